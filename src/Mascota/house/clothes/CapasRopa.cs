using Mascota.Engine;

namespace Mascota.House;

/// <summary>A developer probe of the pointer ray over the pet's clothing layers; it only logs.</summary>
public sealed class CapasRopa : Behaviour
{
    public bool enBrazoIzq;

    protected override void Update()
    {
        if (!Input.GetButton(PointerButton.Primary)) return;
        var hits = Physics.RaycastAllAtPointer(ControladorRopa.DistanciaRayo);
        for (int i = 0; i < hits.Count; i++)
        {
            var tag = hits[i].GameObject.Tag;
            if (Log.Verbose) Log.Info("Mouse is over " + tag);
            if (tag == "brazoIzq") enBrazoIzq = true;
        }
    }

    protected override void OnPointerOver() => Log.Info("En capa");
    protected override void OnPointerDown() => Log.Info("En capa");
}
