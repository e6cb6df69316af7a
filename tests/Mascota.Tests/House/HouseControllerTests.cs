/*
 * Runs the house scene in a test fixture and checks how ControladorCasa answers taps, arrows and
 * panel buttons. House stores a happiness and loads the scene; a test then fetches the controller
 * and either sends real input through TapWorld and Press or sets the controller's public fields to
 * reach a state directly. Step runs frames, so effects worked out in the frame update are read
 * after a Step, while flags set by the tap itself are read at once. Each test builds and disposes
 * its own fixture, so nothing carries over from one to the next.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.House;

public class HouseControllerTests
{
    /// <summary>
    /// Happiness goes into the settings before Load, because the controller takes its speeds from
    /// it when the scene starts.
    /// </summary>
    private static GameFixture House(int happiness = 50)
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.Felicidad, happiness);
        return game.Load(SceneCatalog.House);
    }

    private static float PetX(GameFixture game) => game.Pet.Transform.Position.X;

    /// <summary>
    /// The two rows sit on either side of the step: 29 still gives the slow pair 1 and 2, while 30
    /// already gives 3 and 5.
    /// </summary>
    [Theory]
    [InlineData(29, 1f, 2f)]
    [InlineData(30, 3f, 5f)]
    public void Happiness_sets_the_walking_and_running_speeds(int happiness, float walk, float run)
    {
        using var game = House(happiness);
        var casa = game.Manager<ControladorCasa>();
        Assert.Equal((walk, run), (casa.velCaminar, casa.velCorrer));
    }

    [Fact]
    public void A_missing_happiness_counts_as_zero_for_the_speeds()
    {
        // Builds the fixture by hand, since House() would store a happiness and the missing value
        // could not be tested.
        using var game = new GameFixture();
        // Registers the house again with its ControladorLevel switched off while the scene is
        // being built, so that component's updates play no part in the result.
        game.Runtime.Scenes.Register(SceneCatalog.House, "Casa", rt =>
        {
            GameScenes.HouseWithActivities(rt);
            rt.FindWithTag("manager")!.GetComponent<ControladorLevel>()!.Enabled = false;
        });
        game.Load(SceneCatalog.House);
        Assert.Equal(1f, game.Manager<ControladorCasa>().velCaminar);
    }

    [Fact]
    public void The_pet_starts_at_its_spot_and_walks_or_runs_to_a_tap_then_idles()
    {
        using var game = House();
        var animator = game.Pet.GetComponent<Animator>()!;
        Assert.Equal(new Vector3(-0.66f, -3.89f, 1f), game.Pet.Transform.Position);
        Assert.Equal(new Vector3(0.7f, 0.7f, 1f), game.Pet.Transform.LocalScale);

        // From -0.66 to 1.5 is about 2.2 units, short enough to walk.
        game.TapWorld(1.5f, -3.5f);
        var casa = game.Manager<ControladorCasa>();
        Assert.True(casa.estaCaminando);
        Assert.Equal(PetAnimations.Walk, animator.CurrentStateName);
        Assert.Contains("me muevo", game.Runtime.Log.Lines);

        // The limit of 120 turns a pet that never arrives into a failed assertion instead of an
        // endless loop.
        Assert.True(game.Host.RunUntil(() => !casa.estaCaminando, 120));
        // Exact equality holds because the pet ends on the target itself, not merely near it; Y
        // keeps its floor height whatever height was tapped.
        Assert.Equal(casa.posisionObjetivo.X, PetX(game));
        Assert.Equal(-3.89f, game.Pet.Transform.Position.Y);
        // The walking flag clears first and the animator shows Idle after one more frame, hence
        // this Step.
        game.Step();
        Assert.Equal(PetAnimations.Idle, animator.CurrentStateName);

        // The pet now stands near 1.5, so this tap is about 7.5 units away and makes it run.
        game.TapWorld(-6f, -3.5f);
        Assert.True(casa.estaCorriendo);
        // A negative X scale mirrors the pet to face left. Z also changes, from the starting 1 to
        // 0.7, so the whole vector is compared.
        Assert.Equal(new Vector3(-0.7f, 0.7f, 0.7f), game.Pet.Transform.LocalScale);
        Assert.Equal(PetAnimations.Run, animator.CurrentStateName);
    }

    [Fact]
    public void A_tap_exactly_at_the_run_distance_runs()
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        casa.pararPersonaje = true;
        game.TapWorld(3.2f, -3.5f);
        // The first tap serves to make the controller work out distancia. Using that value as the
        // threshold and tapping the same point again makes the two equal, which shows that the
        // boundary itself belongs to running.
        casa.distanciaDeCaminiar = casa.distancia;
        game.TapWorld(3.2f, -3.5f);
        Assert.True(casa.estaCorriendo);
        Assert.False(casa.estaCaminando);
    }

    [Fact]
    public void Taps_while_an_arrow_is_held_over_a_panel_or_with_the_pet_hidden_do_not_move_it()
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();

        // Setting the flag stands in for a held arrow. It is cleared again before the next case,
        // so that each refusal has a single cause.
        casa.movIzq = true;
        game.TapWorld(4f, -3.5f);
        casa.movIzq = false;
        Assert.False(casa.estaCaminando || casa.estaCorriendo);

        // Pressing a button is also a tap on the screen, and it must open the panel without
        // sending the pet there.
        game.Press("BarraDerecha/BotonMuebles");
        Assert.False(casa.estaCaminando || casa.estaCorriendo);
        Assert.True(casa.panelMueblesAbierto);

        game.Press("PanelMueblesGrande/BotonCerrar");
        game.OpenExtras();
        game.Press("BotonOcultarPet");
        game.TapWorld(4f, -3.5f);
        Assert.False(casa.estaCaminando || casa.estaCorriendo);
        // Hidden means an X scale of 0; the pet object itself stays in the scene.
        Assert.Equal(0f, game.Pet.Transform.LocalScale.X);

        game.Press("BotonMostrarPet");
        // The same tap works once the pet is back, which proves that the refusals above did not
        // come from a badly chosen point.
        game.TapWorld(4f, -3.5f);
        Assert.True(casa.estaCaminando || casa.estaCorriendo);
    }

    [Fact]
    public void Hiding_the_pet_while_it_walks_keeps_it_hidden()
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        // The extras slide out before the pet sets off, so that the hide button can be pressed
        // while it is still running.
        game.OpenExtras();
        game.TapWorld(7.5f, -3.5f);
        Assert.True(casa.estaCorriendo);
        game.Press("BotonOcultarPet");
        // Walking sets the pet's scale to face its way, which could undo the zero. These frames
        // give a leftover walk time to do so.
        game.Step(120);
        Assert.Equal(0f, game.Pet.Transform.LocalScale.X);
        Assert.False(casa.estaCaminando || casa.estaCorriendo);
    }

    [Fact]
    public void The_right_hand_limit_stops_the_pet_and_lets_a_later_tap_move_it_one_frame()
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        // The pet starts past the limit of 19.22 with a target further out, so a single frame has
        // to pull it back and end the run.
        game.Pet.Transform.Position = new Vector3(19.3f, -3.89f, 1f);
        casa.posisionObjetivo = new Vector3(25f, 0, 1f);
        casa.estaCorriendo = true;
        game.Step();
        Assert.Equal(19.22f, PetX(game));
        Assert.False(casa.estaCorriendo);

        // Standing exactly on 19.22 does not yet count as past the limit. The first frame
        // therefore moves the pet beyond it, and the second puts it back and clears the flag.
        casa.estaCorriendo = true;
        game.Step();
        Assert.True(PetX(game) > 19.22f);
        game.Step();
        Assert.Equal(19.22f, PetX(game));
        Assert.False(casa.estaCorriendo);
    }

    [Theory]
    [InlineData(0f, false, true)]       // the start: only the right arrow can move the view
    [InlineData(19f, true, false)]
    [InlineData(9f, true, true)]
    public void An_arrow_shows_only_while_the_view_can_go_its_way(float cameraX, bool left, bool right)
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        casa.camara!.Transform.Position = new Vector3(cameraX, 0, -10);
        // The arrows are switched during a frame, so they still show the old view until this Step.
        game.Step();

        Assert.Equal(left, casa.flechaIzqActiva!.ActiveSelf);
        Assert.Equal(right, casa.flechaDerActiva!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Holding_an_arrow_stops_the_view_exactly_at_the_rooms_end(bool toTheRight)
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        float end = toTheRight ? casa.casaMax : casa.casaMin;
        // The view pans 6 units a second, or 0.1 a frame at 60 frames, so from 0.05 away the first
        // frame would overshoot. Landing exactly on the end needs the clamp, and the remaining
        // frames check that it holds.
        casa.camara!.Transform.Position = new Vector3(end + (toTheRight ? -0.05f : 0.05f), 0, -10);
        if (toTheRight) casa.movDer = true;
        else casa.movIzq = true;

        game.Step(10);

        Assert.Equal(end, casa.camara.Transform.Position.X);
        Assert.False((toTheRight ? casa.flechaDerActiva : casa.flechaIzqActiva)!.ActiveSelf);
    }

    [Theory]
    [InlineData(18.5f)]
    [InlineData(-3f)]
    public void Closing_the_wardrobe_by_a_wall_leaves_the_view_inside_the_room(float petX)
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        game.Pet.Transform.Position = new Vector3(petX, game.Pet.Transform.Position.Y, 0);
        game.Press("BotonRopa");
        // The wardrobe view stands 3 units right of the pet. A pet at 18.5 puts it at 21.5, past
        // casaMax, while one at -3 puts it at 0, so negative positions are excused from this
        // check.
        Assert.True(casa.camara!.Transform.Position.X > casa.casaMax || petX < 0);

        game.Press("PanelRopa/BotonCerrar");
        game.Step();

        Assert.InRange(casa.camara.Transform.Position.X, casa.casaMin, casa.casaMax);
        // The wardrobe also lowers the view to -1.39, so closing it has to restore Y as well as X.
        Assert.Equal(0f, casa.camara.Transform.Position.Y);
    }

    [Fact]
    public void Holding_the_left_arrow_pans_the_camera_without_walking_the_pet()
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        casa.camara!.Transform.Position = new Vector3(5, 0, -10);
        var arrow = game.Host.FindVisible("FlechaIzq");
        var at = ObjectLocator.ScreenCenter(game.Runtime, arrow);
        // Press and release are sent separately, because the arrow has to stay held across the 30
        // frames.
        game.Host.DownScreen(at);
        game.Step(30);
        Assert.True(casa.movIzq);
        // 30 frames at 6 units a second and 60 frames a second move the view 3 units, from 5 to 2.
        // The margin absorbs rounding summed over the frames.
        Assert.InRange(casa.camara.Transform.Position.X, 5 - 30 * 6f / 60 - 0.01f, 5 - 30 * 6f / 60 + 0.01f);
        game.Host.UpScreen(at);
        game.Step();
        // Letting go over the arrow must not be taken for a tap on the floor behind it.
        Assert.False(casa.movIzq || casa.estaCaminando || casa.estaCorriendo);
    }

    [Fact]
    public void The_clothes_panel_zooms_on_the_pet_and_any_other_panel_zooms_back()
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        var camera = casa.camara!.GetComponent<Camera>()!;
        game.Press("BotonRopa");
        Assert.Equal(3.5f, camera.OrthographicSize);
        Assert.Equal(new Vector3(PetX(game) + 3, -1.39f, -10), casa.camara.Transform.Position);
        Assert.True(casa.puedoMoverRopaCasa && casa.panelSistemaRopa!.ActiveSelf);
        Assert.False(casa.objetoFlechaDer!.ActiveSelf);

        game.OpenExtras();
        game.Press("BotonFotos");
        Assert.Equal(5f, camera.OrthographicSize);
        Assert.Equal(0f, casa.camara.Transform.Position.Y);
        Assert.False(casa.puedoMoverRopaCasa || casa.panelSistemaRopa.ActiveSelf);
        // The photos panel opens by taking its own stored scale, whereas the clothes panel above
        // is switched with ActiveSelf.
        Assert.Equal(casa.escalaFotos, casa.panelSistemaFotos!.Transform.LocalScale);
    }

    [Fact]
    public void Opening_the_large_furniture_panel_stops_a_walking_pet()
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        game.TapWorld(2f, -3.5f);
        Assert.True(casa.estaCaminando);
        game.OpenFurniture();
        Assert.False(casa.estaCaminando);
        // Idle is expected with no extra Step here, unlike after a walk that ends by arriving.
        Assert.Equal(PetAnimations.Idle, game.Pet.GetComponent<Animator>()!.CurrentStateName);
    }

    [Fact]
    public void Panels_start_closed_and_other_panels_leave_furniture_editing_on()
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        foreach (var panel in casa.panelesReducir)
            Assert.Equal(ControladorCasa.PanelCerrado, panel!.Transform.LocalScale);
        Assert.Equal(Vector3.One, casa.escalaMueblesGrande);

        casa.abrirPanelMuebleGrande();
        casa.abrirPanelAmigos();
        // Opening the friends panel shrinks the furniture panel but leaves both editing flags set,
        // so editing outlives the panel's being out of sight.
        Assert.Equal(ControladorCasa.PanelCerrado, casa.panelSistemaMueblesGrande!.Transform.LocalScale);
        Assert.True(casa.panelMueblesAbierto && casa.puedoMoverObjetoCasa);

        // This call brings the large panel back to full size; the one after it ends editing and
        // clears both flags.
        casa.reducirPanelesMueblesOpciones();
        Assert.Equal(Vector3.One, casa.panelSistemaMueblesGrande.Transform.LocalScale);
        casa.reducirPanelesMuebleGrande();
        Assert.False(casa.panelMueblesAbierto || casa.puedoMoverObjetoCasa);
    }

    [Fact]
    public void Friends_tabs_show_one_page_and_raise_the_chosen_tab()
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        game.OpenExtras();
        game.Press("BotonAmigos");
        game.Press("BotonPagina3");
        Assert.Equal(new Vector3(1, 1, 0), casa.panelSolAmigos!.Transform.LocalScale);
        Assert.Equal(ControladorCasa.PanelCerrado, casa.panelAmigos!.Transform.LocalScale);
        // Later siblings are drawn over earlier ones, so index 2 lifts the chosen tab above those
        // at 0 and 1.
        Assert.Equal(2, casa.botonAmigo3!.Transform.GetSiblingIndex());
        Assert.Same(casa.imagenBotonSolAmigos1a, casa.botonAmigo3.Sprite);
        Assert.Same(casa.imagenBotonAmigos1b, casa.botonAmigo1!.Sprite);
    }

    [Fact]
    public void The_side_bar_and_chat_toggle_their_flags_and_icons()
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        game.Press("BotonExpandir");
        Assert.True(casa.expandir);
        Assert.True(casa.animatorCanvas!.GetBool("expandir"));
        Assert.Same(casa.dibujoExpandir, casa.imagenExpandir!.Sprite);
        // The flag changes on the press, but the bar's scale is animated and needs these frames to
        // reach 1.
        game.Step(20);
        Assert.Equal(1f, casa.animatorCanvas.Transform.LocalScale.X);

        game.Press("BotonChat");
        Assert.True(casa.expandirChat && casa.animatorChat!.GetBool("expandirChat"));
        game.Press("BotonChat");
        Assert.False(casa.animatorChat!.GetBool("expandirChat"));
    }
}
