using Mascota.Engine;
using Mascota.House;

namespace Mascota.Activities;

/// <summary>A fruit on a tree: pressing it picks it and opens the fruit panel with its picture.</summary>
public sealed class LogicaFruto : Behaviour
{
    public LogicaJardin? logicaJardin;
    public ControladorCasa? controladorCasa;
    public Sprite? imagenFruta;

    protected override void Start()
    {
        logicaJardin = FindWithTag(GardenTags.ControladorArbol)?.GetComponent<LogicaJardin>();
        controladorCasa = FindWithTag(HouseTags.Manager)?.GetComponent<ControladorCasa>();
    }

    protected override void OnPointerDown()
    {
        if (controladorCasa != null && controladorCasa.enFlechas) return;
        if (logicaJardin == null) return;
        logicaJardin.Recoger(this);
        Destroy(GameObject);
    }
}
