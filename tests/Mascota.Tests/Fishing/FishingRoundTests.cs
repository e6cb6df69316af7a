/*
 * Plays whole fishing rounds through the visible buttons and checks what they pay, show, sound and
 * leave behind. Most tests open the lake, cast or catch with the shared helpers, then press the
 * panel's buttons and read settings or scene objects. Others call an operation directly, to tell a
 * rule of the operation from a rule of the panel. Stored totals build up within a test, so the
 * expected numbers include the earlier steps.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Fishing;

namespace Mascota.Tests.Fishing;

public class FishingRoundTests
{
    /// <summary>
    /// Guards two separate rules: the panel lets a fish be used once, while the sale method itself
    /// has no such limit.
    /// </summary>
    [Fact]
    public void The_sale_pays_each_call_but_the_win_panel_pays_for_one_fish_once()
    {
        using var game = FishingGame.Lake();
        game.Settings.SetInt(SettingKeys.MonedasGold, 7);
        game.CatchAFish();

        game.Press("BotonVender");
        game.Press("BotonVender");
        game.Press("BotonComer");
        // Clicks the button object directly rather than through the pointer, so the once-only rule
        // is tried by another route as well.
        game.Runtime.FindObjectOfType<CobroDePez>()!.botonVender!.SimulateClick();
        // 7 coins at the start plus one sale of 100, although selling was tried three times.
        Assert.Equal(107, game.Stored(SettingKeys.MonedasGold));
        // Eating would have added at least 5, so -1 shows that the eat button paid nothing after
        // the sale.
        Assert.Equal(-1, game.Stored(SettingKeys.Felicidad));
        Assert.False(game.Host.Get<Button>("BotonVender").Interactable);
        Assert.False(game.Host.Get<Button>("BotonComer").Interactable);
        Assert.Equal(CobroDePez.SoldText, game.Host.Get<Label>("PanelGane/Marco/Aviso").Text);

        // The operation itself pays on every call; only the panel's controls are once per fish.
        game.Pesca().venderPez();
        // 107 plus another 100 from the direct call.
        Assert.Equal(207, game.Stored(SettingKeys.MonedasGold));
    }

    [Fact]
    public void Eating_the_fish_gives_5_to_9_happiness_once_and_the_next_catch_can_be_sold()
    {
        using var game = FishingGame.Lake();
        game.CatchAFish();
        // Read after the catch, because the round itself changes happiness and only the meal's
        // share is wanted.
        int before = game.Stored(SettingKeys.Felicidad);
        game.Press("BotonComer");
        game.Press("BotonComer");
        game.Press("BotonVender");
        // Two paid meals would add at least 10, so the upper bound also proves that the second
        // press gave nothing.
        Assert.InRange(game.Stored(SettingKeys.Felicidad) - before, 5, 9);
        Assert.Equal(0, game.Stored(SettingKeys.MonedasGold));

        game.Press("BotonOtraVez");
        // Fishing again empties the hook, so a bait must be picked before the helper can cast.
        game.Press("Carnada1");
        game.CatchAFish();
        Assert.True(game.Host.Get<Button>("BotonVender").Interactable);
        game.Press("BotonVender");
        Assert.Equal(100, game.Stored(SettingKeys.MonedasGold));
        // Each of the two catches gives 5 experience, whether the fish was eaten or sold.
        Assert.Equal(10, game.Stored(SettingKeys.Experiencia));
    }

    [Fact]
    public void Fish_again_clears_the_round_and_a_bait_must_be_chosen_before_the_next_cast()
    {
        using var game = FishingGame.Lake();
        var pesca = game.Pesca();
        game.CatchAFish();
        game.Press("BotonOtraVez");

        Assert.False(pesca.panelGane!.ActiveSelf);
        Assert.False(pesca.barras!.ActiveSelf);
        Assert.True(game.Host.FindVisible("BandejaCarnadas").ActiveInHierarchy);
        Assert.False(game.Bait().Enabled);
        Assert.False(pesca.botonPrimero!.ActiveSelf);
        // Unlike at the opening of the lake, no section border stays lit until the next round.
        Assert.All(pesca.bordes, b => Assert.False(b.ActiveSelf));
        Assert.Equal(FishingNames.Ready, game.Pet.GetComponent<Animator>()!.CurrentStateName);

        game.Press("Carnada3");
        Assert.Equal("cricket", game.Bait().Sprite!.Name);
        game.Cast();
        // The fill is back at its starting value, so progress from the caught fish does not carry
        // over.
        Assert.Equal(ControladorDePesca.StartingFill, pesca.Fill);
        Assert.False(pesca.escogerPez);
        Assert.True(pesca.botonJuego!.GameObject.ActiveSelf);
        Assert.False(pesca.botonSalir!.ActiveSelf);
        // Either outcome is accepted: the tray may be gone from the lookup or merely inactive.
        Assert.False(game.Host.Find("BandejaCarnadas")?.ActiveInHierarchy ?? false);
    }

    [Fact]
    public void The_lake_opens_with_the_first_bait_on_the_hook_and_the_pet_on_the_jetty_with_its_gear()
    {
        using var game = FishingGame.Lake();
        var pesca = game.Pesca();
        var pet = game.Pet;

        Assert.Equal(new System.Numerics.Vector3(0.8f, 0.8f, 1), pet.Transform.LocalScale);
        Assert.Equal(new System.Numerics.Vector3(FishingScene.PetSpot, 1), pet.Transform.Position);
        Assert.Equal(FishingNames.Ready, pet.GetComponent<Animator>()!.CurrentStateName);
        Assert.True(pet.Transform.Find(FishingRig.GearName)!.GameObject.ActiveSelf);
        Assert.Equal("worm", game.Bait().Sprite!.Name);
        Assert.True(pesca.bordes[0].ActiveSelf);
        // Together with the line above, this proves that the first border is the one that is lit.
        Assert.Equal(1, pesca.bordes.Count(b => b.ActiveSelf));
        Assert.True(pesca.botonSalir!.ActiveSelf);
        Assert.False(pesca.panelGane!.ActiveSelf);
        Assert.False(pesca.barras!.ActiveSelf);
        Assert.False(pesca.botonJuego!.GameObject.ActiveSelf);
        // The pet's animation script must point at this scene's controller, since the two work
        // together during a round.
        Assert.Same(pesca, pet.GetComponent<AnimacionPesca>()!.controladorDePesca);
    }

    [Fact]
    public void Leaving_for_the_map_puts_the_gear_away_and_coming_back_baits_the_hook_afresh()
    {
        using var game = FishingGame.Lake();
        game.Cast();
        var pesca = game.Pesca();
        // Nobody taps after the cast, so the round is lost by itself within 900 frames.
        Assert.True(game.Host.RunUntil(() => pesca.panelPerdi!.ActiveSelf, 900));

        game.Press("BotonMapaPerdi");
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.WorldMap, 120));
        // One more frame lets the map's own start-up run before the pet is inspected.
        game.Step();
        Assert.False(game.Pet.Transform.Find(FishingRig.GearName)!.GameObject.ActiveSelf);
        Assert.Equal(PetAnimations.Idle, game.Pet.GetComponent<Animator>()!.CurrentStateName);

        game.Runtime.Scenes.LoadScene(SceneCatalog.Fishing);
        game.Step(2);
        // Coming back must not leave a second pet beside the first; lookups by the player tag rely
        // on there being one.
        Assert.Single(game.Runtime.FindGameObjectsWithTag(PetBuilder.PlayerTag));
        Assert.True(game.Bait().Enabled);
        Assert.Equal("worm", game.Bait().Sprite!.Name);
        Assert.True(game.Pet.Transform.Find(FishingRig.GearName)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_hooked_fish_turns_wild_about_seven_times_in_ten()
    {
        using var game = FishingGame.Lake();
        var fishing = game.Pet.GetComponent<AnimacionPesca>()!;
        int wild = 0;
        for (int i = 0; i < 400; i++)
        {
            fishing.EscogerAnimacionPez();
            // No frame runs between draws, so no animator consumes a trigger. Each draw must
            // therefore clear the other mood itself, or both would soon be set.
            bool calm = fishing.animator!.IsTriggerSet(FishingNames.CalmTrigger);
            bool loco = fishing.animator.IsTriggerSet(FishingNames.WildTrigger);
            Assert.True(calm != loco, "exactly one mood is asked for");
            if (loco) wild++;
        }
        // At 0.7 the expected count is 280 of 400. The range allows 60 to 80 percent, more than
        // four standard deviations either way, so a fair draw hardly ever falls outside.
        Assert.InRange(wild, 240, 320);
        // The click must take back whichever mood was asked for last.
        fishing.hagoClick();
        Assert.False(fishing.animator!.IsTriggerSet(FishingNames.CalmTrigger) || fishing.animator.IsTriggerSet(FishingNames.WildTrigger));
    }

    /// <summary>
    /// The same key does two things in turn: with the end panel open it closes that, and with
    /// nothing left to close it opens the settings.
    /// </summary>
    [Fact]
    public void Escape_closes_the_end_panel_as_fish_again_does_and_then_opens_the_settings()
    {
        using var game = FishingGame.Lake();
        var pesca = game.Pesca();
        game.CatchAFish();

        game.Host.PressKey(Key.Escape);
        Assert.False(pesca.panelGane!.ActiveSelf);
        Assert.True(game.Host.FindVisible("BandejaCarnadas").ActiveInHierarchy);
        Assert.False(game.Bait().Enabled);

        game.Host.PressKey(Key.Escape);
        Assert.True(game.Runtime.FindObjectOfType<SettingsPanel>()!.IsOpen);
    }

    [Fact]
    public void A_round_sounds_its_cast_splash_taps_and_catch_over_the_lake_music()
    {
        using var game = FishingGame.Lake();
        Assert.Equal(FishingSounds.Music, game.Runtime.Audio.CurrentMusic);
        game.Cast();
        game.Step(2);
        // A tap at the very bottom of the bar misses, and the miss costs progress. That is why
        // four perfect taps follow here instead of the usual three.
        game.ReelAt(0f);
        for (int i = 0; i < 4; i++) game.ReelPerfectly();
        Assert.True(game.Host.RunUntil(() => game.Pesca().panelGane!.ActiveSelf, 300));
        game.Press("BotonVender");

        var heard = game.Host.Sounds!.SoundNames();
        string[] expected =
        {
            FishingSounds.Cast, FishingSounds.Splash, FishingSounds.Miss,
            FishingSounds.Perfect, FishingSounds.Perfect, FishingSounds.Perfect, FishingSounds.Perfect,
            FishingSounds.Caught, Sounds.Coin,
        };
        // Sounds outside the expected set are ignored, but the order and the number of repeats of
        // the listed ones must match exactly.
        Assert.Equal(expected, heard.Where(expected.Contains).ToArray());
    }

    [Fact]
    public void The_face_comes_back_after_the_pull_out_and_is_never_blanked_before_it_was_kept()
    {
        using var game = FishingGame.Lake();
        var fishing = game.Pet.GetComponent<AnimacionPesca>()!;
        var mouth = fishing.boca!.Sprite;
        Assert.NotNull(mouth);
        Assert.Same(mouth, fishing.bocaActual);

        var frown = new Sprite("frown", "core/art/pet/mouth_0.svg", System.Numerics.Vector2.One);
        // A different sprite stands in for the face worn during the pull-out, so restoring it is
        // visible.
        fishing.boca.Sprite = frown;
        fishing.CaraNormal();
        Assert.Same(mouth, fishing.boca.Sprite);

        // With nothing kept, restoring must leave the present face alone; copying the nulls would
        // wipe the eyes and mouth.
        fishing.ojoActual = fishing.bocaActual = null;
        fishing.CaraNormal();
        Assert.Same(mouth, fishing.boca.Sprite);
        Assert.NotNull(fishing.ojo!.Sprite);
    }
}
