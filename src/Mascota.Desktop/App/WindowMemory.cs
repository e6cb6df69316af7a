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

    /// <summary>
    /// The size a player's window opens at: the stored one when a window of it fits the screen
    /// (or a sane range when the screen is not known), else the default, saying so once and
    /// forgetting the stored size. A damaged size must never reach the window library, which
    /// crashes on one it cannot make.
    /// </summary>
    public static (int Width, int Height) StartSize(StoredSettings settings, int screenWidth, int screenHeight, DebugLog log)
    {
        var (width, height) = Stored(settings);
        if ((width == 0 && height == 0) || WindowSize.Fits(width, height, screenWidth, screenHeight))
            return width == 0 && height == 0 ? (WindowSize.DefaultWidth, WindowSize.DefaultHeight) : (width, height);
        var screen = screenWidth > 0 && screenHeight > 0 ? $"the {screenWidth}×{screenHeight} screen" : "a window";
        log.Warning($"The stored window size {width}×{height} is not usable for {screen}; the window opens at {WindowSize.DefaultWidth}×{WindowSize.DefaultHeight}.");
        settings.DeleteKey(SettingKeys.VentanaAncho);
        settings.DeleteKey(SettingKeys.VentanaAlto);
        return (WindowSize.DefaultWidth, WindowSize.DefaultHeight);
    }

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
