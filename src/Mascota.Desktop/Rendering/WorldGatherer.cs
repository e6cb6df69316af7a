using System.Numerics;
using Mascota.Desktop.Art;
using Mascota.Engine;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// Collects the world's sprites and lines in draw order (sorting layer, order in layer, creation
/// order) and turns them into draw commands through the main camera. Flipping mirrors a sprite
/// about its pivot. Sprites entirely outside the view are skipped, and so is the rasterising of
/// their art.
/// </summary>
internal sealed class WorldGatherer
{
    private readonly List<WorldItem> _items = new();
    private readonly ArtTextures _art;

    public WorldGatherer(ArtTextures art) => _art = art;

    /// <summary>Sorts this frame's live sprites and lines; returns how many draw under the canvas.</summary>
    public int Collect(Runtime runtime)
    {
        _items.Clear();
        var layers = runtime.SortingLayers;
        var renderers = runtime.Renderers;
        for (int i = 0; i < renderers.Count; i++)
            if (renderers[i] is { Sprite: not null, IsActiveAndEnabled: true } r)
                _items.Add(new WorldItem(layers.RankOf(r.SortingLayerId), r.SortingOrder, r.Sequence, r));
        var lines = runtime.Lines;
        for (int i = 0; i < lines.Count; i++)
            if (lines[i] is { PositionCount: >= 2, IsActiveAndEnabled: true } line)
                _items.Add(new WorldItem(layers.RankOf(layers.IdOf(line.SortingLayerName)), line.SortingOrder, line.Sequence, line));
        _items.Sort(WorldItem.BackToFront);
        int canvasRank = layers.CanvasRank;
        int under = 0;
        while (under < _items.Count && _items[under].Rank <= canvasRank) under++;
        return under;
    }

    public int Count => _items.Count;

    /// <summary>Adds commands for items [from, to) of the sorted list.</summary>
    public void Emit(int from, int to, in Affine2 worldToWindow, Platform.Viewport view, List<DrawCommand> commands)
    {
        for (int i = from; i < to; i++)
        {
            switch (_items[i].Component)
            {
                case SpriteRenderer r: AddSprite(r, worldToWindow, view, commands); break;
                case LineRenderer line:
                    commands.Add(new DrawCommand { Kind = DrawKind.Line, Source = line, Matrix = worldToWindow });
                    break;
            }
        }
    }

    private void AddSprite(SpriteRenderer r, in Affine2 worldToWindow, Platform.Viewport view, List<DrawCommand> commands)
    {
        var sprite = r.Sprite!;
        var size = r.DrawSize;
        if (size.X == 0 || size.Y == 0) return;
        var m = worldToWindow * r.Transform.WorldMatrix;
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
