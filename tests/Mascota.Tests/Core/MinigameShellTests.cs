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
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.WorldMap, 600));
        Assert.Equal(1f, game.Runtime.Time.TimeScale);
    }

    [Fact]
    public void The_paid_line_shows_only_once_something_was_paid_and_hides_again_when_emptied()
    {
        using var game = new GameFixture();
        game.Load(SceneCatalog.Gym);
        var shell = MinigameShell.Build(game.Runtime, System.Numerics.Vector3.Zero);
        var panel = shell.EndPanel(new EndPanelLook("PanelPrueba", "Done", "Otra", "Again", "Mapa"), shell.Loader, static x => x.CargarNivel(SceneCatalog.Gym));

        Assert.Null(panel.PaidLine);
        panel.ShowPaid("");
        Assert.Null(panel.PaidLine);

        panel.ShowPaid("+10 gold");
        Assert.Equal("+10 gold", panel.PaidLine!.Text);
        Assert.True(panel.PaidLine.GameObject.ActiveSelf);
        Assert.Same(panel.Card.Transform, panel.PaidLine.Transform.Parent);

        panel.ShowPaid("");
        Assert.False(panel.PaidLine.GameObject.ActiveSelf);
    }
}
