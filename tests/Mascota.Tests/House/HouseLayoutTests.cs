/*
 * Checks the layout of the opened house panels by comparing rectangles in the canvas's reference
 * pixels, a space 1280 wide and 720 high with Y growing upwards. Rect converts UI objects to that
 * space and PetOnCanvas does the same for the pet's colliders, so that Overlap, Inside and Gap can
 * compare the two kinds directly. The tests open panels by pressing buttons and then run some
 * frames, because slides and scale changes must finish before a rectangle is measured.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.House;

/// <summary>What the house's panels look like once open: nothing on top of what it should not cover.</summary>
public sealed class HouseLayoutTests
{
    /// <summary>The object's rectangle on the canvas (reference pixels), as drawn.</summary>
    private static (Vector2 Min, Vector2 Max) Rect(GameObject go)
    {
        // Maps two opposite corners through the canvas matrix and sorts them again, since a
        // negative scale would swap them. Two corners describe the drawn shape as long as nothing
        // is rotated.
        var rect = go.GetComponent<RectTransform>()!;
        var (min, size) = rect.LocalRect;
        var m = rect.CanvasMatrix;
        var a = m.Apply(min);
        var b = m.Apply(min + size);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static bool Overlap(GameObject a, GameObject b)
    {
        var (amin, amax) = Rect(a);
        var (bmin, bmax) = Rect(b);
        // The comparisons are strict, so rectangles that merely share an edge do not overlap: 0 to
        // 10 beside 10 to 20 fails 10 < 10.
        return amin.X < bmax.X && bmin.X < amax.X && amin.Y < bmax.Y && bmin.Y < amax.Y;
    }

    private static bool Inside(GameObject inner, GameObject outer)
    {
        var (imin, imax) = Rect(inner);
        var (omin, omax) = Rect(outer);
        // Edges may coincide here, so an object exactly as large as its container still counts as
        // inside.
        return imin.X >= omin.X && imin.Y >= omin.Y && imax.X <= omax.X && imax.Y <= omax.Y;
    }

    /// <summary>
    /// A missing child ends the test with a null reference, so a renamed object cannot slip through
    /// as a passed check.
    /// </summary>
    private static GameObject Child(GameObject parent, string name) => parent.Transform.Find(name)!.GameObject;

    [Fact]
    public void The_furniture_panel_keeps_its_title_buttons_counts_and_icons_apart()
    {
        using var game = HouseGame.WithCounts((0, 1), (5, 1), (11, 1));
        game.OpenFurniture();
        game.Step(20);
        var panel = game.Casa().panelSistemaMueblesGrande!;

        var ribbon = Child(panel, "Cinta");
        Assert.False(Overlap(ribbon, Child(panel, "BotonCerrar")));
        Assert.False(Overlap(ribbon, Child(panel, "BotonMinimizar")));
        Assert.True(Inside(Child(panel, "Titulo"), ribbon));

        // The page can also hold inactive buttons, so these are filtered out; the three stored
        // items must leave exactly three.
        var slots = game.Inventory().listaBotonesMuebles1.Where(b => b.ActiveInHierarchy).ToList();
        Assert.Equal(3, slots.Count);
        foreach (var slot in slots)
        {
            Assert.True(Inside(Child(slot, "Icono"), slot), slot.Name + " icon spills out");
            Assert.True(Inside(Child(slot, "FondoCantidad"), slot), slot.Name + " count sits on the border");
            // An icon squashed almost flat would still pass the Inside check, so its height is
            // measured as well.
            Assert.True(Rect(Child(slot, "Icono")).Max.Y - Rect(Child(slot, "Icono")).Min.Y >= 12, slot.Name + " icon is a line");
            Assert.False(string.IsNullOrEmpty(Child(slot, "Nombre").GetComponent<Label>()!.Text));
        }
        Assert.Contains(slots, s => Child(s, "Nombre").GetComponent<Label>()!.Text == "Round rug");

        game.Press("BotonMinimizar");
        var bar = game.Casa().panelSistemaMueblesMinimizado!;
        Assert.False(Overlap(Child(bar, "Titulo"), Child(bar, "BotonAbrir")));
        Assert.False(Overlap(Child(bar, "Titulo"), Child(bar, "Icono")));
    }

    [Fact]
    public void An_empty_favourites_tab_says_so()
    {
        using var game = HouseGame.WithCounts((0, 1));
        game.OpenFurniture();
        game.Press("PestanaFavourites");
        game.Step();
        // pestañaMueble4 holds the buttons themselves; the message hangs beside it, under their
        // common parent.
        var favourites = game.Inventory().pestañaMueble4!.Transform.Parent!.GameObject;
        Assert.True(Child(favourites, "MensajeVacio").ActiveInHierarchy);

        var page = game.Inventory().pestañaMueble1!.Transform.Parent!.GameObject;
        // The first page has no such message at all, not just a hidden one.
        Assert.Null(page.Transform.Find("MensajeVacio"));
    }

    [Fact]
    public void The_friends_panel_leaves_the_stats_and_the_side_bar_uncovered_and_dims_the_room()
    {
        using var game = HouseGame.WithCounts();
        game.Press("BotonExpandir");
        game.Step(20);
        game.Press("BotonAmigos");
        game.Step(2);
        var friends = game.Casa().panelSistemaAmigos!;

        Assert.False(Overlap(friends, game.Runtime.Find("Canvas/PanelEstado")!));
        Assert.False(Overlap(friends, game.Runtime.Find("Canvas/BarraDerecha")!));
        foreach (var extra in new[] { "BotonAmigos", "BotonFotos" })
            Assert.False(Overlap(friends, game.Host.FindVisible(extra)), extra);
        var veil = game.Host.FindVisible("AtenuarPanelAmigos");
        Assert.True(veil.ActiveInHierarchy);

        // This point lies near the bottom middle of the screen, clear of the panel, so the tap
        // lands on the veil and closes the friends panel.
        game.Host.TapScreen(new Vector2(640, 705));
        game.Step();
        Assert.Equal(0f, friends.Transform.LocalScale.X);
        Assert.False(veil.ActiveInHierarchy);
    }

    [Fact]
    public void The_stats_slide_away_while_the_wardrobe_is_open_and_come_back_after()
    {
        using var game = HouseGame.WithCounts();
        var stats = game.Runtime.Find("Canvas/PanelEstado")!;
        // The resting place is noted before the wardrobe opens, so the end of the test can demand
        // an exact return.
        var home = stats.GetComponent<RectTransform>()!.AnchoredPosition;

        game.Press("BotonRopa");
        game.Step(30);
        // The canvas ends at 720, so a lower edge at or above that puts the whole panel out of
        // view.
        Assert.True(Rect(stats).Min.Y >= 720, "the stats still cover the top of the view");
        Assert.Contains("drop it on the chest", game.Host.FindVisible("PanelRopa/Ayuda").GetComponent<Label>()!.Text);

        game.Press("PanelRopa/BotonCerrar");
        game.Step(30);
        Assert.Equal(home, stats.GetComponent<RectTransform>()!.AnchoredPosition);
    }

    [Fact]
    public void The_chest_glows_only_while_an_item_is_dragged_over_it()
    {
        using var game = HouseGame.WithCounts((0, 1));
        game.OpenFurniture();
        var sofa = game.TakeOut(0, new Vector2(-2, -2));
        var chest = game.Host.FindVisible("PanelMueblesGrande/Baul");
        var zone = chest.GetComponent<MuebleAInventario>()!;

        // TakeOut has already let go of the sofa, so it is pressed afresh and kept held. The glow
        // depends on a drag in progress, not on the pointer alone.
        game.Host.Down(HouseGame.ColliderCentre(sofa));
        game.Step();
        game.Host.MoveScreen(ObjectLocator.ScreenCenter(game.Runtime, chest));
        game.Step(3);
        Assert.True(zone.Brillando);

        game.Host.UpScreen(ObjectLocator.ScreenCenter(game.Runtime, chest));
        game.Step(2);
        Assert.False(zone.Brillando);
        // Once the glow ends, the chest must be back at exactly its normal size.
        Assert.Equal(Vector3.One, chest.Transform.LocalScale);
    }

    /// <summary>Where the pet's head, body and limbs are (the parts a garment is dropped on), on the canvas (reference pixels).</summary>
    private static List<(Vector2 Min, Vector2 Max)> PetOnCanvas(GameFixture game)
    {
        var canvas = game.Runtime.Find("Canvas")!.GetComponent<Canvas>()!;
        var camera = game.Runtime.MainCamera!;
        // Goes from world to screen to canvas, so that the colliders end up in the same units as
        // Rect.
        Vector2 OnCanvas(Vector2 world) => canvas.ScreenToCanvas(camera.WorldToScreenPoint(new Vector3(world, 0)));
        return game.Pet.GetComponentsInChildren<BoxCollider2D>().Select(part =>
        {
            var (lo, hi) = part.WorldBounds();
            var (a, b) = (OnCanvas(lo), OnCanvas(hi));
            return (Vector2.Min(a, b), Vector2.Max(a, b));
        }).ToList();
    }

    /// <summary>
    /// Gives the clear distance between two rectangles, or a negative number when they overlap.
    /// With X ranges 0 to 10 and 15 to 25 and the same Y range 0 to 10, dx is 5 and dy is -10, so
    /// the gap is 5. For rectangles set apart diagonally it is the larger of the two axis
    /// distances, not the straight line.
    /// </summary>
    private static float Gap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b)
    {
        float dx = MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X);
        float dy = MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y);
        return MathF.Max(dx, dy);
    }

    /// <summary>By the left wall, in the room facing left, at the garden's far end.</summary>
    [Theory]
    [InlineData(-8.8f, 1f)]
    [InlineData(2f, -1f)]
    [InlineData(19.2f, 1f)]
    public void The_wardrobe_frames_the_pet_alike_wherever_it_stands_clear_of_every_control_and_on_the_room(float petX, float facing)
    {
        using var game = HouseGame.WithCounts();
        var pet = game.Pet.Transform;
        pet.Position = new Vector3(petX, pet.Position.Y, pet.Position.Z);
        // Takes the absolute scale before applying the sign, so the facing asked for holds
        // whichever way the pet was turned.
        pet.LocalScale = new Vector3(facing * MathF.Abs(pet.LocalScale.X), pet.LocalScale.Y, pet.LocalScale.Z);
        game.Step();
        game.Press("BotonRopa");
        game.Step(30);

        var camera = game.Runtime.MainCamera!;
        // Measured from where the pet stands now rather than from petX, as a frame has run since
        // it was placed; the 3 is the number of decimals compared.
        Assert.Equal(ControladorCasa.CamaraRopaDesplazamientoX, camera.Transform.Position.X - pet.Position.X, 3);
        // The room's art reaches as far as its own view does at either end of the camera's way.
        float reach = (ControladorCasa.TamañoCamara - ControladorCasa.TamañoCamaraRopa) * camera.Aspect;
        // An orthographic size is half the view's height, so sizes 5 and 3.5 in a 16:9 view give a
        // reach of 1.5 × 1.78, about 2.67 units.
        Assert.InRange(camera.Transform.Position.X, HouseScene.CameraMinX - reach - 0.001f, HouseScene.CameraMaxX + reach + 0.001f);

        var parts = PetOnCanvas(game);
        // Assert.All passes on an empty list, so the pet must first be shown to have parts.
        Assert.NotEmpty(parts);
        Assert.All(parts, p => Assert.True(p.Min.X >= 0 && p.Max.X <= 1280, $"the pet runs out of the view: {p}"));
        // Takes active buttons plus the wardrobe panel itself, and drops those lying wholly above
        // or below the canvas, such as controls that have slid away.
        var controls = game.Runtime.AllObjects()
            .Where(o => o.ActiveInHierarchy && o.GetComponent<RectTransform>() != null && (o.GetComponent<Button>() != null || o.Name == "PanelRopa"))
            .Where(o => Rect(o).Max.Y > 0 && Rect(o).Min.Y < 720).ToList();
        Assert.Contains(controls, o => o.Name == "PanelRopa");
        foreach (var control in controls)
        {
            // The nearest body part decides, so a single limb within 40 pixels of a control fails
            // the test.
            float gap = parts.Min(p => Gap(p, Rect(control)));
            Assert.True(gap >= 40, $"{control.Path} is {gap:0} px from the pet");
        }
    }
}
