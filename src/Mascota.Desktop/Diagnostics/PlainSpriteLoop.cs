using Mascota.Desktop.Art;
using Raylib_cs;

namespace Mascota.Desktop.Diagnostics;

/// <summary>
/// The yardstick for the window benchmark: the same textures drawn by a bare raylib loop (clear,
/// one DrawTexturePro per sprite, present), with no engine, no sorting and no scene walk.
/// </summary>
public sealed class PlainSpriteLoop
{
    private readonly ArtTextures _art;
    private readonly PlainSprite[] _sprites;
    private readonly Texture2D[] _textures;

    public PlainSpriteLoop(ArtTextures art, IReadOnlyList<PlainSprite> sprites)
    {
        _art = art;
        _sprites = sprites.ToArray();
        _textures = new Texture2D[_sprites.Length];
        var entries = new ArtTexture[_sprites.Length];
        for (int i = 0; i < _sprites.Length; i++) entries[i] = _art.Request(_sprites[i].Sprite, _sprites[i].Size.X, _sprites[i].Size.Y);
        _art.WaitForMissing = true;
        _art.ResolvePending();
        _art.WaitForMissing = false;
        for (int i = 0; i < _sprites.Length; i++) _textures[i] = _art.TextureOf(entries[i]);
    }

    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(191, 230, 255, 255));
        for (int i = 0; i < _sprites.Length; i++)
        {
            var s = _sprites[i];
            var t = _textures[i];
            Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(s.Centre.X, s.Centre.Y, s.Size.X, s.Size.Y),
                s.Size * 0.5f, s.Rotation, Color.White);
        }
        Raylib.EndDrawing();
    }
}
