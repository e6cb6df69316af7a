using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>
/// The hint marks' animations: the X ("ExAgrandarX", "ExAchicarXs") and the question mark
/// ("ExAgrandarInterrogracion", "ExAchicarInt") pop up with a little overshoot and shrink away.
/// The question mark bobs while it waits, so it catches the eye among the Xs.
/// </summary>
public static class AnimacionesMarcas
{
    public const string CrecerX = "ExAgrandarX";
    public const string EncogerX = "ExAchicarXs";
    public const string CrecerInterrogacion = "ExAgrandarInterrogracion";
    public const string EncogerInterrogacion = "ExAchicarInt";
    private const string Flotar = "ExInterrogacionFlota";

    public static AnimatorController X { get; } = new AnimatorController("MarcaX")
        .State(CrecerX, Crecer(CrecerX))
        .State(EncogerX, Encoger(EncogerX));

    public static AnimatorController Interrogacion { get; } = new AnimatorController("MarcaInterrogacion")
        .State(CrecerInterrogacion, Crecer(CrecerInterrogacion))
        .State(EncogerInterrogacion, Encoger(EncogerInterrogacion))
        .State(Flotar, new AnimationClip(Flotar, 1.2f)
            .Track("", AnimatedProperty.ScaleX, 0, 1f, 1.2f, 1f)
            .Track("", AnimatedProperty.ScaleY, 0, 1f, 0.6f, 1.08f, 1.2f, 1f)
            .Track("", AnimatedProperty.RotationZ, 0, -6f, 0.6f, 6f, 1.2f, -6f))
        .OnExit(CrecerInterrogacion, Flotar);

    private static AnimationClip Crecer(string name) =>
        new AnimationClip(name, 0.4f, loop: false)
            .Track("", AnimatedProperty.ScaleX, 0, 0f, 0.25f, 1.2f, 0.4f, 1f)
            .Track("", AnimatedProperty.ScaleY, 0, 0f, 0.25f, 1.2f, 0.4f, 1f)
            .Track("", AnimatedProperty.RotationZ, 0, 0f, 0.4f, 0f);

    private static AnimationClip Encoger(string name) =>
        new AnimationClip(name, 0.5f, loop: false)
            .Track("", AnimatedProperty.ScaleX, 0, 1f, 0.15f, 1.1f, 0.5f, 0f)
            .Track("", AnimatedProperty.ScaleY, 0, 1f, 0.15f, 1.1f, 0.5f, 0f)
            .Track("", AnimatedProperty.RotationZ, 0, 0f, 0.5f, 0f);
}
