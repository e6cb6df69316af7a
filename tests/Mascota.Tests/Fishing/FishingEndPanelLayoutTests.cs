using System.Numerics;
using Mascota.Engine;

namespace Mascota.Tests.Fishing;

public class FishingEndPanelLayoutTests
{
    [Fact]
    public void What_a_sold_catch_paid_is_drawn_clear_of_every_button_on_the_card()
    {
        using var game = FishingGame.Lake();
        game.CatchAFish();
        game.Press("BotonVender");
        game.Step(5);

        var panel = game.Host.FindVisible("PanelGane");
        var paid = Drawn(game, item => Under(item.GameObject, "LineaPago"));
        var buttons = Drawn(game, item => item.GameObject.GetComponent<Button>() != null && Under(item.GameObject, panel.Name));
        Assert.NotEmpty(paid);
        Assert.True(buttons.Count >= 4, "the sell, eat, again and map buttons are drawn");
        foreach (var (part, p) in paid)
            foreach (var (button, b) in buttons)
                Assert.False(Overlap(p, b), $"{part.Transform.Parent!.GameObject.Name}/{part.Name} runs into {button.Name}: {p} and {b}");
    }

    private static List<(GameObject, (Vector2 Min, Vector2 Max))> Drawn(GameFixture game, Func<DrawItem, bool> which)
    {
        var list = game.Runtime.DrawList;
        list.Build();
        var found = new List<(GameObject, (Vector2, Vector2))>();
        foreach (var item in list.Ui)
        {
            if (!which(item)) continue;
            var a = item.Canvas!.CanvasToScreen(item.Matrix.Apply(item.RectMin));
            var b = item.Canvas!.CanvasToScreen(item.Matrix.Apply(item.RectMin + item.RectSize));
            found.Add((item.GameObject, (Vector2.Min(a, b), Vector2.Max(a, b))));
        }
        return found;
    }

    private static bool Under(GameObject go, string ancestor)
    {
        for (var t = go.Transform.Parent; t != null; t = t.Parent) if (t.GameObject.Name == ancestor) return true;
        return false;
    }

    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;
}
