namespace Mascota.Engine;

/// <summary>A clipboard of the runtime's own, for headless runs and tests: what is set is what is got.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string _text = "";

    public string GetText() => _text;

    public void SetText(string text) => _text = text ?? "";
}
