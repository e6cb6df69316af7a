using System.Numerics;
using Mascota.Desktop.Art;
using Mascota.Engine;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// One thing to draw this frame, gathered before any drawing so that every texture the frame
/// needs can be rasterised together first.
/// </summary>
internal struct DrawCommand
{
    public DrawKind Kind;
    public Quad Quad;
    public Raylib_cs.Color Tint;
    public ArtTexture? Art;

    /// <summary>The label or line renderer for the kinds drawn at emit time.</summary>
    public Component? Source;

    /// <summary>Local (or world) to window pixels, for labels and lines.</summary>
    public Affine2 Matrix;

    public Vector2 RectMin, RectSize;
}
