using Mascota.Desktop.Art;
using Mascota.Engine;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// Turns the world part of the frame's draw list (already in draw order, already without what
/// lies outside the view) into draw commands through the main camera. Flipping mirrors a sprite
/// about its pivot. Sprites too small to see are skipped, and so is the rasterising of their art.
/// </summary>
internal sealed class WorldGatherer
{
    private readonly ArtTextures _art;

    public WorldGatherer(ArtTextures art) => _art = art;

    /// <summary>Adds commands for world entries [from, to) of the draw list.</summary>
    public void Emit(DrawList list, int from, int to, in Affine2 worldToWindow, Platform.Viewport view, List<DrawCommand> commands)
    {
        var world = list.World;
        for (int i = from; i < to; i++)
        {
            var item = world[i];
            switch (item.World)
            {
                case SpriteRenderer r: AddSprite(r, item.Matrix, worldToWindow, view, commands); break;
                case LineRenderer line:
                    commands.Add(new DrawCommand { Kind = DrawKind.Line, Source = line, Matrix = worldToWindow });
                    break;
            }
        }
    }

    private void AddSprite(SpriteRenderer r, in Affine2 world, in Affine2 worldToWindow, Platform.Viewport view, List<DrawCommand> commands)
    {
        var sprite = r.Sprite!;
        var size = r.DrawSize;
        var m = worldToWindow * world;
        if (r.FlipX) m *= ViewMapping.MirrorX;
        if (r.FlipY) m *= ViewMapping.MirrorY;
        float x0 = -sprite.Pivot.X * size.X, y0 = -sprite.Pivot.Y * size.Y;
        var quad = Quad.Map(m, x0, y0, x0 + size.X, y0 + size.Y);
        if (quad.Misses(view.X, view.Y, view.X + view.Width, view.Y + view.Height)) return;
        float w = quad.Width, h = quad.Height;
        if (w < 0.01f || h < 0.01f) return;
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Textured,
            Quad = quad,
            Tint = Colors.ToRaylib(r.Color),
            Art = _art.Request(sprite, w, h),
        });
    }
}
