namespace Mascota.Engine;

/// <summary>
/// Which of two colliders is drawn on top, for pointer hits, by the draw list's own key: the
/// sprite of the collider's object (or of its nearest ancestor with one) by sorting-layer rank,
/// then order in layer, then that sprite's creation order; colliders of one sprite by their own
/// creation order. A collider with no sprite above it ranks as the default layer, order 0.
/// </summary>
internal static class DrawOrder
{
    public static int Compare(BoxCollider2D a, BoxCollider2D b)
    {
        var (ra, oa, sa) = Key(a);
        var (rb, ob, sb) = Key(b);
        if (ra != rb) return ra.CompareTo(rb);
        if (oa != ob) return oa.CompareTo(ob);
        if (sa != sb) return sa.CompareTo(sb);
        return a.Sequence.CompareTo(b.Sequence);
    }

    private static (int Rank, int Order, long Sequence) Key(BoxCollider2D c)
    {
        var layers = c.Runtime.SortingLayers;
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            var r = t.GameObject.GetComponent<SpriteRenderer>();
            if (r != null) return (layers.RankOf(r.SortingLayerId), r.SortingOrder, r.Sequence);
        }
        return (layers.RankOf(0), 0, c.Sequence);
    }
}
