/*
 * Exercises the creator's undo by opening a game, tapping controls by name and then tapping
 * Deshacer. Results are read from the feature controllers' current indices, from the history's own
 * lists and from the sprites on the model. The history lists begin with a single 0 entry, not with
 * the design loaded from settings, and several expected values follow from that. Tap order
 * matters, since each undo works back from the latest recorded step.
 */
using Mascota.Creator;
using Mascota.Engine;

namespace Mascota.Tests.Creator;

public class HistoryTests
{
    /// <summary>
    /// Reads the chosen indices through the history's controller references, so two designs can be
    /// compared as one tuple value. The marks colour is not part of it; tests that care about that
    /// colour read the marks controller directly.
    /// </summary>
    private static (int Skin, int Head, int Ears, int Brows, int Eyes, int Nose, int Mouth, int Marks,
        int EarColour, int BrowColour, int EyeColour, int NoseColour, int MouthColour) Design(GameFixture game)
    {
        var h = game.History();
        return (h.controladorEstilistaColorPiel!.indColorPiel, h.controladorEstilistaCabezas!.indTipoDeCab, h.controladorEstilistaOrejas!.indTipoDeOrejas,
            h.controladorEstilistaCejas!.indTipoDeCejas, h.controladorEstilistaOjos!.indTipoDeOjos, h.controladorEstilistasNariz!.indTipoDeNar,
            h.controladroEstilistaBocas!.indTipoDeBocas, h.controladorEstilistasMarcas!.indTipoDeMarcas, h.controladorEstilistaOrejas.indColor,
            h.controladorEstilistaCejas.indColor, h.controladorEstilistaOjos.indColor, h.controladorEstilistasNariz.indColor, h.controladroEstilistaBocas.indColor);
    }

    [Fact]
    public void Undo_with_an_empty_history_changes_nothing()
    {
        using var game = CreatorGame.Open((ClavesDiseno.ColorPiel, 9), (ClavesDiseno.Cabeza, 4));
        var before = Design(game);
        game.Tap("Deshacer");
        Assert.Equal(before, Design(game));
        // The starting 0 entry must survive an undo, because later undos fall back to it.
        Assert.Equal(new[] { 0 }, game.History().listaEnQuePanelEstaba);
        Assert.Equal(0, game.History().indiceTotal);
    }

    [Fact]
    public void Undoing_the_only_step_restores_its_value_then_skin_0_and_head_0()
    {
        using var game = CreatorGame.Open((ClavesDiseno.ColorPiel, 9), (ClavesDiseno.Cabeza, 4), (ClavesDiseno.ColorOjos, 2));
        game.Tap("PestanaOjos");
        game.Tap("BotonColoresOjos7");
        Assert.Equal(7, Design(game).EyeColour);
        // Undoing the only step does more than revert the eye colour: it goes from 7 to the
        // starting 0, not to the saved 2, and the saved skin 9 and head 4 drop to 0 as well.
        game.Tap("Deshacer");
        var after = Design(game);
        Assert.Equal((0, 0, 0), (after.EyeColour, after.Skin, after.Head));
        Assert.Contains("regresarCabeza", game.Host.LogLines);
        Assert.Equal(0, game.History().indiceTotal);
    }

    [Fact]
    public void A_hand_step_after_a_random_design_undoes_to_its_own_last_value_then_the_random_design_undoes_whole()
    {
        using var game = CreatorGame.Open();
        var head = game.Script<ControladorEstilistaCabezas>();
        var random = game.Script<ControladorBotonAleatorio>();
        game.Tap("PestanaCabeza");
        game.Tap("BotonCabeza3");
        game.Tap("Aleatorio");
        game.Tap("BotonCabeza5");
        // Three steps are recorded: head 3 by hand, a random design, head 5 by hand. This undo
        // returns to 3, the previous hand-picked head, and not to the head the random design had
        // drawn.
        game.Tap("Deshacer");
        Assert.Equal(3, head.indTipoDeCab);
        game.Tap("Deshacer");
        Assert.Equal(0, head.indTipoDeCab);
        Assert.Equal(0, game.Script<ControladorEstilistaColorPiel>().indColorPiel);
        Assert.All(new[] { random.listaCambiosCabeza, random.listaCambiosOjos, random.listaCambiosColorMarcas }, l => Assert.Equal(new[] { 0 }, l));
        // The random design's lists are back to their starting entry, but the first hand step
        // (head 3) is still recorded as panel 1, even though the head now shows 0.
        Assert.Equal(new[] { 0, 1 }, game.History().listaEnQuePanelEstaba);
    }

    [Fact]
    public void Two_random_designs_then_undo_bring_back_the_first_with_its_ear_colour_even_on_ears_24_and_25()
    {
        using var game = CreatorGame.Open();
        var random = game.Script<ControladorBotonAleatorio>();
        // Taps until an ear type at or above the limit is drawn, with 300 taps as a stop so that
        // an unlucky sequence fails the next assertion instead of looping forever.
        for (int i = 0; i < 300 && random.randomOrejas < ControladorBotonAleatorio.OrejasSinColorAleatorio; i++) game.Tap("Aleatorio");
        Assert.True(random.randomOrejas >= 24, "the seeded draws reach ear type 24 or 25");
        var first = Design(game);
        int earColour = random.randomColorOrejas;
        int ears = first.Ears;
        game.Tap("Aleatorio");
        game.Tap("Deshacer");
        var undone = Design(game);
        // Undo applies the ear colour that was drawn with the first design. The ear controller's
        // own index may have differed from it on these ears, so the expected tuple replaces that
        // one value.
        Assert.Equal(first with { EarColour = earColour }, undone);
        Assert.Same(game.Script<ControladorEstilistaOrejas>().colorDeOrejas[ears].colores[earColour], game.Model().colorOrejasInternas[ears].Sprite);
        Assert.Contains("regresarPiel", game.Host.LogLines);
    }

    [Fact]
    public void A_marks_type_undo_brings_back_the_type_and_colour_recorded_before_it()
    {
        using var game = CreatorGame.Open();
        var marks = game.Script<ControladorEstilistasMarcas>();
        game.Tap("PestanaMarcas");
        game.Tap("BotonMarcas6");
        game.Tap("BotonColoresMarcas6_4");
        game.Tap("BotonMarcas11");
        game.Tap("BotonMarcas20");
        game.Tap("Deshacer");
        // Going back from type 20 gives type 11 with colour 0, the pair recorded before it.
        Assert.Equal((11, 0), (marks.indTipoDeMarcas, marks.indColor));
        Assert.Same(marks.colorDeMarcas[11].colores[0], game.Model().marcasEnModelo!.Sprite);
        game.Tap("Deshacer");
        game.Tap("Deshacer");
        // Two more undos pass type 11 and the colour 4 step, which leaves type 6 in its starting
        // colour.
        Assert.Equal((6, 0), (marks.indTipoDeMarcas, marks.indColor));

        game.Tap("BotonColoresMarcas6_2");
        game.Tap("BotonColoresMarcas6_5");
        game.Tap("Deshacer");
        Assert.Equal(2, marks.indColor);
        Assert.Contains("5", game.Host.LogLines);
    }

    [Fact]
    public void With_a_saved_design_loaded_undo_of_a_first_step_restores_the_starting_entry_not_the_loaded_value()
    {
        using var game = CreatorGame.Open((ClavesDiseno.Nariz, 9), (ClavesDiseno.ColorPiel, 3));
        Assert.Equal(9, Design(game).Nose);
        game.Tap("PestanaNariz");
        game.Tap("BotonNariz12");
        game.Tap("PestanaPiel");
        game.Tap("BotonPiel0");
        game.Tap("Deshacer");
        // The first undo takes back the skin and the second the nose. The nose ends at 0, the
        // starting entry, although 9 was loaded.
        game.Tap("Deshacer");
        Assert.Equal(0, Design(game).Nose);
        Assert.Equal(new[] { 0 }, game.History().listaCambiosNariz);
    }
}
