/*
 * Feeds indices outside the catalogue to the creator, first through saved settings and then
 * through direct calls, and checks that they end on the nearest valid option. Reading the
 * controllers, the model's sprites and the saved values together shows that the corrected index is
 * the one in use, not just the picture.
 */
using Mascota.Creator;

namespace Mascota.Tests.Creator;

/// <summary>
/// An index that does not fit (a design saved by an older catalogue with more options, a damaged
/// settings file) goes to the nearest option: below 0 to the first, past the end to the last.
/// </summary>
public class OutOfRangeTests
{
    [Fact]
    public void A_saved_design_past_the_catalogue_shows_the_last_options_and_saves_indices_that_fit()
    {
        // Gives each design key the value 999, so types and colours are out of range at the same
        // time.
        using var game = CreatorGame.Open(ClavesDiseno.Todas.Select(k => (k, 999)).ToArray());
        var history = game.History();
        Assert.Equal(42, game.Script<ControladorEstilistaColorPiel>().indColorPiel);
        Assert.Equal(25, game.Script<ControladorEstilistaCabezas>().indTipoDeCab);
        Assert.Equal(37, game.Script<ControladorEstilista>().indTipoDeOjos);
        // The colour limit depends on the chosen type: with eye type 37 the last colour is 0,
        // while ear type 25 goes up to 14.
        Assert.Equal(0, game.Script<ControladorEstilista>().indColor);
        Assert.True(game.Model().orejas[25].ActiveSelf);
        Assert.Equal(14, game.Script<ControladorEstilistaOrejas>().indColor);
        Assert.Same(game.Script<ControladorEstilistasMarcas>().colorDeMarcas[29].colores[^1], game.Model().marcasEnModelo!.Sprite);

        history.GuardarIndice();
        Assert.Equal(new[] { 42, 25, 25, 37, 15, 29, 15, 23, 14, 8, 0, 6, 6, 3 }, ClavesDiseno.Todas.Select(k => game.Settings.GetInt(k)));
    }

    [Fact]
    public void Negative_indices_go_to_the_first_option_and_tab_indices_are_brought_into_range_too()
    {
        using var game = CreatorGame.Open();
        var brows = game.Script<ControladorEstilistaCejas>();
        brows.CambiarCejas(-4);
        brows.CambiarColorCejas(-1);
        Assert.Equal((0, 0), (brows.indTipoDeCejas, brows.indColor));
        // These two calls have no assertion of their own; they pass by not throwing.
        game.Script<ControladorEstilistasMarcas>().CambiarSetColores(-3);
        game.Script<ControladorEstilistaGeneros>().CambiarGenero(7);

        var tabs = game.Script<ControladorPestañas>();
        tabs.CambiarPestaña(42);
        // There are eight panels, so 42 becomes 7, and exactly that one is open.
        Assert.Equal(new[] { 7 }, Enumerable.Range(0, 8).Where(i => tabs.paneles[i].Open()));
        tabs.AnimarPestaña(-2);
        Assert.Equal(0, tabs.indicePanel);
        var buttons = game.Script<ContoladorDeBotones>();
        buttons.CambiarBotonesPestaña(99);
        buttons.CambiarImagenBottonAbajo();
        // 99 lands on the last tab, and the lower button then records its position, 2, in that
        // tab's slot.
        Assert.Equal(2, buttons.ubicacionDeBoton[^1]);
    }
}
