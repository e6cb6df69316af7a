using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Opens the reward panel when the experience bar fills: it looks just before the progression's
/// frame step raises the level, so the panel names the level being reached.
/// </summary>
[ExecutionOrder(-10)]
public sealed class AvisoRecompensa : Behaviour
{
    public ControladorLevel? controladorLevel;

    /// <summary>Takes the progression it watches, once, from the house's HUD.</summary>
    public void Wire(ControladorLevel level) => controladorLevel = level;

    protected override void Update()
    {
        var level = controladorLevel!;
        if (level.BarraLlena) level.RecompensaLVL();
    }
}
