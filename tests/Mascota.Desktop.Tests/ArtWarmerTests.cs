/*
 * Checks which sprites ArtWarmer.PrepareFirstFrame makes for a started scene. The scene builder
 * records each sprite by name in a dictionary, the warmer runs once, and the test then asks
 * ArtTextures which of those sprites already have a job.
 */
using System.Numerics;
using Mascota.Desktop.Art;
using Mascota.Engine;

namespace Mascota.Desktop.Tests;

public sealed class ArtWarmerTests
{
    [Fact]
    public void The_first_frame_makes_what_is_shown_and_small_art_switched_off_by_itself_not_a_closed_panel()
    {
        var runtime = new Runtime(new RuntimeOptions());
        var sprites = new Dictionary<string, Sprite>();
        runtime.Scenes.Register(0, "Room", r =>
        {
            var canvas = r.Create("Canvas").AddComponent<Canvas>();
            var tab = Picture(r, sprites, "Tab", canvas.Transform, 190, 46);
            Picture(r, sprites, "Lit", tab.Transform, 190, 46).SetActive(false);
            Picture(r, sprites, "Banner", canvas.Transform, 1280, 300).SetActive(false);
            // PanelButton is active itself but sits under a panel that is switched off, so its
            // small 80 by 80 size is not enough to get it made.
            var panel = Picture(r, sprites, "Panel", canvas.Transform, 660, 520);
            Picture(r, sprites, "PanelButton", panel.Transform, 80, 80);
            panel.SetActive(false);
        });
        runtime.StartScene(0);
        using var art = new ArtTextures(new ArtSource(AppContext.BaseDirectory, runtime.Log));

        ArtWarmer.PrepareFirstFrame(runtime, art);

        var made = sprites.Where(s => art.Request(s.Value, 1, 1).Job != null).Select(s => s.Key).Order();
        Assert.Equal(["Lit", "Tab"], made);
    }

    private static GameObject Picture(Runtime r, Dictionary<string, Sprite> sprites, string name, Transform parent, float width, float height)
    {
        var go = r.Create(name, parent);
        go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, height));
        // The fill colour comes from the count of sprites so far, #000001 then #000002, so no two
        // pictures share the same SVG text.
        var sprite = Sprite.FromSvg(name, $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'><rect width='{width}' height='{height / 2}' fill='#{sprites.Count + 1:x6}'/></svg>", new Vector2(width, height));
        sprites[name] = sprite;
        go.AddComponent<Image>().Sprite = sprite;
        return go;
    }
}
