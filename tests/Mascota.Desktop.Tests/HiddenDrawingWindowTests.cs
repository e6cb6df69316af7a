/*
 * Draws one frame of a three-picture scene for each case and reads from the renderer how many draw
 * commands it had and how many it left out as hidden. The cases differ in the middle picture, the
 * card, through its art, its tint or its width. Each case builds its own runtime, art and host,
 * while the window is shared, so the scene must be prepared before the host draws it.
 */
using System.Numerics;
using Mascota.Desktop.Art;
using Mascota.Desktop.Hosting;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Tests.Support;
using Mascota.Desktop.Text;
using Mascota.Engine;

namespace Mascota.Desktop.Tests;

/// <summary>What a frame leaves out because a picture over it hides it: only what truly cannot show.</summary>
[Collection(InProcessWindowCollection.Name)]
public sealed class HiddenDrawingWindowTests
{
    private const string Square = "<svg xmlns='http://www.w3.org/2000/svg' width='1280' height='720'><rect width='1280' height='720' fill='#88aa44'/></svg>";
    /// <summary>
    /// The circle leaves the corners of the picture see-through, so this card does not cover the
    /// view even at full size.
    /// </summary>
    private const string Round = "<svg xmlns='http://www.w3.org/2000/svg' width='1280' height='720'><circle cx='640' cy='360' r='300' fill='#88aa44'/></svg>";

    /// <summary>Each case: a small picture, a card over the canvas as the case says, and a small picture over it.</summary>
    private static readonly (string What, string Card, float Alpha, float Width, int Hidden)[] Cases =
    {
        ("an opaque card over the whole view", Square, 1f, 1280f, 1),
        ("the same card see-through by its tint", Square, 0.5f, 1280f, 0),
        ("a card with see-through pixels", Round, 1f, 1280f, 0),
        ("an opaque card short of the view's width", Square, 1f, 1200f, 0),
    };

    /// <summary>One window for every case: a virtual display under load now and then refuses one.</summary>
    [WindowFact]
    public void Only_what_an_opaque_card_over_the_whole_view_covers_is_left_out()
    {
        using var window = GameWindow.Open(new WindowSettings { Title = "Mascota hidden drawing test", Uncapped = true });
        Assert.NotNull(window);
        foreach (var (what, card, alpha, width, hidden) in Cases)
        {
            var runtime = new Runtime(new RuntimeOptions());
            runtime.Scenes.Register(0, "Room", r =>
            {
                var canvas = r.Create("Canvas").AddComponent<Canvas>();
                // Creation order is drawing order here: Under, then Card, then Over. Under is a
                // centred 200 by 200 square, so even the 1200-wide card covers it completely, yet
                // that case expects 0 because the card falls short of the view.
                Picture(r, canvas.Transform, "Under", Square, new Vector2(200, 200), 1f);
                Picture(r, canvas.Transform, "Card", card, new Vector2(width, 720), alpha);
                Picture(r, canvas.Transform, "Over", Square, new Vector2(200, 200), 1f);
            });
            var art = new ArtTextures(new ArtSource(AppContext.BaseDirectory, runtime.Log));
            FirstScene.Prepare(runtime, art, 0, window.View.Width, window.View.Height);
            // The host must not own the window, or disposing it at the end of a case would close
            // the window the next one needs.
            using var host = new WindowFrameHost(window, art, FontLocator.Locate(), runtime.Log, ownsWindow: false);

            host.BeginFrame(runtime);
            host.RunFrame(runtime, 1 / 60f, new InputFrame(), null);

            // The command count stays at 3 even when a picture is left out, since hidden pictures
            // are counted separately.
            Assert.True(host.Renderer.LastCommandCount == 3, what);
            Assert.True(hidden == host.Renderer.LastHiddenCount, $"{what}: {host.Renderer.LastHiddenCount} left out");
        }
    }

    private static void Picture(Runtime r, Transform parent, string name, string svg, Vector2 size, float alpha)
    {
        var go = r.Create(name, parent);
        // Anchored at the centre with no offset, so the pictures lie concentric.
        go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var image = go.AddComponent<Image>();
        image.Sprite = Sprite.FromSvg(name, svg, size);
        image.Color = Color.White with { A = alpha };
    }
}
