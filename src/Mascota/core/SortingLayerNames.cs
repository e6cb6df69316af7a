using Mascota.Engine;

namespace Mascota.Core;

/// <summary>The game's drawing layers, back to front. A dragged item draws on "Canvas+1", above the panels.</summary>
public static class SortingLayerNames
{
    public const string Background = "Background";
    public const string Furniture = "Furniture";
    public const string Default = SortingLayers.DefaultLayer;
    public const string Front = "Front";
    public const string Canvas = SortingLayers.CanvasLayer;
    public const string AboveCanvas = "Canvas+1";

    public static IReadOnlyList<string> BackToFront { get; } = Array.AsReadOnly(new[] { Background, Furniture, Default, Front, Canvas, AboveCanvas });
}
