/*
 * Checks dressing the pet: garments are dragged from wardrobe buttons onto its body, taken off by
 * pressing a dressed part, and kept across restarts. Catalogue garments are followed through three
 * places that have to agree: the worn id per slot in the settings, the count left in the chest and
 * the objects placed in the room. The older pyjama is a separate object with its own component, so
 * it is counted by that component instead. Most tests open the wardrobe first, because parts give
 * up their clothes only in that mode, and a restart closes it again.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.House;

public class WardrobeTests
{
    private const int Cap = 18, PartyHat = 19, Shirt = 20, Jeans = 22, Sneakers = 24, Sofa = 0;

    /// <summary>
    /// Opens the house with the given garment counts and the wardrobe already open. The caller
    /// disposes the returned game.
    /// </summary>
    private static GameFixture Wardrobe(params (int Id, int Count)[] counts)
    {
        var game = HouseGame.WithCounts(counts);
        OpenWardrobe(game);
        return game;
    }

    /// <summary>Taps the side bar's clothes button and waits for the wardrobe to finish opening.</summary>
    private static void OpenWardrobe(GameFixture game)
    {
        game.Press("BarraDerecha/BotonRopa");
        game.Step(30);
    }

    private static PetPartesRopa Layers(GameFixture game) => game.Pet.GetComponent<PetPartesRopa>()!;

    /// <summary>
    /// Reads the part's position at the moment of the call, so a point kept from before the pet
    /// moved no longer hits the part.
    /// </summary>
    private static Vector2 Part(GameFixture game, string path) =>
        HouseGame.ColliderCentre(game.Pet.Transform.Find(path)!.GameObject);

    /// <summary>Drags a garment from its wardrobe button onto a part of the pet and lets go there.</summary>
    private static void Dress(GameFixture game, int id, string partPath)
    {
        // Needs the wardrobe open and at least one piece left: with no visible button for the id,
        // First throws and the test stops here.
        var button = game.Buttons(id).First(b => b.ActiveInHierarchy);
        game.Host.DragScreen(ObjectLocator.ScreenCenter(game.Runtime, button), game.Host.WorldToScreen(Part(game, partPath)));
    }

    /// <summary>
    /// These paths start at the pet's transform. Head and left arm are children of the torso, so
    /// their paths begin with the torso's.
    /// </summary>
    private const string Head = "cuerpoSup/cabeza";
    private const string Torso = "cuerpoSup";
    private const string LeftArm = "cuerpoSup/brazoIzq";
    private const string LeftFoot = "cuerpoInf/piernaIzq/pieIzq";
    private const string RightLeg = "cuerpoInf/piernaDer";

    [Fact]
    public void Nothing_is_worn_at_first_and_no_layer_has_a_picture()
    {
        using var game = HouseGame.WithCounts();
        // Zero in a slot's setting stands for nothing worn, which is why garment ids are compared
        // with it throughout these tests.
        foreach (var key in new[] { SettingKeys.RopaCabeza, SettingKeys.RopaCuerpo, SettingKeys.RopaPiernas, SettingKeys.RopaPies })
            Assert.Equal(0, game.Settings.GetInt(key));
        var layers = Layers(game);
        Assert.All(new[] { layers.SRcabeza, layers.SRcabeza2, layers.SRcuerpoSup, layers.SRbrazoDer, layers.SRcuerpoInf, layers.SRpieIzq },
            layer => Assert.Null(layer!.Sprite));
    }

    [Fact]
    public void A_hat_put_on_is_still_worn_after_a_restart()
    {
        using var game = Wardrobe((Cap, 1));
        Dress(game, Cap, Head);
        Assert.Equal(Cap, game.Settings.GetInt(SettingKeys.RopaCabeza));
        // A worn garment is not also an object in the room; if the dragged copy survived, the
        // player would own the cap twice.
        Assert.Empty(game.Placed());
        Assert.Contains("equipar ropa", game.Runtime.Log.Lines);

        // The new session has only the saved state to go by, so the layers are fetched again after
        // the load and must show the cap without another drag.
        game.Restart().Load(SceneCatalog.House);
        var layers = Layers(game);
        Assert.Equal("house/art/clothes/cap/head_front.svg", layers.SRcabeza!.Sprite!.Art);
        Assert.Equal("house/art/clothes/cap/head_back.svg", layers.SRcabeza2!.Sprite!.Art);
    }

    [Fact]
    public void A_shirt_dropped_on_the_foot_goes_on_the_body()
    {
        using var game = Wardrobe((Shirt, 1));
        // The garment's own kind picks the slot, and the part under the pointer only has to belong
        // to the pet. The foot's layer must therefore stay empty while torso and both arms are
        // filled.
        Dress(game, Shirt, LeftFoot);
        Assert.Equal(Shirt, game.Settings.GetInt(SettingKeys.RopaCuerpo));
        var layers = Layers(game);
        Assert.NotNull(layers.SRcuerpoSup!.Sprite);
        Assert.NotNull(layers.SRbrazoDer!.Sprite);
        Assert.NotNull(layers.SRbrazoIzq!.Sprite);
        Assert.Null(layers.SRpieIzq!.Sprite);
    }

    [Fact]
    public void A_second_hat_replaces_the_first_which_goes_back_to_the_chest()
    {
        using var game = Wardrobe((Cap, 1), (PartyHat, 1));
        Dress(game, Cap, Head);
        // The only cap is now worn, so its count is 0 and its button hides.
        Assert.False(game.Buttons(Cap).Single().ActiveSelf);
        Dress(game, PartyHat, Head);
        Assert.Equal(PartyHat, game.Settings.GetInt(SettingKeys.RopaCabeza));
        // The cap's count runs 1, then 0 when it is put on, then 1 again when the party hat pushes
        // it out of the slot.
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.CantidadItem(Cap)));
        Assert.True(game.Buttons(Cap).Single().ActiveSelf);
        Assert.Equal("x1", HouseGame.Label(game.Buttons(Cap).Single()));
        Assert.Contains("partyhat", Layers(game).SRcabeza!.Sprite!.Art);
    }

    [Fact]
    public void Pressing_the_left_arm_takes_the_shirt_off_and_it_follows_the_pointer()
    {
        using var game = Wardrobe((Shirt, 1));
        Dress(game, Shirt, Torso);
        var arm = Part(game, LeftArm);
        game.Host.Down(arm);
        // The pointer is still down here: the shirt comes off on the press, not on the release,
        // and can be carried away in one gesture.
        game.Step();
        var layers = Layers(game);
        Assert.Null(layers.SRcuerpoSup!.Sprite);
        Assert.Null(layers.SRbrazoDer!.Sprite);
        Assert.Null(layers.SRbrazoIzq!.Sprite);
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.RopaCuerpo));
        Assert.True(game.Inventory().saqueRopa);
        var shirt = game.Inventory().muebleInstanciado!;
        Assert.Equal(Shirt, shirt.GetComponent<ItemCasa>()!.itemID);
        game.Host.Move(arm + new Vector2(3, 0.5f));
        game.Step(2);
        // Only X and Y are compared, as the pointer has no depth. The shirt's position itself, not
        // an offset from a grip point, must be under the pointer.
        Assert.True(Vector2.Distance(arm + new Vector2(3, 0.5f), new Vector2(shirt.Transform.Position.X, shirt.Transform.Position.Y)) < 0.01f);
        game.Host.Up(arm + new Vector2(3, 0.5f));
        game.Step();
        Assert.False(game.Inventory().saqueRopa);
        // The object being carried is the one that stays in the room, so letting go must not
        // replace it with a copy.
        Assert.Single(game.Placed(), o => o == shirt);
    }

    [Fact]
    public void A_bare_part_takes_nothing_off_and_outside_wardrobe_mode_nothing_comes_off()
    {
        using var game = Wardrobe((Cap, 1), (Jeans, 1));
        Dress(game, Cap, Head);
        // The jeans are owned but not worn, so the leg is bare. Pressing it must neither produce
        // the jeans nor take off the cap worn elsewhere.
        game.Host.Tap(Part(game, RightLeg));
        Assert.Equal(Cap, game.Settings.GetInt(SettingKeys.RopaCabeza));
        Assert.Empty(game.Placed());

        game.Press("PanelRopa/BotonCerrar");
        // The head does wear something this time, so only the closed wardrobe can be what keeps
        // the cap on.
        game.Host.Tap(Part(game, Head));
        Assert.Equal(Cap, game.Settings.GetInt(SettingKeys.RopaCabeza));
        Assert.NotNull(Layers(game).SRcabeza!.Sprite);
    }

    [Fact]
    public void With_no_collider_under_the_pointer_the_last_part_stays_flagged()
    {
        using var game = Wardrobe();
        var ropa = game.Manager<ControladorRopa>();
        game.Host.Move(Part(game, LeftFoot));
        game.Step();
        Assert.True(ropa.enPieIzq);
        // Moves the pointer far to the left, where no collider lies. The part flags change when
        // another part is reached, not when the pointer leaves one, so the foot stays flagged.
        game.Host.Move(new Vector2(-20, 3));
        game.Step();
        Assert.True(ropa.enPieIzq);
        Assert.False(ropa.enCabeza);
    }

    [Fact]
    public void Only_the_garment_being_released_is_put_on()
    {
        using var game = Wardrobe((Cap, 1), (Sneakers, 1));
        // A point 2.5 units beside the head, far enough for the cap to land in the room instead of
        // on the pet.
        var cap = Part(game, Head) + new Vector2(2.5f, 0);
        game.Host.DragScreen(ObjectLocator.ScreenCenter(game.Runtime, game.Buttons(Cap).Single()), game.Host.WorldToScreen(cap), settle: 1);
        var lyingCap = game.PlacedWith(Cap);

        // Releasing the sneakers over the pet must not also put on the cap that lies nearby.
        Dress(game, Sneakers, LeftFoot);
        Assert.Equal(Sneakers, game.Settings.GetInt(SettingKeys.RopaPies));
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.RopaCabeza));
        // Uses the comparison operator, not a reference check, because the variable keeps its
        // reference even if the object has been destroyed.
        Assert.True(lyingCap != null);
    }

    [Fact]
    public void A_garment_taken_off_and_put_back_leaves_the_count_where_it_was()
    {
        using var game = Wardrobe((Cap, 2));
        Dress(game, Cap, Head);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.CantidadItem(Cap)));
        // Restarts in between so that the cap being taken off is one restored from the settings,
        // not one dressed in the same session.
        game.Restart().Load(SceneCatalog.House);
        OpenWardrobe(game);

        game.Host.DragOnto(game.Pet.Transform.Find(Head)!.GameObject, game.Host.FindVisible("BaulRopa"));
        game.Host.PressKey(Key.S);

        // Two caps owned: wearing one leaves 1, and dropping it on the chest brings the count back
        // to 2. A result of 1 would mean a lost cap, 3 a doubled one.
        Assert.Equal(2, game.Settings.GetInt(SettingKeys.CantidadItem(Cap)));
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.RopaCabeza));
        Assert.Empty(game.Placed());
        var entry = game.Inventory().items[Cap]!;
        Assert.True(entry.cantidad >= 0 && entry.cantidadEnCasa >= 0);
    }

    [Fact]
    public void A_garment_taken_off_and_dropped_in_the_room_stays_there_across_a_restart()
    {
        using var game = Wardrobe((Sneakers, 1));
        Dress(game, Sneakers, LeftFoot);
        var foot = Part(game, LeftFoot);
        game.Host.Down(foot);
        // Steps once before moving, so the press is handled over the foot and the garment is off
        // before the pointer leaves.
        game.Step();
        game.Host.Move(foot + new Vector2(4, 0));
        game.Step(2);
        game.Host.Up(foot + new Vector2(4, 0));
        game.Host.StepSeconds(0.5f);
        // The pair has moved from worn to placed without passing through the chest: 0 in the
        // chest, 1 in the house.
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.CantidadItem(Sneakers)));
        Assert.Equal(1, game.Inventory().items[Sneakers]!.cantidadEnCasa);

        game.Restart().Load(SceneCatalog.House);
        Assert.Single(game.Placed(), o => o.GetComponent<ItemCasa>()!.itemID == Sneakers);
    }

    [Fact]
    public void The_older_pyjama_can_be_dragged_onto_the_pet_and_pressed_off_again()
    {
        using var game = Wardrobe();
        var pyjama = game.Host.FindVisible("Pijama");
        PutOnPyjama(game);
        // Read after the pyjama is on, because PutOnPyjama moves the pet and an earlier point
        // would miss it.
        var torso = Part(game, Torso);
        // The variable still refers to the floor pyjama, so equality with null here means that the
        // object was destroyed when it was put on.
        Assert.True(pyjama == null);
        Assert.NotNull(Layers(game).SRcuerpoSup!.Sprite);
        Assert.Equal(HouseOldGarments.PyjamaId, game.Manager<ControladorRopa>().ropaCuerpoIDSup);

        game.Host.Tap(torso);
        Assert.Null(Layers(game).SRcuerpoSup!.Sprite);
        Assert.NotNull(game.Manager<BaseDeDatosRopa>().ropaInstanciada);
    }

    /// <summary>Brings the floor pyjama and the pet into one view and drags the pyjama onto the torso.</summary>
    private static void PutOnPyjama(GameFixture game)
    {
        var pyjama = game.Host.FindVisible("Pijama");
        game.Casa().camara!.Transform.Position = new Vector3(pyjama.Transform.Position.X, -1.39f, -10);
        // Stands the pet three units left of the pyjama, close enough for both to be in the
        // camera's view, as the drag works on screen points.
        game.Pet.Transform.Position = new Vector3(pyjama.Transform.Position.X - 3, -3.89f, 1);
        game.Step();
        game.Host.DragScreen(game.Host.WorldToScreen(HouseGame.ColliderCentre(pyjama)), game.Host.WorldToScreen(Part(game, Torso)));
    }

    /// <summary>Presses a part of the pet and drags away from it into the room.</summary>
    private static void PressAndDragAway(GameFixture game, string partPath)
    {
        var at = Part(game, partPath);
        game.Host.DragScreen(game.Host.WorldToScreen(at), game.Host.WorldToScreen(at + new Vector2(3, 0)));
    }

    /// <summary>
    /// Templates carry the same component as real pyjamas, so they are left out; counting them
    /// would make the expected 0 and 1 wrong.
    /// </summary>
    private static int Pyjamas(GameFixture game) => game.Runtime.AllObjects().Count(o => o.GetComponent<RopaCasa>() != null && !o.IsTemplate);

    [Fact]
    public void One_pyjama_taken_off_stays_one_however_many_bare_parts_are_pressed_and_lies_under_the_panels()
    {
        using var game = Wardrobe();
        PutOnPyjama(game);
        Assert.Equal(0, Pyjamas(game));

        // The first press takes the pyjama off. The next two hit parts that are bare by then and
        // must not create further copies.
        PressAndDragAway(game, Torso);
        PressAndDragAway(game, RightLeg);
        PressAndDragAway(game, Torso);

        Assert.Equal(1, Pyjamas(game));
        var layers = Layers(game);
        // One pyjama fills both the upper and the lower layers, so taking it off at the torso has
        // to clear the legs as well.
        Assert.All(new[] { layers.SRcuerpoSup, layers.SRbrazoDer, layers.SRcuerpoInf, layers.SRpiernaDer, layers.SRpiernaIzq }, l => Assert.Null(l!.Sprite));
        var lying = game.Runtime.AllObjects().Single(o => o.GetComponent<RopaCasa>() != null && !o.IsTemplate);
        Assert.Equal(ItemTemplates.FurnitureLayer, lying.GetComponent<SpriteRenderer>()!.SortingLayerName);
    }

    [Fact]
    public void A_catalogue_garment_taken_off_comes_back_once_and_a_second_press_on_the_bare_part_makes_nothing()
    {
        using var game = Wardrobe((Shirt, 1));
        Dress(game, Shirt, Torso);
        PressAndDragAway(game, LeftArm);
        // The shirt left through the arm, so the torso is bare too. The remembered garment id must
        // be back at 0, or this press could bring out a second shirt.
        PressAndDragAway(game, Torso);

        Assert.Single(game.Placed(), o => o.GetComponent<ItemCasa>()!.itemID == Shirt);
        Assert.Equal(0, game.Inventory().idRopaGuardadaCuerpo);
    }

    [Fact]
    public void The_pyjama_is_still_worn_after_a_restart_and_not_also_on_the_floor()
    {
        using var game = Wardrobe();
        PutOnPyjama(game);

        game.Restart().Load(SceneCatalog.House);
        game.Step();

        // A pyjama that is worn must not be laid out on the floor again when the house loads.
        Assert.Equal(0, Pyjamas(game));
        Assert.NotNull(Layers(game).SRcuerpoSup!.Sprite);
        Assert.NotNull(Layers(game).SRpiernaIzq!.Sprite);
        Assert.Equal(HouseOldGarments.PyjamaId, game.Manager<ControladorRopa>().ropaPiernaDerID);

        OpenWardrobe(game);
        // Presses a leg where the other test pressed the torso: either half takes off the whole
        // garment, as the empty torso layer shows after the next restart.
        PressAndDragAway(game, RightLeg);
        Assert.Equal(1, Pyjamas(game));
        game.Restart().Load(SceneCatalog.House);
        Assert.Equal(1, Pyjamas(game));
        Assert.Null(Layers(game).SRcuerpoSup!.Sprite);
    }
}
