using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// A place's best mark on its map panel, on a gold plate at the corner of its picture: fish in a
/// visit at the lake, jumps in a row at the gym, the best place at the stadium, treasures in a
/// dig on the island. A place with no best yet (or none at all) shows no plate.
/// </summary>
public static class MapBests
{
    public const string FishOne = "Best: {count} fish", FishOther = "Best: {count} fish";
    public const string JumpsOne = "Best: {count} jump", JumpsOther = "Best: {count} jumps";
    public const string TreasuresOne = "Best: {count} treasure", TreasuresOther = "Best: {count} treasures";

    /// <summary>The plate, hidden, on the panel's picture frame; <see cref="Show"/> fills it.</summary>
    public static Label Build(Transform frame)
    {
        var size = new Vector2(230, 44);
        var plate = UiKit.Panel(frame, "PlacaRecord", UiKit.BottomRight, new Vector2(-size.X / 2 + 24, 6), size, Palette.Gold);
        plate.GetComponent<Image>()!.RaycastTarget = false;
        var label = UiKit.Text(plate.Transform, "TextoRecordLugar", "", UiKit.Centre, new Vector2(0, 2), size - new Vector2(16, 4), 22, bold: true);
        plate.SetActive(false);
        return label;
    }

    public static void Show(Label label, int? scene)
    {
        var runtime = label.GameObject.Runtime;
        var bests = new BestScores(runtime.Settings, runtime.Log);
        var plate = label.Transform.Parent!.GameObject;
        Func<Texts, string>? say = scene switch
        {
            SceneCatalog.Fishing when bests.Best(BestScore.FishInAVisit) is { } fish => t => t.Plural(FishOne, FishOther, fish),
            SceneCatalog.Gym when bests.Best(BestScore.RopeJumps) is { } jumps => t => t.Plural(JumpsOne, JumpsOther, jumps),
            SceneCatalog.Digging when bests.Best(BestScore.TreasuresInAGame) is { } found => t => t.Plural(TreasuresOne, TreasuresOther, found),
            SceneCatalog.Stadium when bests.Best(BestScore.StadiumPlace) is { } place => t => RunSummary.BestLine(BestScore.StadiumPlace, place, t),
            _ => null,
        };
        plate.SetActive(say != null);
        if (say != null) TranslatedLabel.Say(label, say);
    }
}
