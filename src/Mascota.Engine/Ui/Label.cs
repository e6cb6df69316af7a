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
}
