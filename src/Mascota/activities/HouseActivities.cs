using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Activities;

/// <summary>
/// What the house offers besides furniture and clothes: the garden, bathing and photos. Escape
/// lets the pet eat a fruit whose panel is open, and leaves photo mode.
/// </summary>
public static class HouseActivities
{
    public static void Build(Runtime rt, ControladorCasa casa, SceneShell shell)
    {
        var jardin = HouseGarden.Build(rt);
        if (jardin.panelFruta != null) shell.Panels.RegisterActive(jardin.panelFruta, jardin.Consumir);
        HouseBath.Build(rt, shell.Ui);
        if (shell.Camera.GetComponent<Camera>() is not { } camera) return;
        var fotos = HousePhotos.Build(rt, casa, shell.Canvas, camera);
        fotos.guia = rt.FindObjectOfType<GuiaPrimerosPasos>()?.GameObject;
        if (fotos.panel2 != null) shell.Panels.Register(fotos.panel2, () => fotos.tomandoFoto, fotos.SalirFoto);
    }
}
