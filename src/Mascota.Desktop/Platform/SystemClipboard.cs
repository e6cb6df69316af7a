using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Platform;

/// <summary>The desktop's clipboard, through the window (it needs one open).</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? "";

    public void SetText(string text) => Raylib.SetClipboardText(text ?? "");
}
