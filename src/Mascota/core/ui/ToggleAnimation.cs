using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Small two-state UI animations driven by one bool flag: a panel that grows out of nothing and
/// shrinks back, or a button that sinks while held.
/// </summary>
public static class ToggleAnimation
{
    public const string Closed = "Cerrado";
    public const string Open = "Abierto";
    public const float Seconds = 0.18f;

    /// <summary>Scales the animator's object between 0 and 1 along the chosen axes when the flag changes.</summary>
    public static AnimatorController Grow(string flag, bool horizontal = true, bool vertical = true)
    {
        var open = new AnimationClip(Open, Seconds, loop: false);
        var closed = new AnimationClip(Closed, Seconds, loop: false);
        if (horizontal)
        {
            open.Track("", AnimatedProperty.ScaleX, 0, 0f, Seconds, 1f);
            closed.Track("", AnimatedProperty.ScaleX, 0, 1f, Seconds, 0f);
        }
        if (vertical)
        {
            open.Track("", AnimatedProperty.ScaleY, 0, 0f, Seconds, 1f);
            closed.Track("", AnimatedProperty.ScaleY, 0, 1f, Seconds, 0f);
        }
        // The controller starts in a held closed pose so nothing pops up at the scene's start.
        var start = new AnimationClip(Closed + "Inicio", Seconds, loop: false);
        if (horizontal) start.Track("", AnimatedProperty.ScaleX, 0, 0f);
        if (vertical) start.Track("", AnimatedProperty.ScaleY, 0, 0f);
        return new AnimatorController(flag)
            .State(Closed + "Inicio", start)
            .State(Open, open)
            .State(Closed, closed)
            .OnBool(flag, true, Closed + "Inicio", Open)
            .OnBool(flag, true, Closed, Open)
            .OnBool(flag, false, Open, Closed);
    }

    /// <summary>Shrinks the object a little while the flag is set (a held button).</summary>
    public static AnimatorController Press(string flag, float pressedScale = 0.86f)
    {
        const float T = 0.08f;
        var up = new AnimationClip("Normal", T, loop: false)
            .Track("", AnimatedProperty.ScaleX, 0, pressedScale, T, 1f)
            .Track("", AnimatedProperty.ScaleY, 0, pressedScale, T, 1f);
        var down = new AnimationClip("Apretado", T, loop: false)
            .Track("", AnimatedProperty.ScaleX, 0, 1f, T, pressedScale)
            .Track("", AnimatedProperty.ScaleY, 0, 1f, T, pressedScale);
        return new AnimatorController(flag)
            .State("Normal", up)
            .State("Apretado", down)
            .OnBool(flag, true, "Normal", "Apretado")
            .OnBool(flag, false, "Apretado", "Normal");
    }
}
