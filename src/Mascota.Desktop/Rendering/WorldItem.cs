namespace Mascota.Desktop.Rendering;

/// <summary>A world sprite or line with its draw-order key: layer rank, order in layer, creation order.</summary>
internal readonly record struct WorldItem(int Rank, int Order, long Sequence, Engine.Component Component)
{
    public static readonly IComparer<WorldItem> BackToFront = Comparer<WorldItem>.Create(static (a, b) =>
        a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Sequence.CompareTo(b.Sequence));
}
