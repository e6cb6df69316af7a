/*
 * Covers photo mode in the house: the framings that move the camera, the shutter, the file names
 * and the album of saved photos. A framing changes the camera, the panels and sometimes the pet's
 * scale, and BotonSalirFoto or Escape has to undo all of that. Most tests press the same buttons
 * as a player, through Frame and the host. Album tests put small dummy files in the fixture's data
 * folder, where photos are saved, before the scene loads.
 */
using System.Numerics;
using Mascota.Activities;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Tests.House;
using Xunit;

namespace Mascota.Tests.Activities;

public sealed class PhotoTests
{
    private static GameFixture House()
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Load(SceneCatalog.House, frames: 3);
        return game;
    }

    private static ControladorTomarFotos Photos(GameFixture game) => game.Runtime.FindObjectOfType<ControladorTomarFotos>()!;

    private static Camera Camera(GameFixture game) => game.Runtime.MainCamera!;

    /// <summary>Opens the photos panel and taps one of its framings, as a player does.</summary>
    private static void Frame(GameFixture game, string framing)
    {
        game.OpenPhotos();
        game.Press(framing);
    }

    [Fact]
    public void The_pet_alone_framing_zooms_on_white_and_leaving_puts_everything_back()
    {
        using var game = House();
        var fotos = Photos(game);
        Frame(game, "FotoSoloPet");
        Assert.Equal(2.5f, Camera(game).OrthographicSize);
        // The camera also drops by 1.5, since the view is now only 5 units high and centres on the
        // pet.
        Assert.Equal(-1.5f, Camera(game).Transform.Position.Y, 4);
        Assert.True(fotos.fondoBlanco!.ActiveSelf);
        Assert.False(fotos.panel1!.ActiveSelf);
        Assert.True(fotos.panel2!.ActiveSelf);
        Assert.Equal(game.Pet.Transform.Position.X, Camera(game).Transform.Position.X, 4);
        game.Press("BotonSalirFoto");
        Frame(game, "FotoRoomAndPet");
        // The pet stands close to the left end of the room, so the camera stops where its left
        // side meets the wall: the room's edge plus half the view width.
        Assert.Equal(HouseRoom.LeftEdge + Camera(game).ViewWidth / 2, Camera(game).Transform.Position.X, 3);

        game.Press("BotonSalirFoto");
        // Two framings were used one after the other. The values must be those from before the
        // first, not those the second one found.
        Assert.Equal(5f, Camera(game).OrthographicSize);
        Assert.Equal(0f, Camera(game).Transform.Position.Y, 4);
        Assert.False(fotos.fondoBlanco.ActiveSelf);
        Assert.True(fotos.panel1.ActiveSelf);
        Assert.Equal(new Vector3(0.7f, 0.7f, 1), game.Pet.Transform.LocalScale);
    }

    [Fact]
    public void The_room_alone_hides_the_pet_until_photo_mode_is_left()
    {
        using var game = House();
        Frame(game, "FotoJustRoom");
        // The pet is hidden by a scale of zero and not by switching it off, so leaving has to
        // bring back the exact scale of 0.7.
        Assert.Equal(0f, game.Pet.Transform.LocalScale.X);
        Assert.Equal(5f, Camera(game).OrthographicSize);
        game.Press("BotonSalirFoto");
        Assert.Equal(new Vector3(0.7f, 0.7f, 1), game.Pet.Transform.LocalScale);
        Assert.Equal(0f, Camera(game).Transform.Position.Y, 4);
    }

    [Fact]
    public void Taps_on_the_floor_do_not_walk_the_pet_in_photo_mode_and_do_again_after()
    {
        using var game = House();
        float startX = game.Pet.Transform.Position.X;
        Frame(game, "FotoRoomAndPet");
        // The same tap is made in photo mode and after it. That the second one moves the pet
        // proves the first was ignored and did not simply miss the floor.
        game.TapWorld(startX + 3, -3.5f);
        game.Step(60);
        Assert.Equal(startX, game.Pet.Transform.Position.X, 3);

        game.Press("BotonSalirFoto");
        game.TapWorld(startX + 3, -3.5f);
        game.Step(60);
        Assert.NotEqual(startX, game.Pet.Transform.Position.X, 1);
    }

    [Fact]
    public void Photos_are_named_by_the_second_and_a_second_one_in_that_second_gets_a_suffix()
    {
        using var game = House();
        var fotos = Photos(game);
        var moment = new DateTime(2025, 1, 1, 9, 5, 3);
        Assert.Equal("Screenshot01-01-2025-09-05-03.png", fotos.NombreFoto(moment));
        // No photo has been written yet, so the suffix shows that a name already handed out counts
        // as taken.
        Assert.Equal("Screenshot01-01-2025-09-05-03-2.png", fotos.NombreFoto(moment));
        // A file left on disk counts as taken too, even though this instance never handed out its
        // name.
        File.WriteAllBytes(Path.Combine(game.DataDirectory, "Screenshot01-01-2025-09-05-04.png"), new byte[] { 1 });
        Assert.Equal("Screenshot01-01-2025-09-05-04-2.png", fotos.NombreFoto(moment.AddSeconds(1)));
    }

    [Fact]
    public void The_shutter_captures_the_screen_without_its_own_controls_and_the_album_shows_the_photo_first()
    {
        using var game = House();
        game.Manager<ControladorCasa>().abrirPanelFoto();
        // Gives the panel time to open before a framing in it is pressed.
        game.Step(20);
        game.Press("FotoCloseUp");
        game.Step(2);
        var fotos = Photos(game);
        Assert.Equal(3.5f, Camera(game).OrthographicSize);

        // Frames run by hand with a draw step, to see what the screen capture would see.
        string? captured = null, carried = null;
        // Starts as true so that the check below fails if the draw step never runs.
        bool controlsInPicture = true;
        var shutter = ObjectLocator.ScreenCenter(game.Runtime, game.Host.FindVisible("BotonObturador"));
        game.Host.DownScreen(shutter);
        game.Step();
        game.Host.UpScreen(shutter);
        // The capture is requested during the update and taken when the frame is drawn. Only the
        // draw callback sees that moment, when the controls must be hidden; after the frame they
        // may be back.
        game.Runtime.Frame(HeadlessHost.DefaultDelta, game.Host.PendingInput, draw: () =>
        {
            captured = game.Runtime.PendingScreenCapture;
            carried = game.Runtime.PendingCaptureText.GetValueOrDefault(PhotoPet.Keyword);
            controlsInPicture = fotos.panel2!.ActiveSelf;
        });
        // The frame was run without the host's Step, so the release of the button is cleared by
        // hand. Otherwise the next step would deliver it again.
        game.Host.PendingInput.ClearEvents();
        Assert.Equal("Screenshot" + GameFixture.Start.ToString("dd-MM-yyyy-HH-mm-ss") + ".png", captured);
        Assert.False(controlsInPicture);
        var rules = PetCodeRules.Of(game.Runtime)!;
        // The text sent along with the picture is a pet code. Decoding it must give the same card
        // as the one made from the current settings.
        Assert.Equal(rules.Own(game.Settings), PetCode.Decode(carried, rules).Card);
        Assert.Equal(PetName.Default, game.Host.Get<Label>("PieDeFoto").Text);
        Assert.Contains(Sounds.Shutter, game.Host.Sounds!.SoundNamesSince(0));
        // One frame later the controls are back and the new photo leads the album.
        game.Step();
        Assert.True(fotos.panel2!.ActiveSelf);
        Assert.Equal(captured, fotos.album!.fotos[0]);

        game.Host.PressKey(Key.Escape);
        game.Step(2);
        Assert.False(fotos.tomandoFoto);
        Assert.Equal(5f, Camera(game).OrthographicSize);
    }

    [Fact]
    public void The_album_lists_saved_photos_newest_first_six_to_a_page()
    {
        var game = new GameFixture();
        using (game)
        {
            for (int i = 0; i < 8; i++)
            {
                var file = Path.Combine(game.DataDirectory, $"Screenshot0{i + 1}-01-2025-09-00-00.png");
                File.WriteAllBytes(file, new byte[] { 1 });
                // Files written in a loop can get nearly equal times, so each is set a minute
                // after the one before to make the order certain.
                File.SetLastWriteTimeUtc(file, new DateTime(2025, 1, 1, 0, i, 0, DateTimeKind.Utc));
            }
            game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
            game.Load(SceneCatalog.House, frames: 3);
            var album = Photos(game).album!;

            Assert.Equal("Screenshot08-01-2025-09-00-00.png", album.fotos[0]);
            Assert.Equal(2, album.Paginas);
            Assert.All(album.miniaturas, m => Assert.True(m.GameObject.ActiveSelf));
            album.PaginaSiguiente();
            // Eight photos fill one page of six and leave two for the second.
            Assert.Equal(2, album.miniaturas.Count(m => m.GameObject.ActiveSelf));
            album.PaginaSiguiente();
            // Pages count from zero, so 1 is the last of two and a further step forward stays
            // there.
            Assert.Equal(1, album.pagina);
        }
    }

    [Fact]
    public void Open_folder_shows_the_folder_the_photos_are_saved_in()
    {
        using var game = House();
        // The fixture's file manager only records the folders it is asked to show, so no window
        // opens during the test.
        var files = (RecordingFileManager)game.Runtime.FileManager;
        game.Manager<ControladorCasa>().abrirPanelFoto();
        game.Step(30);

        game.Press("BotonAbrirCarpeta");

        Assert.Equal(new[] { game.DataDirectory }, files.Shown);
    }

    [Fact]
    public void An_empty_album_shows_only_its_hint_and_the_first_photo_brings_the_frames_back()
    {
        using var game = House();
        var album = Photos(game).album!;
        Assert.Empty(album.fotos);
        Assert.True(album.textoVacio!.ActiveSelf);
        // The frame is the parent of the thumbnail and is switched on its own. An empty album
        // hides the frames, while a page that is partly full keeps them and hides only the unused
        // thumbnails.
        Assert.All(album.miniaturas, m => Assert.False(m.Transform.Parent!.GameObject.ActiveSelf));
        Assert.False(album.botonAnterior!.GameObject.ActiveSelf);
        Assert.False(album.botonSiguiente!.GameObject.ActiveSelf);

        // Only the name is passed and no such file exists, so the album has to update its page
        // without reading the folder again.
        album.Añadir("Screenshot01-01-2025-09-00-00.png");
        Assert.False(album.textoVacio.ActiveSelf);
        Assert.All(album.miniaturas, m => Assert.True(m.Transform.Parent!.GameObject.ActiveSelf));
        Assert.Equal(1, album.miniaturas.Count(m => m.GameObject.ActiveSelf));
        // The arrows come back with the first photo, even though there is just one page to show.
        Assert.True(album.botonSiguiente.GameObject.ActiveSelf);
        Assert.Equal("1 / 1", album.textoPagina!.Text);
    }

    [Fact]
    public void The_first_run_guide_is_put_away_while_a_photo_is_framed_and_comes_back_after()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Load(SceneCatalog.House, frames: 3);
        // The guide needs some frames before it shows its first step, which is number 0.
        game.Step(60);
        var guide = game.Runtime.FindObjectOfType<GuiaPrimerosPasos>()!;
        Assert.Equal(0, guide.Step);
        var fotos = Photos(game);

        fotos.FotoCloseUp();
        game.Step();
        // Checked in the hierarchy, so it holds whether the guide itself or a parent was switched
        // off. Its step must not change meanwhile.
        Assert.False(guide.GameObject.ActiveInHierarchy);
        game.Host.PressKey(Key.Escape);
        game.Step(2);
        Assert.False(fotos.tomandoFoto);
        Assert.True(guide.GameObject.ActiveInHierarchy);
        Assert.Equal(0, guide.Step);

        // A guide the player already dismissed stays away after photo mode.
        guide.Skip();
        fotos.JustRoom();
        fotos.SalirFoto();
        // A step of -1 means the guide is over. Leaving photo mode must not start it again.
        Assert.Equal(-1, guide.Step);
    }

    [Fact]
    public void A_full_album_page_leaves_room_for_its_page_arrows_the_folder_button_and_the_framings()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        // Seven photos are one more than a page holds, so the first page is full and there is a
        // second one to turn to.
        for (int second = 0; second < 7; second++)
            File.WriteAllBytes(Path.Combine(game.DataDirectory, $"Screenshot01-01-2025-09-00-0{second}.png"), new byte[] { 1 });
        game.Load(SceneCatalog.House, frames: 3);
        game.OpenPhotos();
        game.Step(30);

        var frames = DrawnRects.Drawn(game, item => item.GameObject.Name.StartsWith("Marco", StringComparison.Ordinal) && DrawnRects.Under(item.GameObject, "Album"));
        // The count makes sure that the name filter found the whole page. With no frames, or no
        // buttons below, the check for overlaps would pass without comparing anything.
        Assert.Equal(6, frames.Count);
        var buttons = DrawnRects.ButtonsIn(game, "PanelFotos");
        Assert.NotEmpty(buttons);
        DrawnRects.AssertApart(buttons, frames);
    }
}
