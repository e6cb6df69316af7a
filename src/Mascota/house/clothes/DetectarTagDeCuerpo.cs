using Mascota.Engine;

namespace Mascota.House;

/// <summary>A probe on the pet's left arm: in the house it tells the wardrobe when the pointer is on that arm.</summary>
public sealed class DetectarTagDeCuerpo : Behaviour
{
    public const string HouseSceneName = "Casa";

    public ControladorRopa? controladorRopa;

    protected override void Start()
    {
        if (Scenes.ActiveName == HouseSceneName)
            controladorRopa = FindWithTag(HouseTags.Manager)?.GetComponent<ControladorRopa>();
    }

    protected override void OnPointerEnter()
    {
        Log.Info("en brazo Izq");
        if (controladorRopa != null) controladorRopa.enBrazoIzq = true;
    }

    protected override void OnPointerExit()
    {
        if (controladorRopa != null) controladorRopa.enBrazoIzq = false;
    }
}
