/*
 * Drives the pet creator's selectors, mostly by calling their methods directly, and compares the
 * pet's model, the selection rings and the colour panels with the selectors' own arrays. Choosing
 * a type shows a base sprite from the type array; choosing a colour shows the sprite found by type
 * and then colour index. Every test opens a fresh creator, so choices do not carry over. The
 * private Feature record gives five similar selectors one shape, so a single theory can cover
 * them.
 */
using System.Numerics;
using Mascota.Creator;
using Mascota.Engine;

namespace Mascota.Tests.Creator;

public class FeatureSelectorTests
{
    /// <summary>
    /// A moving eye's index is the type minus 21: 21 gives 0, 30 gives 9 and 37 gives 16, the last
    /// of 17. Types up to 20 have none, written as -1.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(19, -1)]
    [InlineData(20, -1)]
    [InlineData(21, 0)]
    [InlineData(30, 9)]
    [InlineData(37, 16)]
    public void Moving_eyes_show_for_types_21_to_37_only_one_at_a_time(int type, int moving)
    {
        using var game = CreatorGame.Open();
        var eyes = game.Script<ControladorEstilista>();
        // Type 25 first switches on moving eye 4, so the next choice has to switch it off again.
        eyes.CambiarOjos(25);
        eyes.CambiarOjos(type);
        Assert.Equal(17, eyes.objOjosMovs.Length);
        var active = eyes.objOjosMovs.Where(o => o.ActiveSelf).ToArray();
        if (moving < 0) Assert.Empty(active);
        else Assert.Same(eyes.objOjosMovs[moving], Assert.Single(active));
        // The still sprite is set as well, even for types that have a moving eye.
        Assert.Same(eyes.tipoOjos[type], game.Model().ojosEnModelo!.Sprite);
    }

    [Fact]
    public void The_ear_colour_panel_hides_for_listed_types_shows_for_others_and_an_empty_list_leaves_it()
    {
        using var game = CreatorGame.Open();
        var ears = game.Script<ControladorEstilistaOrejas>();
        var panel = ears.panelColorOrejas!;
        // Type 24 is in the selector's list of types without colours and type 3 is not, so the
        // panel hides and then returns.
        ears.CambiarOrejas(24);
        Assert.False(panel.ActiveSelf);
        ears.CambiarOrejas(3);
        Assert.True(panel.ActiveSelf);

        // With an empty list the panel is left alone in both directions: hidden, it stays hidden
        // for type 5; shown, it stays shown for type 24, which hid it before.
        ears.noMostarColores = Array.Empty<int>();
        panel.SetActive(false);
        ears.CambiarOrejas(5);
        Assert.False(panel.ActiveSelf);
        panel.SetActive(true);
        ears.CambiarOrejas(24);
        Assert.True(panel.ActiveSelf);
        // The ears themselves still change, and exactly one pair is visible.
        Assert.Same(game.Model().orejas[24], Assert.Single(game.Model().orejas, o => o.ActiveSelf));
    }

    /// <summary>
    /// These names select the cases in Feature.Of, where any name without a case of its own gets
    /// the ears.
    /// </summary>
    public static TheoryData<string> Features => new() { "cejas", "nariz", "boca", "ojos", "orejas" };

    [Theory]
    [MemberData(nameof(Features))]
    public void A_new_type_shows_its_base_look_and_keeps_the_colour_index(string feature)
    {
        using var game = CreatorGame.Open();
        var f = Feature.Of(game, feature);
        // Colour 3 is chosen on type 0 first, so there is an index to keep when the type changes.
        f.Colour(3);
        Assert.Same(f.ColourSprite(0, 3), f.Shown());
        f.Type(7);
        Assert.Equal(3, f.ColourIndex());
        Assert.Same(f.BaseSprite(7), f.Shown());
        // The ring is lit while the base look shows and goes out once a colour is applied.
        Assert.True(f.Ring().ActiveSelf);
        // Applying the kept index again gives colour 3 of the new type, which shows that the index
        // was not merely left over from type 0.
        f.Colour(f.ColourIndex());
        Assert.Same(f.ColourSprite(7, 3), f.Shown());
        Assert.False(f.Ring().ActiveSelf);
    }

    [Fact]
    public void A_marks_type_shows_its_own_colour_panel_and_ring_until_a_colour_is_chosen()
    {
        using var game = CreatorGame.Open();
        var marks = game.Script<ControladorEstilistasMarcas>();
        marks.CambiarMarcas(12);
        // Open looks at the panel's horizontal scale, not its active flag. All 30 panels stay
        // active, and the closed ones are scaled to nothing, so both properties are checked.
        Assert.Equal(new[] { 12 }, Enumerable.Range(0, 30).Where(i => marks.setDeColores[i].Open()));
        Assert.All(marks.setDeColores, p => Assert.True(p.ActiveSelf));
        Assert.True(marks.SelectRing[12].ActiveSelf);
        Assert.True(marks.SelectBottonRing[12].ActiveSelf);
        Assert.Same(marks.tipoMarcas[12], game.Model().marcasEnModelo!.Sprite);

        marks.CambiarColorMarcas(4);
        Assert.False(marks.SelectRing[12].ActiveSelf);
        Assert.Same(marks.colorDeMarcas[12].colores[4], game.Model().marcasEnModelo!.Sprite);
    }

    [Fact]
    public void Head_types_switch_no_colour_panel_only_the_head_set_switch_does()
    {
        using var game = CreatorGame.Open();
        var head = game.Script<ControladorEstilistaCabezas>();
        Assert.All(head.setDeColores, p => Assert.True(p.ActiveSelf));
        Assert.Equal(new[] { 0 }, Enumerable.Range(0, 26).Where(i => head.setDeColores[i].Open()));

        // A head type changes the sprite but leaves panel 0 open; the matching colour panel needs
        // the separate CambiarSetColores call.
        head.CambiarCabezas(9);
        Assert.Equal(new[] { 0 }, Enumerable.Range(0, 26).Where(i => head.setDeColores[i].Open()));
        Assert.Same(head.tipoCab[9], game.Model().cabezaEnModelo!.Sprite);
        head.CambiarSetColores(9);
        Assert.Equal(new[] { 9 }, Enumerable.Range(0, 26).Where(i => head.setDeColores[i].Open()));

        // Lit by hand, so that the check after the colour choice proves the ring was switched off.
        head.SelectRing[9].SetActive(true);
        head.CambiarColorCabezas(2);
        Assert.False(head.SelectRing[9].ActiveSelf);
        Assert.Same(head.colorDeCab[9].colores[2], game.Model().cabezaEnModelo!.Sprite);
    }

    [Fact]
    public void The_skin_colour_tints_every_skin_part_also_the_hidden_ears()
    {
        using var game = CreatorGame.Open();
        var skin = game.Script<ControladorEstilistaColorPiel>();
        skin.CambiarColorPiel(17);
        var expected = skin.colorDePiel[17].ComoColor;
        var parts = game.Model().colorPielPet;
        // Makes sure that the model has hidden skin parts at this point; without one, the next
        // check would say nothing about them.
        Assert.Contains(parts, p => !p.GameObject.ActiveInHierarchy);
        Assert.All(parts, p => Assert.Equal(expected, p.Color));
        Assert.Equal(17, skin.indColorPiel);
        Assert.True(skin.SelectBottonRing[17].ActiveSelf);
        Assert.Single(skin.SelectBottonRing, r => r.ActiveSelf);
    }

    [Fact]
    public void The_second_gender_button_lights_alone()
    {
        using var game = CreatorGame.Open();
        var gender = game.Script<ControladorEstilistaGeneros>();
        // A gender button shows its state by its sprite, taken from the on or off array at its own
        // index. The first is lit at the start and must swap to its off sprite when the second is
        // chosen.
        Assert.Same(gender.botonesOn[0], gender.BotonesGenero[0].Sprite);
        gender.CambiarGenero(1);
        Assert.Same(gender.botonesOff[0], gender.BotonesGenero[0].Sprite);
        Assert.Same(gender.botonesOn[1], gender.BotonesGenero[1].Sprite);
    }

    [Fact]
    public void A_player_tapping_buttons_changes_the_pet_at_once()
    {
        using var game = CreatorGame.Open();
        // Each tap is followed by a frame, so the tab has reacted before a button on it is
        // pressed.
        game.Tap("PestanaOjos");
        game.Tap("BotonOjos4");
        game.Tap("BotonColoresOjos6");
        var eyes = game.Script<ControladorEstilista>();
        Assert.Same(eyes.colorDeOjos[4].colores[6], game.Model().ojosEnModelo!.Sprite);
        game.Tap("PestanaOrejas");
        game.Tap("BotonOrejas8");
        Assert.True(game.Model().orejas[8].ActiveSelf);
        // Compared as a whole, so the order and the number of entries in the history both count.
        Assert.Equal(new[] { 0, 4, 10, 2 }, game.History().listaEnQuePanelEstaba);
    }

    /// <summary>Index arithmetic shared by the tests of the type-and-colour selectors.</summary>
    private sealed record Feature(Action<int> Type, Action<int> Colour, Func<int> ColourIndex, Func<Sprite?> Shown,
        Func<int, Sprite> BaseSprite, Func<int, int, Sprite> ColourSprite, Func<GameObject> Ring)
    {
        /// <summary>
        /// The readers are lambdas that look at the selector and the model on every call, so one
        /// Feature made at the start of a test still reports the state after later changes.
        /// </summary>
        public static Feature Of(GameFixture game, string name)
        {
            var model = game.Model();
            switch (name)
            {
                case "cejas":
                    var b = game.Script<ControladorEstilistaCejas>();
                    return new(b.CambiarCejas, b.CambiarColorCejas, () => b.indColor, () => model.cejasEnModelo!.Sprite,
                        t => b.tipoCejas[t], (t, c) => b.colorDeCejas[t].colores[c], () => b.SelectRing[0]);
                case "nariz":
                    var n = game.Script<ControladorEstilistasNariz>();
                    return new(n.CambiarNar, n.CambiarColorNar, () => n.indColor, () => model.narizEnModelo!.Sprite,
                        t => n.tipoNar[t], (t, c) => n.colorDeNar[t].colores[c], () => n.SelectRing[0]);
                case "boca":
                    // The mouth selector's methods carry the same names as the brow selector's,
                    // but they act on the mouth sprites.
                    var m = game.Script<ControladroEstilistaBocas>();
                    return new(m.CambiarCejas, m.CambiarColorCejas, () => m.indColor, () => model.bocasEnModelo!.Sprite,
                        t => m.tipoBocas[t], (t, c) => m.colorDeBocas[t].colores[c], () => m.SelectRing[0]);
                case "ojos":
                    var e = game.Script<ControladorEstilista>();
                    return new(e.CambiarOjos, e.CambiarColorOjos, () => e.indColor, () => model.ojosEnModelo!.Sprite,
                        t => e.tipoOjos[t], (t, c) => e.colorDeOjos[t].colores[c], () => e.SelectRing[0]);
                default:
                    // Ears have no single sprite on the model. The one shown is the inner ear of
                    // the currently selected type, and its base look comes from FeatureCatalog
                    // instead of an array on the selector.
                    var o = game.Script<ControladorEstilistaOrejas>();
                    return new(o.CambiarOrejas, o.CambiarColorOrejas, () => o.indColor,
                        () => model.colorOrejasInternas[o.indTipoDeOrejas].Sprite,
                        t => FeatureCatalog.Get.EarInnerBase[t], (t, c) => o.colorDeOrejas[t].colores[c], () => o.SelectRing[0]);
            }
        }
    }
}
