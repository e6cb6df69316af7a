/*
 * Checks the world map from the player's side: tapping places, answering the panels, panning with
 * the arrows and leaving for another scene. A tap stores the place's index in ControladorMapa,
 * blocks further selection and opens a panel; confirming loads the scene that belongs to the
 * index. Tests step the game after a tap so the panel's animation can end before its buttons are
 * pressed. Places beyond the first view need the camera moved first, since taps land on what is
 * visible.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Map;

public class WorldMapTests
{
    [Theory]
    [InlineData("Casa", 0, 0, SceneCatalog.House, false)]
    [InlineData("GYM", 1, 1, SceneCatalog.Gym, false)]
    [InlineData("Estadio", 2, 2, SceneCatalog.Stadium, true)]
    [InlineData("Mall", 3, 3, SceneCatalog.Mall, false)]
    [InlineData("Pesca", 6, 6, SceneCatalog.Fishing, false)]
    public void An_open_place_asks_yes_or_no_and_yes_goes_there_behind_the_loading_screen(string place, int indice, int picture, int scene, bool raceOn)
    {
        using var game = MapGame.OnMap();
        var mapa = game.Mapa();
        // Starts with the race component in the opposite state, so the final check proves that
        // travelling set it and did not just find it that way.
        game.Pet.GetComponent<Mascota.Minigames.Race.AnimacionColiseo>()!.Enabled = !raceOn;
        if (place is "Estadio") game.PlaceCameraAt(5f);
        game.Step();

        game.TapPlace(place);
        game.Settle();
        Assert.Equal(indice, mapa.indice);
        Assert.False(mapa.puedoSeleccionar);
        Assert.True(mapa.panel!.ActiveInHierarchy);
        Assert.True(mapa.botonSi!.ActiveSelf);
        Assert.True(mapa.botonNo!.ActiveSelf);
        Assert.False(mapa.botonOk!.ActiveSelf);
        // Compares references, so the panel must show the very picture held at this position of
        // the map's list.
        Assert.Same(mapa.imagenesMapa[picture], mapa.imagenPanel!.Sprite);
        Assert.Contains(place, game.Host.LogLines);

        game.Press("BotonSi");
        Assert.True(game.Host.FindVisible("LoadingScreen").ActiveInHierarchy);
        // The scene changes only after the loading screen has run, so the game is run until the
        // build index matches, with 20 as the limit.
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == scene, 20));
        Assert.Equal(raceOn, game.RaceOn());
    }

    [Theory]
    [InlineData("Castillo", 4, 8f)]
    [InlineData("Park", 5, 0f)]
    [InlineData("City", 7, 5.9f)]
    public void A_closed_place_shows_the_shared_picture_and_only_ok(string place, int indice, float cameraX)
    {
        using var game = MapGame.OnMap();
        var mapa = game.Mapa();
        game.PlaceCameraAt(cameraX);
        game.Step();

        game.TapPlace(place);
        game.Settle();
        Assert.Equal(indice, mapa.indice);
        // Index and picture part ways here: Castillo has index 4, Park 5 and City 7, yet all three
        // show the one picture for closed places.
        Assert.Same(mapa.imagenesMapa[ControladorMapa.ImagenCerrado], mapa.imagenPanel!.Sprite);
        Assert.True(mapa.botonOk!.ActiveSelf);
        Assert.False(mapa.botonSi!.ActiveSelf);
        Assert.False(mapa.botonNo!.ActiveSelf);
        Assert.Null(game.Host.Find("BotonSi"));

        // Calls the entry method directly, as the Yes button is hidden. The closed place's index
        // must lead nowhere even then, and five steps give a wrongly requested load time to show.
        mapa.EntrarJuego();
        game.Step(5);
        Assert.Equal(SceneCatalog.WorldMap, game.Runtime.Scenes.ActiveBuildIndex);

        game.Press("BotonOk");
        game.Settle();
        Assert.True(mapa.puedoSeleccionar);
        Assert.False(mapa.panel!.ActiveInHierarchy);
    }

    [Fact]
    public void A_tap_on_bare_country_changes_nothing()
    {
        using var game = MapGame.OnMap();
        var mapa = game.Mapa();
        // A tap that hits something logs its name, so an unchanged line count shows that this one
        // hit nothing.
        int lines = game.Host.LogLines.Count;
        game.TapWorld(-1.5f, -4.6f);
        game.Settle();
        Assert.True(mapa.puedoSeleccionar);
        Assert.False(mapa.panel!.ActiveSelf);
        Assert.Equal(lines, game.Host.LogLines.Count);
    }

    [Fact]
    public void A_tap_on_something_that_is_no_place_resets_the_button_looks_and_names_it_but_opens_nothing()
    {
        using var game = MapGame.OnMap();
        var mapa = game.Mapa();
        // Puts both buttons in their second look first; otherwise the return to the first could
        // not be seen.
        mapa.imagenBotonSi!.Sprite = mapa.imagenesBotonSi[1];
        mapa.imagenBotonNo!.Sprite = mapa.imagenesBotonNo[1];
        // The pet's torso can be tapped but is no place on the map, which is the case wanted here.
        var body = game.Pet.Transform.Find("cuerpoSup")!.GameObject;

        game.Host.Tap(body);
        game.Step();
        Assert.Same(mapa.imagenesBotonSi[0], mapa.imagenBotonSi.Sprite);
        Assert.Same(mapa.imagenesBotonNo[0], mapa.imagenBotonNo.Sprite);
        Assert.Contains("cuerpoSup", game.Host.LogLines);
        Assert.True(mapa.puedoSeleccionar);
        Assert.False(mapa.panel!.ActiveSelf);
        Assert.False(mapa.panelGlobo!.ActiveSelf);
    }

    [Fact]
    public void Taps_on_places_are_ignored_while_a_panel_is_open()
    {
        using var game = MapGame.OnMap();
        var mapa = game.Mapa();
        game.TapPlace("Mall");
        game.Settle();

        var casa = game.Runtime.Find("Lugares/Casa")!;
        game.Host.TapScreen(ObjectLocator.ScreenCenter(game.Runtime, casa) + new Vector2(-60, 0));
        game.Step(3);
        // Still the Mall's index 3 and title: with a panel open the tap on the house must not swap
        // the choice beneath it.
        Assert.Equal(3, mapa.indice);
        Assert.Equal("Mall", mapa.textoTitulo!.Text);

        game.Press("BotonNo");
        game.Settle();
        Assert.True(mapa.puedoSeleccionar);
        game.TapPlace("Casa");
        // No settling is needed before this check, because the index is set by the tap and not by
        // the end of the animation.
        Assert.Equal(0, mapa.indice);
    }

    /// <summary>
    /// The right arrow is the one pressed in all three rows. At 5.95 it is already hidden and the
    /// camera stays; at 3 both arrows show and it moves; at -0.05 the left one is hidden but moving
    /// right still works.
    /// </summary>
    [Theory]
    [InlineData(5.95f, false, true)]
    [InlineData(3f, true, true)]
    [InlineData(-0.05f, true, false)]
    public void The_arrows_show_only_while_the_camera_can_still_go_their_way(float x, bool right, bool left)
    {
        using var game = MapGame.OnMap();
        var mapa = game.Mapa();
        game.PlaceCameraAt(x);
        game.Host.DownScreen(ObjectLocator.ScreenCenter(game.Runtime, game.Host.FindVisible("FlechaDer")));
        game.Step();
        Assert.Equal(right, mapa.flechaDerActiva!.ActiveSelf);
        Assert.Equal(left, mapa.flechaIzqActiva!.ActiveSelf);
        Assert.Equal(right, mapa.movDer);
        // One step at sixty per second moves the camera by a sixtieth of its speed. The last
        // argument is the number of decimals compared.
        Assert.Equal(right ? x + MapScene.CameraSpeed / 60f : x, game.Camera().Transform.Position.X, 4);
    }

    [Fact]
    public void Holding_an_arrow_pans_to_the_edge_one_step_past_the_limit_and_stops()
    {
        using var game = MapGame.OnMap();
        var mapa = game.Mapa();
        var right = game.Host.FindVisible("FlechaDer");
        game.Host.DownScreen(ObjectLocator.ScreenCenter(game.Runtime, right));
        game.Step(120);
        float x = game.Camera().Transform.Position.X;
        // The limit is tested before a step is taken, so the camera may end up to one step beyond
        // it. The extra 0.0001 absorbs float rounding.
        Assert.InRange(x, ControladorMapa.LimiteDerecho, ControladorMapa.LimiteDerecho + MapScene.CameraSpeed / 60f + 0.0001f);
        Assert.False(mapa.flechaDerActiva!.ActiveSelf);
        Assert.False(mapa.movDer);
        Assert.False(mapa.panel!.ActiveSelf);

        // Lets go of the right arrow away from it before the other is pressed, so that the two
        // holds do not overlap.
        game.Host.UpScreen(new Vector2(5, 5));
        game.Step();
        var left = game.Host.FindVisible("FlechaIzq");
        game.Host.DownScreen(ObjectLocator.ScreenCenter(game.Runtime, left));
        game.Step(120);
        // The left limit is 0, with the same allowance of one step past it.
        Assert.InRange(game.Camera().Transform.Position.X, -MapScene.CameraSpeed / 60f - 0.0001f, 0f);
        Assert.False(mapa.flechaIzqActiva!.ActiveSelf);
        Assert.True(mapa.flechaDerActiva.ActiveSelf);
    }

    [Fact]
    public void The_balloon_opens_its_own_panel_and_offers_digging()
    {
        using var game = MapGame.OnMap();
        var mapa = game.Mapa();
        // Switched on beforehand so that the last check shows the trip to the digging scene
        // turning it off.
        game.Pet.GetComponent<Mascota.Minigames.Race.AnimacionColiseo>()!.Enabled = true;
        game.TapPlace("Globo");
        game.Settle();
        Assert.Equal(LugarMapa.IndiceGlobo, mapa.indice);
        Assert.True(mapa.panelGlobo!.ActiveInHierarchy);
        Assert.False(mapa.panel!.ActiveSelf);
        Assert.False(mapa.puedoSeleccionar);

        game.Press("BotonIslaTesoro");
        game.Settle();
        Assert.True(mapa.panelExcavacion!.ActiveInHierarchy);
        // Declining closes only the digging offer; the balloon's panel stays beneath it and the
        // offer can be opened again.
        game.Press("BotonNoExcavar");
        game.Settle();
        Assert.False(mapa.panelExcavacion.ActiveSelf);
        Assert.True(mapa.panelGlobo.ActiveSelf);

        game.Press("BotonIslaTesoro");
        game.Settle();
        game.Press("BotonExcavar");
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.Digging, 20));
        Assert.False(game.RaceOn());
    }

    [Fact]
    public void An_index_of_no_place_is_reported_and_loads_nothing()
    {
        using var game = MapGame.OnMap();
        var mapa = game.Mapa();
        // Empties the record of requests left by opening the map, so anything found later comes
        // from the call below.
        game.Runtime.Scenes.LoadRequests.Clear();
        mapa.indice = 42;
        mapa.EntrarJuego();
        game.Step(5);
        Assert.Contains(ControladorMapa.NivelIncorrecto, game.Host.LogLines);
        Assert.Empty(game.Runtime.Scenes.LoadRequests);
        Assert.Equal(SceneCatalog.WorldMap, game.Runtime.Scenes.ActiveBuildIndex);
    }

    [Fact]
    public void The_pet_stands_small_and_idle_by_the_road_whatever_it_was_doing()
    {
        using var game = new GameFixture().Load(SceneCatalog.House);
        // Sends the pet walking first, so it reaches the map in the middle of a movement and not
        // already idle.
        game.TapWorld(6f, -3f);
        game.Step(5);
        game.Press("BarraDerecha/BotonMapa");
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.WorldMap, 20));
        game.Step(2);
        var pet = game.Pet;
        Assert.Equal(new Vector3(0.4f, 0.4f, 1), pet.Transform.LocalScale);
        Assert.Equal(MapScene.PetStand.At, pet.Transform.Position);
        var animator = pet.GetComponent<Animator>()!;
        Assert.Equal(PetAnimations.Idle, animator.CurrentStateName);
        Assert.Equal(Sounds.MapMusic, game.Runtime.Audio.CurrentMusic);
        // A trigger still set from the walk could pull the pet out of its idle state later, so
        // being idle now is not enough.
        Assert.False(animator.IsTriggerSet(PetAnimations.WalkTrigger));
        Assert.False(animator.IsTriggerSet(PetAnimations.RunTrigger));
    }

    [Fact]
    public void The_gym_opens_the_rope_game_with_its_way_back_to_the_map()
    {
        using var game = MapGame.OnMap();
        game.TapPlace("GYM");
        game.Settle();
        game.Press("BotonSi");
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.Gym, 20));
        game.Step(2);
        Assert.NotNull(game.Host.Find("BotonEmpezar"));
        Assert.NotNull(game.Host.Find("BotonMapa"));
    }

    [Fact]
    public void Escape_closes_the_topmost_panel_first_the_digging_offer_then_the_balloon()
    {
        using var game = MapGame.OnMap();
        var mapa = game.Mapa();
        game.TapPlace("Globo");
        game.Settle();
        game.Press("BotonIslaTesoro");
        game.Settle();

        // Each press of Escape closes one panel. Selection stays blocked after the first, because
        // the balloon's panel is still open, and is freed by the second.
        game.Host.PressKey(Key.Escape);
        game.Settle();
        Assert.False(mapa.panelExcavacion!.ActiveSelf);
        Assert.True(mapa.panelGlobo!.ActiveSelf);
        Assert.False(mapa.puedoSeleccionar);

        game.Host.PressKey(Key.Escape);
        game.Settle();
        Assert.False(mapa.panelGlobo.ActiveSelf);
        Assert.True(mapa.puedoSeleccionar);
        // Taps a real place to show that the map truly answers again, beyond the flag being set.
        game.TapPlace("Mall");
        Assert.Equal(3, mapa.indice);
    }
}
