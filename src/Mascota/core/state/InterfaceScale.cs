using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// How large the interface is drawn (panels, buttons, text), stored as a whole percentage from 75
/// to 200 and applied to the runtime's screen at once; the world's cameras keep their view. A
/// restore or an erase of the settings is heard as it happens. A stored value that is not a number
/// in that range counts as 100 and is reported once.
/// </summary>
public sealed class InterfaceScale
{
    public const int Smallest = 75, Default = 100, Largest = 200, Step = 25;

    private readonly Runtime _runtime;
    private bool _reported;

    private InterfaceScale(Runtime runtime)
    {
        _runtime = runtime;
        runtime.Settings.Changed += key =>
        {
            if (key == null || key == SettingKeys.EscalaUi) Apply();
        };
    }

    public static InterfaceScale Of(Runtime rt) => rt.Services.GetOrAdd(() => new InterfaceScale(rt));

    public int Percent
    {
        get
        {
            var stored = _runtime.Settings.Raw(SettingKeys.EscalaUi);
            if (stored == null) return Default;
            if (stored is int percent && percent is >= Smallest and <= Largest) return percent;
            if (!_reported)
            {
                _reported = true;
                _runtime.Log.Warning($"The stored interface size ({SettingKeys.EscalaUi}) is not a percentage from {Smallest} to {Largest}; it is drawn at {Default} %.");
            }
            return Default;
        }
    }

    public void Apply() => _runtime.Screen.UiScale = Percent / 100f;

    public void Set(int percent)
    {
        _runtime.Settings.SetInt(SettingKeys.EscalaUi, Math.Clamp(percent, Smallest, Largest));
        Apply();
    }

    /// <summary>One step larger (+1) or smaller (-1); a stored size between steps goes to the next step that way.</summary>
    public void StepBy(int direction)
    {
        int percent = Percent;
        int next = direction > 0
            ? (percent / Step + 1) * Step
            : (percent + Step - 1) / Step * Step - Step;
        Set(next);
    }
}
