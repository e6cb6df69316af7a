/*
 * Follows a design from the creator's controls into the settings and back. Tests tap options, save
 * with GuardarIndice or by confirming, then restart the game and compare the reloaded model with
 * the catalogue's sprites. Settings survive the restart, while scripts and the model belong to the
 * loaded scene and must be fetched again. The PaseEstilista setting decides whether loading the
 * creator stays there or goes on to the house.
 */
using Mascota.Core;
using Mascota.Creator;
using Mascota.Engine;

namespace Mascota.Tests.Creator;

public class SavingTests
{
    [Fact]
    public void A_game_without_a_saved_design_opens_with_every_feature_at_0()
    {
        using var game = CreatorGame.Open();
        game.History().GuardarIndice();
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.All(ClavesDiseno.Todas, k => Assert.Equal(0, game.Settings.GetInt(k, -1)));
        Assert.True(game.Model().orejas[0].ActiveSelf);
        Assert.Same(game.Script<ControladorEstilistaCabezas>().tipoCab[0], game.Model().cabezaEnModelo!.Sprite);
    }

    [Fact]
    public void Saving_after_a_new_eyebrow_type_keeps_the_earlier_colour_and_the_next_start_shows_the_type_in_it()
    {
        using var game = CreatorGame.Open();
        game.Tap("PestanaCejas");
        game.Tap("BotonColoresCejas5");
        // The colour is picked before the type on purpose: a type change that reset the colour
        // would save (14, 0) instead of (14, 5).
        game.Tap("BotonCejas14");
        game.History().GuardarIndice();
        Assert.Equal((14, 5), (game.Settings.GetInt(ClavesDiseno.Cejas), game.Settings.GetInt(ClavesDiseno.ColorCejas)));

        game.Restart().Load(SceneCatalog.Creator);
        var brows = game.Script<ControladorEstilistaCejas>();
        Assert.Same(brows.colorDeCejas[14].colores[5], game.Model().cejasEnModelo!.Sprite);
    }

    [Fact]
    public void Every_feature_is_saved_under_its_own_key_and_comes_back_the_mouth_colour_too()
    {
        using var game = CreatorGame.Open();
        // Each tab is opened before its options are tapped. The marks colour button carries the
        // type in its name, so type 17 is chosen before its colour 5.
        var taps = new[]
        {
            "PestanaPiel", "BotonPiel30", "PestanaCabeza", "BotonCabeza7", "PestanaOrejas", "BotonOrejas12", "BotonColoresOrejas9",
            "PestanaOjos", "BotonOjos5", "BotonColoresOjos11", "PestanaCejas", "BotonCejas3", "BotonColoresCejas6",
            "PestanaNariz", "BotonNariz8", "BotonColoresNariz4", "PestanaBoca", "BotonBoca13", "BotonColoresBoca2",
            "PestanaMarcas", "BotonMarcas17", "BotonColoresMarcas17_5",
        };
        foreach (var name in taps) game.Tap(name);
        game.History().GuardarIndice();
        // The values follow the order of ClavesDiseno.Todas, not the order of the taps: skin,
        // head, ears, eyes, nose, marks, mouth, brows, then the colours of ears, brows, eyes,
        // nose, marks and mouth.
        int[] expected = { 30, 7, 12, 5, 8, 17, 13, 3, 9, 6, 11, 4, 5, 2 };
        Assert.Equal(expected, ClavesDiseno.Todas.Select(k => game.Settings.GetInt(k)));

        game.Restart().Load(SceneCatalog.Creator);
        var mouth = game.Script<ControladroEstilistaBocas>();
        Assert.Equal(2, mouth.indColor);
        Assert.Same(mouth.colorDeBocas[13].colores[2], game.Model().bocasEnModelo!.Sprite);
        var marks = game.Script<ControladorEstilistasMarcas>();
        Assert.Same(marks.colorDeMarcas[17].colores[5], game.Model().marcasEnModelo!.Sprite);
        // Saving again right after loading must give the same numbers, which catches a feature
        // that is shown correctly but whose index was not restored.
        game.History().GuardarIndice();
        Assert.Equal(expected, ClavesDiseno.Todas.Select(k => game.Settings.GetInt(k)));
    }

    [Fact]
    public void D_in_the_creator_erases_every_stored_setting()
    {
        using var game = CreatorGame.Open((ClavesDiseno.Cabeza, 4), (SettingKeys.MonedasGold, 500), (SettingKeys.Nivel, 7));
        game.Host.PressKey(Key.D);
        game.Step();
        Assert.Equal(0, game.Settings.Count);
        // The level was stored as 7, so getting the fallback 2 shows that the key is gone.
        Assert.Equal(2, game.Settings.GetInt(SettingKeys.Nivel, 2));
    }

    [Fact]
    public void The_confirmation_panel_starts_hidden_and_going_there_and_back_returns_to_the_same_state()
    {
        using var game = CreatorGame.Open();
        var confirm = game.Script<ControladorEstilistaConfirmacion>();
        Assert.All(confirm.panelPrincipal, p => Assert.True(p.Open()));
        Assert.All(confirm.panelConformacion, p => Assert.False(p.Open()));
        game.Tap("Listo");
        Assert.All(confirm.panelPrincipal, p => Assert.False(p.Open()));
        // Open state and active state are separate, so the confirmation panels are checked for
        // both.
        Assert.All(confirm.panelConformacion, p => Assert.True(p.Open() && p.ActiveSelf));
        game.Host.PressKey(Key.Escape);
        game.Step();
        Assert.All(confirm.panelPrincipal, p => Assert.True(p.Open()));
        Assert.All(confirm.panelConformacion, p => Assert.False(p.Open()));
        // Backing out with Escape must not set the pass, or the next start would skip the creator.
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.PaseEstilista));
    }

    [Fact]
    public void First_start_stays_then_a_confirmed_pet_goes_home_and_keeps_its_look_after_a_restart()
    {
        using var game = CreatorGame.Open();
        // Without the pass the creator must not move on by itself; 30 frames give an unwanted
        // scene change time to happen.
        game.Step(30);
        Assert.Equal(SceneCatalog.Creator, game.Runtime.Scenes.ActiveBuildIndex);
        game.Tap("PestanaCabeza");
        game.Tap("BotonCabeza18");
        game.Tap("PestanaOjos");
        game.Tap("BotonOjos26");
        game.Tap("PestanaPiel");
        game.Tap("BotonPiel35");
        game.Tap("Listo");
        game.Tap("Aceptar");
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.PaseEstilista));
        Assert.Equal(18, game.Settings.GetInt(ClavesDiseno.Cabeza));
        Assert.True(game.Host.FindVisible("LoadingScreen").ActiveInHierarchy);
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.House, 20));

        game.Restart().Load(SceneCatalog.Creator);
        // The pass is now stored, so loading the creator leads to the house within two frames. The
        // checks below therefore look at the pet in the house.
        game.Step(2);
        Assert.Equal(SceneCatalog.House, game.Runtime.Scenes.ActiveBuildIndex);
        var art = FeatureCatalog.Get;
        var model = game.Model();
        Assert.Same(art.Heads[18], model.cabezaEnModelo!.Sprite);
        Assert.Same(art.Eyes[26], model.ojosEnModelo!.Sprite);
        // Exactly one moving-eye object may be active, and the end of its name must match the
        // saved type 26.
        Assert.EndsWith("26", Assert.Single(OjosMoviles.De(model), e => e.ActiveSelf).Name);
        Assert.All(model.colorPielPet, p => Assert.Equal(art.Skin[35].ComoColor, p.Color));
        // Out of the creator the pupils rest: the pet walks, and pinned pupils would be left behind.
        Assert.All(game.Pet.GetComponentsInChildren<OjosMov>(), p => Assert.False(p.Enabled));
    }
}
