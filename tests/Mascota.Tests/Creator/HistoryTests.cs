/*
 * Drives the creator's undo button and compares the whole design before and after. Each test opens
 * a fresh creator, with or without saved values, taps buttons by name and reads the indices held
 * by the feature controllers through the history script. Hand-made steps are recorded per feature
 * with a starting entry of 0, while a surprise is undone as one step to the complete design shown
 * before it. That difference explains why some undos end at 0 and others at the loaded values.
 */
using Mascota.Creator;
using Mascota.Engine;

namespace Mascota.Tests.Creator;

public class HistoryTests
{
    /// <summary>
    /// A snapshot of eight types and five colours as a value tuple, so two snapshots compare by
    /// content and "with" can state a single expected change. The marks' colour is not in it, so a
    /// test about that colour has to read it from the marks script.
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
        // The panel list keeps its starting 0 even when there is nothing to undo, and the step
        // counter does not go below 0.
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
        game.Tap("Deshacer");
        var after = Design(game);
        // The eye colour goes from 7 to the starting entry 0, not to the loaded 2. Skin 9 and head
        // 4 fall to 0 as well, though the player touched neither.
        Assert.Equal((0, 0, 0), (after.EyeColour, after.Skin, after.Head));
        Assert.Contains("regresarCabeza", game.Host.LogLines);
        Assert.Equal(0, game.History().indiceTotal);
    }

    [Fact]
    public void Undo_after_surprise_me_shows_the_pet_made_by_hand_and_a_hand_step_after_it_undoes_to_the_random_design()
    {
        using var game = CreatorGame.Open();
        game.Tap("PestanaCabeza");
        game.Tap("BotonCabeza3");
        game.Tap("PestanaPiel");
        game.Tap("BotonPiel7");
        game.Tap("PestanaOjos");
        game.Tap("BotonColoresOjos5");
        var handMade = Design(game);

        game.Tap("Aleatorio");
        var random = Design(game);
        // Without this check, a draw equal to the hand-made pet would let the undo comparisons
        // below pass without proving anything.
        Assert.NotEqual(handMade, random);
        game.Tap("PestanaCabeza");
        game.Tap("BotonCabeza5");
        // The hand step builds on the random design: the head changes and the rest of the snapshot
        // stays as drawn.
        Assert.Equal(random with { Head = 5 }, Design(game));

        game.Tap("Deshacer");
        Assert.Equal(random, Design(game));
        game.Tap("Deshacer");
        Assert.Equal(handMade, Design(game));
        // What remains is the starting 0 and one entry each for the head, skin and eye colour
        // taps, in that order. The surprise and the head step after it have left nothing behind.
        Assert.Equal(new[] { 0, 1, 0, 10 }, game.History().listaEnQuePanelEstaba);

        // The steps from before the surprise still undo as they always did.
        game.Tap("Deshacer");
        Assert.Equal(handMade with { EyeColour = 0 }, Design(game));
    }

    [Fact]
    public void A_surprise_as_the_first_step_on_a_loaded_design_undoes_to_that_design_with_no_reset_of_skin_and_head()
    {
        using var game = CreatorGame.Open((ClavesDiseno.ColorPiel, 9), (ClavesDiseno.Cabeza, 4), (ClavesDiseno.Nariz, 2));
        var loaded = Design(game);
        game.Tap("Aleatorio");
        game.Tap("Aleatorio");
        game.Tap("Deshacer");
        game.Tap("Deshacer");
        // Skin 9, head 4 and nose 2 survive, unlike after undoing a lone hand step, which sets
        // skin and head to 0.
        Assert.Equal(loaded, Design(game));
        Assert.Equal(0, game.History().indiceTotal);
    }

    [Fact]
    public void Two_random_designs_then_undo_bring_back_the_first_as_shown_even_on_ears_24_and_25_that_take_no_drawn_colour()
    {
        using var game = CreatorGame.Open();
        var random = game.Script<ControladorBotonAleatorio>();
        // Taps until the draw gives an ear type from the range without a drawn colour. The limit
        // of 300 keeps the loop from running forever if the draws never get there, and the next
        // assertion then reports it.
        for (int i = 0; i < 300 && random.randomOrejas < ControladorBotonAleatorio.OrejasSinColorAleatorio; i++) game.Tap("Aleatorio");
        Assert.True(random.randomOrejas >= 24, "the seeded draws reach ear type 24 or 25");
        var first = Design(game);
        game.Tap("Aleatorio");
        game.Tap("Deshacer");
        Assert.Equal(first, Design(game));
        // Equal indices would not prove that the picture was put back, so the sprite on the model
        // is compared with the one that type and colour select.
        Assert.Same(game.Script<ControladorEstilistaOrejas>().colorDeOrejas[first.Ears].colores[first.EarColour], game.Model().colorOrejasInternas[first.Ears].Sprite);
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
        // The types tapped were 6, 11 and 20, so one undo returns to 11, at colour 0 because no
        // colour was chosen for it.
        Assert.Equal((11, 0), (marks.indTipoDeMarcas, marks.indColor));
        Assert.Same(marks.colorDeMarcas[11].colores[0], game.Model().marcasEnModelo!.Sprite);
        game.Tap("Deshacer");
        game.Tap("Deshacer");
        // Two more undos cover the tap on 11 and the tap on colour 4, which leaves type 6 at
        // colour 0.
        Assert.Equal((6, 0), (marks.indTipoDeMarcas, marks.indColor));

        game.Tap("BotonColoresMarcas6_2");
        game.Tap("BotonColoresMarcas6_5");
        game.Tap("Deshacer");
        // Colours 2 and 5 were tapped in turn on the same type, so undoing the 5 goes back to 2
        // and not to 0.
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
        game.Tap("Deshacer");
        // The first undo takes back the skin and the second the nose. The loaded 9 was never
        // entered in the nose's list, so the value under 12 is the starting 0.
        Assert.Equal(0, Design(game).Nose);
        Assert.Equal(new[] { 0 }, game.History().listaCambiosNariz);
    }
}
