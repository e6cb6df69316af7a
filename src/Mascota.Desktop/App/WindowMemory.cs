using Mascota.Core;
using Mascota.Desktop.Platform;
using Mascota.Engine;

namespace Mascota.Desktop.App;

/// <summary>
/// Keeps the window in step with the player's choices: full screen when the game asks for it,
/// and the size the player drags the window to stored, so the next run opens the same.
/// </summary>
public sealed class WindowMemory
{
    public static (int Width, int Height) Stored(StoredSettings settings) =>
        (settings.GetInt(SettingKeys.VentanaAncho, 0), settings.GetInt(SettingKeys.VentanaAlto, 0));

    public void Update(Runtime runtime, GameWindow window)
    {
        if (runtime.Screen.Fullscreen != window.IsFullscreen) window.SetFullscreen(runtime.Screen.Fullscreen);
        if (window.IsFullscreen || !window.WasResized) return;
        var (width, height) = window.Size;
        if (width < WindowSize.MinimumWidth || height < WindowSize.MinimumHeight) return;
        runtime.Settings.SetInt(SettingKeys.VentanaAncho, width);
        runtime.Settings.SetInt(SettingKeys.VentanaAlto, height);
    }
}
