using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>The stadium's way to the solo run: a tap on the sign (or the place panels' button) goes to the race scene with the race script on.</summary>
public sealed class CartelSoloRun : Behaviour
{
    protected override void OnPointerDown() => IrSoloRun();

    public void IrSoloRun()
    {
        Time.TimeScale = 1;
        var navigator = FindWithTag(PetBuilder.PlayerTag)?.GetComponent<NoDestruirEntreEscenas>();
        if (navigator != null) navigator.irColiseo();
        else Scenes.LoadScene(SceneCatalog.Race);
    }
}
