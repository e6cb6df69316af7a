namespace Mascota.Desktop.Rendering;

/// <summary>A world sprite or line with its draw-order key: layer rank, order in layer, creation order.</summary>
internal readonly record struct WorldItem(int Rank, int Order, long Sequence, Engine.Component Component)
{
    /// <summary>A comparison rather than a comparer: sorting with a comparer makes a new delegate every call.</summary>
    public static readonly Comparison<WorldItem> BackToFront = static (a, b) =>
        a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Sequence.CompareTo(b.Sequence);
}
