using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The player's "Reduce motion" choice (stored 0/1, off by default): the effects that only
/// decorate (the camera's slow-motion zoom, buttons swelling and springing, the photo flash, the
/// level-up confetti, pulsing marks) keep still or stay away. Nothing in play depends on them. It
/// is read from the stored settings each time, so a restore or a reset is heard at once; a
/// damaged value counts as off and is reported once.
/// </summary>
public sealed class ReducedMotion
{
    private readonly Runtime _runtime;
    private bool _reported;

    private ReducedMotion(Runtime runtime) => _runtime = runtime;

    // Every button asks each frame: the lookup alone must not allocate, so the closure that makes
    // the first one lives in a method of its own and is only built when there is none yet.
    public static ReducedMotion Of(Runtime rt) => rt.Services.Get<ReducedMotion>() ?? Add(rt);

    private static ReducedMotion Add(Runtime rt) => rt.Services.GetOrAdd(rt, static r => new ReducedMotion(r));

    /// <summary>True when the decorating motion should calm down.</summary>
    public static bool In(Runtime rt) => Of(rt).On;

    public bool On
    {
        get
        {
            var settings = _runtime.Settings;
            if (!settings.HasKey(SettingKeys.MovimientoReducido)) return false;
            int value = settings.GetInt(SettingKeys.MovimientoReducido, int.MinValue);
            if (value is 0 or 1) return value == 1;
            if (!_reported)
            {
                _reported = true;
                _runtime.Log.Warning($"The stored reduce-motion choice ({SettingKeys.MovimientoReducido}) is not 0 or 1; motion stays as usual.");
            }
            return false;
        }
    }

    public void Set(bool on) => _runtime.Settings.SetInt(SettingKeys.MovimientoReducido, on ? 1 : 0);
}
