namespace Mascota.Engine;

/// <summary>Text in a UI rectangle. "\n" breaks lines; with <see cref="Wrap"/> long lines also break at spaces.</summary>
public sealed class Label : Component
{
    public string Text = "";
    public float FontSize = 28;
    public Color Color = Color.Hex("#3B2A4A");
    public TextAlignment Alignment = TextAlignment.Center;
    public bool Wrap = true;
    public bool Bold;

    /// <summary>An outline around the glyphs (reference pixels; 0 for none), for text over busy art.</summary>
    public float OutlineWidth;
    public Color OutlineColor = Color.Hex("#3B2A4A");

    /// <summary>
    /// A rounded plate behind the laid-out lines (fitted to them, whatever the language), for hints
    /// over bright art where an outline alone leaves the letters hard to read; clear for none.
    /// </summary>
    public Color Backing = Color.Clear;
}
