namespace Mascota.Engine;

/// <summary>
/// Which of two colliders is drawn on top, for pointer hits: the one whose object (or nearest
/// ancestor) draws a sprite on a later sorting layer, then with a higher order in layer, then
/// the one created later.
/// </summary>
internal static class DrawOrder
{
    public static int Compare(BoxCollider2D a, BoxCollider2D b)
    {
        var (ra, oa) = Key(a);
        var (rb, ob) = Key(b);
        if (ra != rb) return ra.CompareTo(rb);
        if (oa != ob) return oa.CompareTo(ob);
        return a.Sequence.CompareTo(b.Sequence);
    }

    private static (int Rank, int Order) Key(BoxCollider2D c)
    {
        var layers = c.Runtime.SortingLayers;
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            var r = t.GameObject.GetComponent<SpriteRenderer>();
            if (r != null) return (layers.RankOf(r.SortingLayerId), r.SortingOrder);
        }
        return (layers.RankOf(0), 0);
    }
}
