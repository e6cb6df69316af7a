/*
 * Loads places outside the house in a GameFixture and checks what MinigameShell builds there. The
 * first test finds the map button by its shared name, compares its placing with the shell's
 * constants and follows it to the world map. The second builds an end panel directly and reads its
 * button positions before and after adding one.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Core;

/// <summary>Every place away from the house has the same way back to the map, and its end panels come from one builder.</summary>
public sealed class MinigameShellTests
{
    public static TheoryData<int> Places => new() { SceneCatalog.Fishing, SceneCatalog.Race, SceneCatalog.Digging, SceneCatalog.Gym, SceneCatalog.Mall, SceneCatalog.Shop, SceneCatalog.Stadium };

    [Theory]
    [MemberData(nameof(Places))]
    public void The_map_button_has_one_name_one_corner_and_one_look_and_leads_to_the_map(int scene)
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Load(scene, frames: 3);

        var button = game.Host.FindVisible(MinigameShell.MapButtonName);
        var rect = button.GetComponent<RectTransform>()!;
        Assert.Equal((UiKit.TopLeft, MinigameShell.MapButtonAt), (rect.AnchorMin, rect.AnchoredPosition));
        Assert.Equal(MinigameShell.MapButtonSize, rect.SizeDelta.X);

        game.Press(MinigameShell.MapButtonName);
        // The scene change takes some frames, so the test runs until the map is active. Time scale
        // must then be 1, or a place that had slowed or stopped time would carry that into the
        // map.
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.WorldMap, 600));
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void An_end_panel_keeps_its_buttons_in_a_row_centred_on_the_card_and_its_summary_on_the_card()
    {
        using var game = new GameFixture();
        game.Load(SceneCatalog.Gym);
        var shell = MinigameShell.Build(game.Runtime, new PetPlacing(System.Numerics.Vector3.Zero, SceneShell.PetScale));
        var look = new EndPanelLook("PanelPrueba", "Done", "Otra", "Again", "Mapa") { ButtonApart = 100, PaidAt = new(0, -70) };
        var panel = shell.EndPanel(look, shell.Loader, static x => x.CargarNivel(SceneCatalog.Gym));

        // Looks the button up afresh on each call, so positions read after a third button is added
        // are the new ones.
        float X(string name) => panel.Card.Transform.Find(name)!.GameObject.GetComponent<RectTransform>()!.AnchoredPosition.X;
        Assert.Equal((-100f, 100f), (X("Otra"), X("Mapa")));
        panel.Button("Tercero", "Third", UiKit.PrimaryFill, shell.Loader, static x => x.CargarNivel(SceneCatalog.Gym));
        // Neighbours stand twice ButtonApart from each other: two buttons sit at -100 and 100, and
        // a third shifts the first two to -200 and 0 and lands at 200.
        Assert.Equal((-200f, 0f, 200f), (X("Otra"), X("Mapa"), X("Tercero")));

        Assert.Same(panel.Card.Transform, panel.Summary.paid!.Transform.Parent);
    }
}
