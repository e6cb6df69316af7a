using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.House;

public class HouseModeTests
{
    /// <summary>Presses by name, one after another; "~" lets the side bar's extras slide out first.</summary>
    private static void Play(GameFixture game, string steps)
    {
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "~") game.Step(30);
            else if (step == "Escape") game.Host.PressKey(Key.Escape);
            else game.Press(step);
            game.Step(2);
        }
    }

    /// <summary>A tap on open floor at the bottom middle of the screen, wherever the camera looks.</summary>
    private static bool FloorTapWalks(GameFixture game)
    {
        var casa = game.Manager<ControladorCasa>();
        casa.paraPetCasa();
        game.Host.TapScreen(new Vector2(640, 690));
        return casa.estaCaminando || casa.estaCorriendo;
    }

    private const string Extras = "BarraDerecha/BotonExpandir ~ ";

    [Theory]
    [InlineData("", HouseMode.Walking, true)]
    [InlineData("BarraDerecha/BotonMuebles", HouseMode.FurnitureEditing, true)]
    [InlineData("BarraDerecha/BotonRopa", HouseMode.Wardrobe, true)]
    [InlineData("BarraDerecha/BotonRopa Escape", HouseMode.Walking, true)]
    [InlineData(Extras + "BotonAmigos", HouseMode.Walking, false)]                 // the friends panel dims the room
    [InlineData(Extras + "BotonOcultarPet", HouseMode.Walking, false)]
    [InlineData(Extras + "BotonOcultarPet BotonMostrarPet", HouseMode.Walking, true)]
    [InlineData(Extras + "BotonOcultarPet BarraDerecha/BotonMuebles", HouseMode.FurnitureEditing, false)]
    [InlineData(Extras + "BotonFotos FotoRoomAndPet", HouseMode.Photo, false)]
    [InlineData(Extras + "BotonOcultarPet BotonFotos FotoRoomAndPet BotonSalirFoto", HouseMode.Walking, true)]
    public void What_the_player_opened_sets_the_mode_and_whether_a_floor_tap_walks_the_pet(string presses, HouseMode mode, bool walks)
    {
        using var game = new GameFixture().Load(SceneCatalog.House);
        Play(game, presses);

        var casa = game.Manager<ControladorCasa>();
        Assert.Equal(mode, casa.Modo);
        Assert.Equal(mode == HouseMode.FurnitureEditing, casa.puedoMoverObjetoCasa && casa.panelMueblesAbierto);
        Assert.Equal(mode == HouseMode.Wardrobe, casa.puedoMoverRopaCasa);
        Assert.Equal(walks, FloorTapWalks(game));
    }

    // Opening the wardrobe from the furniture panel used to leave furniture editing on after the
    // wardrobe closed: placed items still dragged and the pet would not answer a tap, with no panel open.
    [Fact]
    public void Closing_the_wardrobe_opened_from_the_furniture_panel_leaves_no_editing_behind()
    {
        using var game = new GameFixture().Load(SceneCatalog.House);
        Play(game, "BarraDerecha/BotonMuebles BarraDerecha/BotonRopa Escape");

        var casa = game.Manager<ControladorCasa>();
        Assert.Equal(HouseMode.Walking, casa.Modo);
        Assert.False(casa.EditandoObjetos);
    }
}
