using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The player's sound and screen choices, kept in the stored settings as whole percentages and
/// 0/1 flags. Reading brings a damaged value back into range; every change is applied to the
/// runtime at once (the audio service, the screen) and stored.
/// </summary>
public static class PlayerPreferences
{
    public const int DefaultMusicVolume = 70;
    public const int DefaultSoundVolume = 100;

    public static int MusicVolume(StoredSettings s) => Percent(s, SettingKeys.VolumenMusica, DefaultMusicVolume);
    public static int SoundVolume(StoredSettings s) => Percent(s, SettingKeys.VolumenSonido, DefaultSoundVolume);
    public static bool Muted(StoredSettings s) => s.GetInt(SettingKeys.Silencio, 0) != 0;
    public static bool Fullscreen(StoredSettings s) => s.GetInt(SettingKeys.PantallaCompleta, 0) != 0;

    /// <summary>
    /// The stored language; on the very first start the system's (English when the game does not
    /// speak it), stored then so it stays. A stored value the game does not know falls back the same way,
    /// left as it is and reported.
    /// </summary>
    public static Language Language(Runtime rt)
    {
        var text = rt.Settings.GetString(SettingKeys.Idioma, "");
        if (Languages.Parse(text) is Language known) return known;
        var system = Languages.Parse(rt.Options.SystemLanguage) ?? Core.Language.English;
        if (!rt.Settings.HasKey(SettingKeys.Idioma)) rt.Settings.SetString(SettingKeys.Idioma, Languages.Code(system));
        // A stored number is already reported by the settings as the wrong kind of value.
        else if (rt.Settings.Raw(SettingKeys.Idioma) is string)
            rt.Log.Warning($"The stored language ({SettingKeys.Idioma}) '{text}' is not one the game speaks; it speaks {Languages.Code(system)}.");
        return system;
    }

    public static void SetLanguage(Runtime rt, Language language) => rt.Settings.SetString(SettingKeys.Idioma, Languages.Code(language));

    /// <summary>Applies what is stored to the runtime; the game's composition calls it before the first scene.</summary>
    public static void Apply(Runtime rt)
    {
        var s = rt.Settings;
        rt.Audio.MusicVolume = MusicVolume(s) / 100f;
        rt.Audio.SoundVolume = SoundVolume(s) / 100f;
        rt.Audio.Muted = Muted(s);
        rt.Screen.Fullscreen = Fullscreen(s);
        InterfaceScale.Of(rt).Apply();
    }

    public static void SetMusicVolume(Runtime rt, int percent)
    {
        percent = Math.Clamp(percent, 0, 100);
        rt.Settings.SetInt(SettingKeys.VolumenMusica, percent);
        rt.Audio.MusicVolume = percent / 100f;
    }

    public static void SetSoundVolume(Runtime rt, int percent)
    {
        percent = Math.Clamp(percent, 0, 100);
        rt.Settings.SetInt(SettingKeys.VolumenSonido, percent);
        rt.Audio.SoundVolume = percent / 100f;
    }

    public static void SetMuted(Runtime rt, bool muted)
    {
        rt.Settings.SetInt(SettingKeys.Silencio, muted ? 1 : 0);
        rt.Audio.Muted = muted;
    }

    public static void SetFullscreen(Runtime rt, bool fullscreen)
    {
        rt.Settings.SetInt(SettingKeys.PantallaCompleta, fullscreen ? 1 : 0);
        rt.Screen.Fullscreen = fullscreen;
    }

    private static int Percent(StoredSettings s, string key, int fallback) => Math.Clamp(s.GetInt(key, fallback), 0, 100);
}
