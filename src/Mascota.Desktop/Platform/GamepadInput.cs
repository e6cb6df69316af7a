using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Platform;

/// <summary>
/// Copies the first gamepad into the engine's input: the south and east face buttons, the d-pad,
/// and the left stick as the d-pad's directions. A push of the stick counts once, when it leaves
/// the middle, so holding it does not race the focus ring round the buttons.
/// </summary>
internal sealed class GamepadInput
{
    private const int Pad = 0;
    private const float Push = 0.5f;

    private static readonly (GamepadButton Device, PadButton Game)[] Buttons =
    {
        (GamepadButton.RightFaceDown, PadButton.South),
        (GamepadButton.RightFaceRight, PadButton.East),
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftFaceRight, PadButton.Right),
    };

    private PadButton? _stickWas;

    public void Read(InputFrame input)
    {
        if (!Raylib.IsGamepadAvailable(Pad))
        {
            _stickWas = null;
            return;
        }
        foreach (var (device, game) in Buttons)
            if (Raylib.IsGamepadButtonPressed(Pad, device)) input.PressPad(game);
        var stick = StickDirection(Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
        if (stick is { } pushed && stick != _stickWas) input.PressPad(pushed);
        _stickWas = stick;
    }

    /// <summary>The way the stick leans, if it leans far enough (y grows downwards, as on screen).</summary>
    private static PadButton? StickDirection(float x, float y)
    {
        if (MathF.Max(MathF.Abs(x), MathF.Abs(y)) < Push) return null;
        if (MathF.Abs(x) >= MathF.Abs(y)) return x > 0 ? PadButton.Right : PadButton.Left;
        return y > 0 ? PadButton.Down : PadButton.Up;
    }
}
