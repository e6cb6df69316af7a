using System.Numerics;
using Mascota.Engine;

namespace Mascota.Tests;

/// <summary>Where the window draws the canvas's elements this frame, read from the draw list, for tests that look for collisions.</summary>
public static class DrawnRects
{
    /// <summary>Every UI element <paramref name="which"/> picks, with its rectangle in window pixels.</summary>
    public static List<(GameObject Element, (Vector2 Min, Vector2 Max) Rect)> Drawn(GameFixture game, Func<DrawItem, bool> which)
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

    /// <summary>The buttons drawn inside the object named <paramref name="ancestor"/>.</summary>
    public static List<(GameObject Element, (Vector2 Min, Vector2 Max) Rect)> ButtonsIn(GameFixture game, string ancestor) =>
        Drawn(game, item => item.GameObject.GetComponent<Button>() != null && Under(item.GameObject, ancestor));

    public static bool Under(GameObject go, string ancestor)
    {
        for (var t = go.Transform.Parent; t != null; t = t.Parent) if (t.GameObject.Name == ancestor) return true;
        return false;
    }

    /// <summary>Whether two rectangles share more than a pixel's edge.</summary>
    public static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 1 && b.Min.X < a.Max.X - 1 && a.Min.Y < b.Max.Y - 1 && b.Min.Y < a.Max.Y - 1;

    /// <summary>Fails naming the first element of <paramref name="these"/> drawn into one of <paramref name="those"/>.</summary>
    public static void AssertApart(IEnumerable<(GameObject Element, (Vector2 Min, Vector2 Max) Rect)> these,
        IEnumerable<(GameObject Element, (Vector2 Min, Vector2 Max) Rect)> those)
    {
        foreach (var (a, ra) in these)
            foreach (var (b, rb) in those)
                Assert.False(Overlap(ra, rb), $"{a.Transform.Parent?.GameObject.Name}/{a.Name} runs into {b.Name}: {ra} and {rb}");
    }
}
