namespace Mascota.Engine;

/// <summary>
/// Which of two colliders is drawn on top, for pointer hits, by the draw list's own key: the
/// sprite of the collider's object (or of its nearest ancestor with one) by sorting-layer rank,
/// then order in layer, then that sprite's creation order; colliders of one sprite by their own
/// creation order. A collider with no sprite above it ranks as the default layer, order 0.
/// </summary>
internal static class DrawOrder
{
    public static int Compare(BoxCollider2D a, BoxCollider2D b) => Compare(SortKey(a), SortKey(b));

    /// <summary>The whole key of a collider, to be found once per query rather than at every comparison.</summary>
    public static (int Rank, int Order, long Sequence, long Own) SortKey(BoxCollider2D c)
    {
        var (rank, order, sequence) = Key(c);
        return (rank, order, sequence, c.Sequence);
    }

    public static int Compare((int Rank, int Order, long Sequence, long Own) a, (int Rank, int Order, long Sequence, long Own) b)
    {
        if (a.Rank != b.Rank) return a.Rank.CompareTo(b.Rank);
        if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
        if (a.Sequence != b.Sequence) return a.Sequence.CompareTo(b.Sequence);
        return a.Own.CompareTo(b.Own);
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
