using Mascota.Engine;
using Mascota.House;

namespace Mascota.Activities;

/// <summary>A fruit on a tree: pressing it picks it and opens the fruit panel with its picture.</summary>
public sealed class LogicaFruto : Behaviour
{
    public LogicaJardin? logicaJardin;
    public ControladorCasa? controladorCasa;
    public Sprite? imagenFruta;

    /// <summary>Which kind of fruit it is (0 apple, 1 orange), for the sticker book's fruit seller.</summary>
    public int tipo;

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
