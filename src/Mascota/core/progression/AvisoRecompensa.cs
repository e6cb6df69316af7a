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

    protected override void Update()
    {
        var level = controladorLevel;
        if (level == null) return;
        if (level.BarraLlena) level.RecompensaLVL();
    }
}
