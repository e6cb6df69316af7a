/*
 * Checks which creator tab and panel are in front and what the position buttons act on. Changing a
 * tab sets flags for the part being edited, and the mover reads those flags, so some tests call
 * the two scripts directly to reach states where the buttons are greyed. Others tap buttons by
 * name and compare the sprites shown. Tabs are addressed by number, with 3 for the eyes, 4 for the
 * ears and 6 for the marks.
 */
using System.Numerics;
using Mascota.Creator;
using Mascota.Engine;

namespace Mascota.Tests.Creator;

public class TabsAndPlacementTests
{
    [Fact]
    public void After_start_only_the_first_panel_shows_with_the_position_buttons_greyed()
    {
        using var game = CreatorGame.Open();
        var tabs = game.Script<ControladorPestañas>();
        // A panel counts as open when its horizontal scale is above 0. All panels stay active, as
        // the next line checks, so ActiveSelf cannot tell which one shows.
        Assert.Equal(new[] { 0 }, Enumerable.Range(0, tabs.paneles.Length).Where(i => tabs.paneles[i].Open()));
        Assert.All(tabs.paneles, p => Assert.True(p.ActiveSelf));
        Assert.False(tabs.caritasFunc!.ActiveSelf);
        Assert.True(tabs.caritasNoFunc!.ActiveSelf);
        Assert.Equal(System.Numerics.Vector3.One, game.Pet.Transform.LocalScale);
        Assert.Equal(CreatorScene.PetSpot, game.Pet.Transform.Position);
    }

    [Fact]
    public void The_eyes_flag_outlives_a_move_to_the_ears_tab_so_the_buttons_still_move_the_eyes()
    {
        using var game = CreatorGame.Open();
        var tabs = game.Script<ControladorPestañas>();
        var mover = game.Script<EstilistaMoverCara>();
        var model = game.Model();
        tabs.CambiarPestaña(3);
        Assert.True(tabs.caritasFunc!.ActiveSelf);
        tabs.CambiarPestaña(4);
        // The ears tab greys the buttons but does not clear the eyes flag, so the mover called
        // below still acts on the eyes.
        Assert.True(tabs.enOjos);
        Assert.False(tabs.caritasFunc.ActiveSelf);
        // Kept to show that the move reaches the eyes alone and leaves the brows where they were.
        var brows = model.cejasMovibles!.Transform.Position;
        mover.moverPartesCaraArriba();
        Assert.Equal(model.ojosArriba!.Transform.Position, model.ojosMovibles!.Transform.Position);
        Assert.Equal(brows, model.cejasMovibles.Transform.Position);
    }

    [Fact]
    public void On_the_marks_tab_the_position_buttons_are_greyed_and_move_nothing_but_the_marks_strip_moves_the_marks()
    {
        using var game = CreatorGame.Open();
        var tabs = game.Script<ControladorPestañas>();
        var mover = game.Script<EstilistaMoverCara>();
        var model = game.Model();
        // Passing through tab 2 first makes the flag check below meaningful: a flag set there must
        // be cleared again on the marks tab.
        tabs.CambiarPestaña(2);
        tabs.CambiarPestaña(6);
        Assert.Equal((false, false, false, true, false), (tabs.enCejas, tabs.enOjos, tabs.enBoca, tabs.enMarcas, tabs.enCabeza));
        Assert.False(tabs.caritasFunc!.ActiveSelf);
        Assert.True(tabs.caritasNoFunc!.ActiveSelf);
        // ToArray takes the positions now. A lazy Select would be evaluated after the move and
        // compare the new positions with themselves.
        var before = new[] { model.ojosMovibles!, model.cejasMovibles!, model.bocaMovibles!, model.marcasMovibles! }.Select(g => g.Transform.Position).ToArray();
        mover.moverPartesCaraAbajo();
        Assert.Equal(before, new[] { model.ojosMovibles!, model.cejasMovibles!, model.bocaMovibles!, model.marcasMovibles! }.Select(g => g.Transform.Position));

        game.Tap("PestanaMarcas");
        game.Tap("MarcasAbajo");
        Near(model.marcaAbajo!.Transform.Position, model.marcasMovibles!.Transform.Position);
        // Moving the whole face does not depend on the tab, so it works while the marks are being
        // edited.
        mover.moverCaraArriba();
        Near(model.puntaCaraArriba!.Transform.Position, model.caraMovible!.Transform.Position);
    }

    [Fact]
    public void A_tab_already_recorded_plays_nothing_and_a_new_one_brings_only_itself_out()
    {
        using var game = CreatorGame.Open();
        var tabs = game.Script<ControladorPestañas>();
        Assert.Equal(ControladorPestañas.Salir, tabs.pestañaAnim[0].CurrentStateName);
        // Tab 3 is put out by hand as a probe. Tab 0 is already the recorded one, so asking for it
        // must do nothing, and the probe stays out.
        tabs.pestañaAnim[3].Play(ControladorPestañas.Salir);
        tabs.AnimarPestaña(0);
        Assert.Equal(ControladorPestañas.Salir, tabs.pestañaAnim[3].CurrentStateName);

        tabs.AnimarPestaña(2);
        Assert.Equal(2, tabs.indicePanel);
        // Tab 2 is new, so the call puts back both tab 0 and the probe on tab 3.
        Assert.Equal(new[] { 2 }, Enumerable.Range(0, 8).Where(i => tabs.pestañaAnim[i].CurrentStateName == ControladorPestañas.Salir));

        // The upper row starts with its body tab out while its recorded tab is 0.
        var upper = tabs.pestañaAnimArriba;
        Assert.Equal(ControladorPestañas.Salir, upper[1].CurrentStateName);
        // The same probe for the upper row. Tab 1 is the one out, but 0 is recorded, so a call
        // with 0 does nothing, while a call with 1 counts as new and puts tab 2 back.
        upper[2].Play(ControladorPestañas.Salir);
        tabs.AnimarPestañaArriba(0);
        Assert.Equal(ControladorPestañas.Salir, upper[2].CurrentStateName);
        tabs.AnimarPestañaArriba(1);
        Assert.Equal(new[] { 1 }, Enumerable.Range(0, upper.Length).Where(i => upper[i].CurrentStateName == ControladorPestañas.Salir));
    }

    [Fact]
    public void Each_tab_shows_its_own_chosen_position_and_the_middle_when_never_chosen()
    {
        using var game = CreatorGame.Open();
        var buttons = game.Script<ContoladorDeBotones>();
        game.Tap("PestanaOjos");
        game.Tap("PosicionArriba");
        // The picture whose name ends in N is the one for a position that is not chosen, so here
        // up is chosen and middle is not.
        Assert.Same(buttons.ImagenbotonArriba, buttons.botonArriba!.Sprite);
        Assert.Same(buttons.ImagenbotonMedioN, buttons.botonMedio!.Sprite);
        game.Tap("PestanaBoca");
        Assert.Same(buttons.ImagenbotonMedio, buttons.botonMedio.Sprite);
        Assert.Same(buttons.ImagenbotonArribaN, buttons.botonArriba.Sprite);
        game.Tap("PosicionAbajo");
        game.Tap("PestanaOjos");
        Assert.Same(buttons.ImagenbotonArriba, buttons.botonArriba.Sprite);
        Assert.Same(buttons.ImagenbotonAbajoN, buttons.botonAbajo!.Sprite);
        // The choices are stored by tab number, 0 for up and 2 for down, which is how the eyes
        // keep "up" while the mouth is set to "down".
        Assert.Equal(0, buttons.ubicacionDeBoton[3]);
        Assert.Equal(2, buttons.ubicacionDeBoton[5]);
    }

    /// <summary>
    /// Positions worked out by moving parts can differ from their markers by float rounding, so a
    /// distance under 0.0001 counts as equal.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not at {expected}");
}
