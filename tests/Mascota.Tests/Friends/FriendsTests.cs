/*
 * Drives the friends panel and the pet creator in a running game, from sharing a code to visits,
 * removal and renaming. A code or photo first becomes a pending request; accepting it adds a
 * friend, who can then be invited, played with and sent home. Tests read the outcome from labels,
 * controllers and settings, and restart the game where the result has to survive on disk. The card
 * named Luna is shared with the friend list tests, so changing it affects both.
 */
using Mascota.Core;
using Mascota.Creator;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.Friends;

/// <summary>The friends panel played as a player does: codes pasted and typed, photos dropped, friends invited.</summary>
public class FriendsTests
{
    /// <summary>Luna: a whole pet, with a cap and boots.</summary>
    public static readonly PetCard Luna = new(new[] { 3, 2, 5, 22, 1, 4, 2, 6, 1, 2, 3, 1, 4, 2 }, "Luna", new[] { 18, 0, 0, 25 });

    /// <summary>
    /// Presets the stylist pass and a name before loading, since the house reads its settings as it
    /// opens.
    /// </summary>
    private static GameFixture House()
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetString(PetName.Key, "Pip");
        return game.Load(SceneCatalog.House, 3);
    }

    private static ControladorAmigos Amigos(GameFixture game) => game.Manager<ControladorAmigos>();

    /// <summary>
    /// The friends button sits in a menu that must unfold first, hence the 30 frames between the
    /// two presses.
    /// </summary>
    private static void OpenFriends(GameFixture game)
    {
        game.Press("BotonExpandir");
        game.Step(30);
        game.Press("BotonAmigos");
        game.Step(5);
    }

    /// <summary>
    /// For use after the menu has been unfolded once: it goes straight to the friends button and
    /// picks the page with the list.
    /// </summary>
    private static void ReopenFriends(GameFixture game)
    {
        game.Press("BotonAmigos");
        game.Press("BotonPagina1");
    }

    [Fact]
    public void A_pasted_code_becomes_a_friend_who_visits_goes_home_and_is_still_there_after_a_restart()
    {
        using var game = House();
        // The code is pasted inside a sentence, so it has to be found among other words. The panel
        // is not open at this point.
        game.Host.Paste("Look at my pet! " + PetCode.Encode(Luna));
        game.Step(5);
        Assert.Equal(Luna, Amigos(game).Solicitud);
        Assert.Equal("Luna", game.Host.Get<Label>("TarjetaSolicitud/Nombre").Text);

        game.Press("BotonAceptar");
        Assert.Equal("Luna is now your friend!", game.Host.Get<Label>("MensajeSolicitud").Text);
        game.Press("BotonPagina1");
        Assert.Equal("Luna", game.Host.Get<Label>("Amigo1/Nombre").Text);
        Assert.NotNull(game.Runtime.Objects.FirstOrDefault(o => o.Name == "RetratoAmigo" && o.ActiveInHierarchy));

        game.Press("Amigo1/BotonInvitar");
        game.Step(3);
        var visitor = game.Manager<VisitaAmigo>().Mascota!;
        Assert.NotNull(visitor);
        // The visitor must not carry the player tag, or lookups for the player's own pet could
        // find the guest instead.
        Assert.Null(visitor.Tag == GameTags.Player ? visitor : null);
        Assert.Single(game.Runtime.FindGameObjectsWithTag(GameTags.Player));
        // Sends the player's pet across the room, and 240 frames give the visitor time to follow
        // and stop at its usual distance.
        game.TapWorld(6, -3.5f);
        game.Step(240);
        float gap = visitor.Transform.Position.X - game.Pet.Transform.Position.X;
        Assert.InRange(MathF.Abs(gap), VisitaAmigo.Distancia - 0.2f, VisitaAmigo.Distancia + 0.2f);

        game.Press("BotonDespedirAmigo");
        game.Step(2);
        Assert.False(visitor.Exists);

        // The bin asks first; "Keep" keeps the friend.
        OpenFriends(game);
        // The first press only asks; the name label shows the question until the next choice.
        game.Press("Amigo1/BotonQuitar");
        Assert.Equal("Remove Luna?", game.Host.Get<Label>("Amigo1/Nombre").Text);
        // While the question is open, this button means keep, so it restores the name and starts
        // no visit.
        game.Press("Amigo1/BotonInvitar");
        Assert.Equal("Luna", game.Host.Get<Label>("Amigo1/Nombre").Text);
        Assert.Null(game.Manager<VisitaAmigo>().Mascota);

        // Loads everything again from the data directory, so the friend found next comes from what
        // was saved.
        game.Restart().Load(SceneCatalog.House, 3);
        Assert.Equal(new[] { Luna }, Amigos(game).Amigos.Friends.Select(f => f.Card));

        OpenFriends(game);
        game.Press("Amigo1/BotonQuitar");
        game.Press("Amigo1/BotonQuitar");
        Assert.Empty(Amigos(game).Amigos.Friends);
        // The fallback "x" tells an emptied list that was saved from a key that is missing.
        Assert.Equal("", game.Settings.GetString(FriendList.Key, "x"));
    }

    [Fact]
    public void A_playdate_cheers_the_pet_once_a_day_per_friend()
    {
        using var game = House();
        OpenFriends(game);
        // Hands over a card already decoded, skipping the paste, because this test is about the
        // reward.
        Amigos(game).Proponer(PetCodeResult.Of(Luna));
        game.Press("BotonAceptar");
        game.Press("BotonPagina1");
        game.Press("Amigo1/BotonInvitar");
        var level = game.Manager<ControladorLevel>();
        // Taken after the invitation, so the difference measures the playdate alone.
        int before = level.felicidad;
        game.Press("BotonJugarAmigo");
        Assert.Equal(before + RewardTable.Playdate.Happiness, level.felicidad);

        game.Press("BotonDespedirAmigo");
        ReopenFriends(game);
        game.Press("Amigo1/BotonInvitar");
        Assert.Null(game.Host.Find("BotonJugarAmigo"));
        // The button is hidden for the rest of the day; calling the method directly shows that the
        // limit does not depend on the button.
        game.Manager<VisitaAmigo>().Jugar();
        Assert.Equal(before + RewardTable.Playdate.Happiness, level.felicidad);

        // The limit follows the game's clock, so a day forward makes the same friend count again,
        // and the total gain becomes twice the reward.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Press("BotonDespedirAmigo");
        ReopenFriends(game);
        game.Press("Amigo1/BotonInvitar");
        game.Press("BotonJugarAmigo");
        Assert.Equal(before + 2 * RewardTable.Playdate.Happiness, level.felicidad);
    }

    [Fact]
    public void A_dropped_photo_makes_a_request_and_a_file_without_a_pet_says_why()
    {
        using var game = House();
        var photo = Path.Combine(game.DataDirectory, "from-a-friend.png");
        // The code travels in a text entry of the PNG, under the keyword that the reader looks
        // for.
        File.WriteAllBytes(photo, PngText.WithText(TinyPng, new Dictionary<string, string> { [PhotoPet.Keyword] = PetCode.Encode(Luna) }));
        var plain = Path.Combine(game.DataDirectory, "plain.png");
        File.WriteAllBytes(plain, TinyPng);
        var text = Path.Combine(game.DataDirectory, "notes.txt");
        File.WriteAllText(text, PetCode.Encode(Luna));

        game.Host.DropFile(photo);
        Assert.Equal(Luna, Amigos(game).Solicitud);
        game.Press("BotonRechazar");
        Assert.Null(Amigos(game).Solicitud);
        Assert.Empty(Amigos(game).Amigos.Friends);

        // The text file holds a valid code yet is refused, because a dropped file must be a
        // picture. The third path does not exist, which is reported as unreadable.
        foreach (var (file, problem) in new[] { (plain, PetCodeProblem.PictureWithoutPet), (text, PetCodeProblem.NotAPicture), (photo + ".gone", PetCodeProblem.Unreadable) })
        {
            game.Host.DropFile(file);
            Assert.Null(Amigos(game).Solicitud);
            Assert.Equal(FriendTexts.Problem(problem), game.Host.Get<Label>("MensajeSolicitud").Text);
        }
        Assert.Empty(Amigos(game).Amigos.Friends);
    }

    [Fact]
    public void Bad_codes_in_the_field_say_what_is_wrong_and_change_nothing()
    {
        using var game = House();
        OpenFriends(game);
        game.Press("BotonPagina2");
        var good = PetCode.Encode(Luna);
        game.Press("CampoCodigo");
        // This round submits with Enter; the failing cases below use the Add button, so both ways
        // are covered.
        game.Host.Type(good);
        game.Host.PressKey(Key.Enter);
        Assert.Equal(Luna, Amigos(game).Solicitud);
        game.Press("BotonRechazar");
        game.Press("BotonPagina2");

        var before = game.Settings.GetString(FriendList.Key, "");
        // The last case swaps only the final character, A for B or anything else for A. The code
        // still looks right but fails its check.
        foreach (var (text, problem) in new[] { ("", PetCodeProblem.Empty), ("hello", PetCodeProblem.NotACode), (good[..^1] + (good[^1] == 'A' ? 'B' : 'A'), PetCodeProblem.WrongCheck) })
        {
            game.Press("CampoCodigo");
            game.Host.Paste(text);
            game.Press("BotonAgregar");
            Assert.Equal(FriendTexts.Problem(problem), game.Host.Get<Label>("MensajeAgregar").Text);
        }
        // Comparing the raw stored text shows that the refused codes wrote nothing.
        Assert.Equal(before, game.Settings.GetString(FriendList.Key, ""));
        Assert.Null(Amigos(game).Solicitud);

        // Tapping elsewhere first leaves the text field, so the paste is treated as a request
        // rather than as typing.
        game.Host.TapScreen(new System.Numerics.Vector2(640, 700));
        game.Host.Paste(Amigos(game).MiCodigo());
        Assert.Equal(FriendTexts.SelfRequest, game.Host.Get<Label>("MensajeSolicitud").Text);
    }

    /// <summary>A real 1×1 PNG.</summary>
    private static readonly byte[] TinyPng = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR4nGNgYGD4DwABBAEAwS2OUAAAAABJRU5ErkJggg==");
}

/// <summary>The pet's name given in the creator, and the trip back to the creator from the house.</summary>
public class PetNameAndLooksTests
{
    [Fact]
    public void The_name_typed_when_finishing_shows_in_the_house_and_an_empty_one_shows_the_default()
    {
        using var game = new GameFixture();
        game.Load(SceneCatalog.Creator, 3);
        game.Press("Listo");
        game.Press("CampoNombre");
        game.Host.Type("Ñandú 名字");
        // A key press carries no typed text, so the name must not gain a letter from it.
        game.Host.PressKey(Key.D);
        game.Press("Aceptar");
        // Waits for the label as well as the scene number, since the number alone does not show
        // that the house's controls exist.
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.House && game.Host.Find("EtiquetaNombre") != null));
        Assert.Equal("Ñandú 名字", game.Settings.GetString(PetName.Key, ""));
        Assert.Equal("Ñandú 名字", game.Host.Get<Label>("EtiquetaNombre").Text);

        // An empty stored name stays empty in settings; the default is supplied when the label is
        // shown.
        game.Settings.SetString(PetName.Key, "");
        game.Restart().Load(SceneCatalog.House, 3);
        Assert.Equal(PetName.Default, game.Host.Get<Label>("EtiquetaNombre").Text);
    }

    /// <summary>
    /// Follows a full trip from house to creator and back, comparing settings and the furniture
    /// file around it. Ears 5 and skin 3 are set beforehand so that a creator opening on its
    /// defaults would be noticed.
    /// </summary>
    [Fact]
    public void The_mirror_opens_the_creator_on_the_saved_design_and_finishing_again_leaves_the_house_as_it_was()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(ClavesDiseno.ColorPiel, 3);
        game.Settings.SetInt(ClavesDiseno.Orejas, 5);
        game.Settings.SetInt(SettingKeys.CantidadItem(3), 2);
        game.Settings.SetString(PetName.Key, "Pip");
        game.Load(SceneCatalog.House, 3);
        game.Manager<ControladorAmigos>().Proponer(PetCodeResult.Of(FriendsTests.Luna));
        game.Press("BotonAceptar");
        game.Press("BotonCerrar");
        // The snapshot comes after the friend was accepted, so that the friend list is part of
        // what must survive.
        var keysBefore = Kept(game);

        game.Press("BotonExpandir");
        game.Step(30);
        game.Press("BotonCambiarAspecto");
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.Creator && game.Host.Find("Listo") != null));
        game.Step(3);
        var creator = game.Runtime.FindObjectOfType<ControladorEstilistaOrejas>()!;
        Assert.Equal(5, creator.indTipoDeOrejas);
        Assert.Equal(3, game.Runtime.FindObjectOfType<ControladorEstilistaColorPiel>()!.indColorPiel);
        // Read once the house has been left, so it holds what the house saved, and compared after
        // the return and a restart.
        var furniture = File.ReadAllBytes(Path.Combine(game.DataDirectory, FurnitureFile.FileName));

        game.Press("Listo");
        Assert.Equal("Pip", game.Host.Get<TextField>("CampoNombre").Text);
        game.Press("Aceptar");
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.House && game.Host.Find("EtiquetaNombre") != null));
        game.Step(3);
        var keysAfter = Kept(game);
        // A key missing on one side counts as "/0", the form of an empty text with a zero number.
        // Writing a plain zero where nothing was stored is therefore no difference.
        foreach (var key in keysBefore.Keys.Union(keysAfter.Keys))
            Assert.Equal((key, keysBefore.GetValueOrDefault(key, "/0")), (key, keysAfter.GetValueOrDefault(key, "/0")));
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.PaseEstilista, 0));
        Assert.Single(game.Manager<ControladorAmigos>().Amigos.Friends);
        game.Restart();
        Assert.Equal(furniture, File.ReadAllBytes(Path.Combine(game.DataDirectory, FurnitureFile.FileName)));
    }

    /// <summary>What the trip must not touch: the chest, the worn garments, the coins, the friends, the name and the design.</summary>
    private static Dictionary<string, string> Kept(GameFixture game) => game.Settings.Keys
        .Where(k => k.StartsWith("cantidadItemID", StringComparison.Ordinal) || k.StartsWith("idRopa", StringComparison.Ordinal) || k.StartsWith("Monedas", StringComparison.Ordinal)
            || k is FriendList.Key or PetName.Key || ClavesDiseno.Todas.Contains(k))
        .ToDictionary(k => k, k => game.Settings.GetString(k, "") + "/" + game.Settings.GetInt(k, 0));
}
