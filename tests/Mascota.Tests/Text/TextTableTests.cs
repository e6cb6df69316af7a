/*
 * Checks the translation table from two sides. One test plays each scene in each language and
 * collects the label texts that neither equal a table sentence, fit one with its places filled in,
 * nor name a language. The others work without a scene: they compare the places of each English
 * and Spanish pair, look up texts that appear only during play, and check plural forms and number
 * formatting.
 */
using System.Text.RegularExpressions;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Text;

/// <summary>
/// Every text a player sees in every scene is in the table of its language: the English run shows
/// only the English texts the Spanish table translates (or sentences made from them), and the
/// Spanish run only Spanish ones. Numbers, counts and symbols need no table.
/// </summary>
public sealed class TextTableTests
{
    /// <summary>
    /// Accepted in both runs, because a language is shown under its own name whichever one is
    /// active.
    /// </summary>
    private static readonly string[] LanguageNames = Languages.All.Select(Languages.OwnName).ToArray();

    public static TheoryData<int, Language> ScenesAndLanguages()
    {
        var data = new TheoryData<int, Language>();
        foreach (var scene in Mascota.Tests.Core.SceneWiringTests.BuildIndices())
            foreach (var language in Languages.All)
                data.Add(scene, language);
        return data;
    }

    /// <summary>A pattern matching every sentence a text with named places can make.</summary>
    private static Regex Pattern(string sentence) =>
        new("^" + Regex.Replace(Regex.Escape(sentence), @"\\\{\w+}", "(.*)") + "$", RegexOptions.Singleline);

    /// <summary>
    /// The table maps English to Spanish, so its keys serve as the English texts and no separate
    /// English table is needed.
    /// </summary>
    private static IEnumerable<string> Sentences(Language language) => language == Language.English
        ? SpanishTexts.Table.Keys
        : SpanishTexts.Table.Values;

    [Theory]
    [MemberData(nameof(ScenesAndLanguages))]
    public void Every_text_of_the_scene_comes_from_the_table_of_the_language(int buildIndex, Language language)
    {
        using var game = new GameFixture();
        // Stored in the first run and read by the one `Restart` begins, so the scene is built in
        // the chosen language from its first frame.
        game.Settings.SetString(SettingKeys.Idioma, Languages.Code(language));
        game.Restart().Load(buildIndex, 200);

        var sentences = Sentences(language).ToHashSet(StringComparer.Ordinal);
        // Only sentences with a place need a pattern; the rest are matched whole through the set.
        // "x{count}" becomes "^x(.*)$", which accepts "x3".
        var patterns = sentences.Where(s => s.Contains('{')).Select(Pattern).ToArray();
        var outside = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var go in game.Runtime.AllObjects())
            foreach (var component in go.Components)
            {
                // Labels without a letter, such as "70", are skipped, and so are codes, which have
                // a digit and no lower-case letter.
                if (component is not Label label || !label.Text.Any(char.IsLetter) || IsCode(label.Text)) continue;
                var text = label.Text;
                if (sentences.Contains(text) || LanguageNames.Contains(text) || patterns.Any(p => p.IsMatch(text))) continue;
                // Gathered instead of failing at once, so a single run reports all the offending
                // labels with their paths, sorted and without repeats.
                outside.Add($"{go.Path}: {text}");
            }
        Assert.True(outside.Count == 0, "Texts outside the table:\n" + string.Join("\n", outside));
    }

    /// <summary>A pet code and its like: capitals and digits, no words.</summary>
    private static bool IsCode(string text) => text.Any(char.IsDigit) && !text.Any(char.IsLower);

    /// <summary>
    /// A place missing or misspelt in the translation would leave its value out of the Spanish
    /// sentence, so both sides must name the same ones.
    /// </summary>
    [Fact]
    public void Every_spanish_sentence_has_the_places_of_its_english_one_and_no_text_is_left_untranslated_by_accident()
    {
        var places = new Regex(@"\{\w+}");
        foreach (var (english, spanish) in SpanishTexts.Table)
        {
            // Sorting lets a translation move its places around, while a place used twice in
            // English must still appear twice in Spanish.
            Assert.Equal(places.Matches(english).Select(m => m.Value).Order(), places.Matches(spanish).Select(m => m.Value).Order());
            Assert.False(string.IsNullOrWhiteSpace(spanish), english);
        }
        // The few that read the same in both are names, sizes and brands.
        var same = SpanishTexts.Table.Where(e => e.Key == e.Value && e.Key.Any(char.IsLetter)).Select(e => e.Key).Order(StringComparer.Ordinal);
        // The list is exact and in ordinal order, where capitals come before "x". A new entry that
        // reads the same in both languages fails here until it is added in its sorted position.
        Assert.Equal(new[] { "Buddy", "Cactus", "L", "Luna", "M", "Mochi", "No", "Paws & Home", "Pip", "S", "x{count}" }, same);
    }

    /// <summary>
    /// These texts depend on what happens in play, so loading a scene may never show them; they are
    /// taken from the constants and lists that hold them. A new sentence of this kind is covered
    /// only once it is added here.
    /// </summary>
    [Fact]
    public void The_sentences_the_scenes_make_as_they_play_are_in_the_table()
    {
        string[] made =
        {
            Mascota.Shop.ObjetoVenta.Pregunta, Mascota.Minigames.Fishing.FishingNames.WinText, Mascota.Minigames.Fishing.CobroDePez.SoldText,
            Mascota.Minigames.Fishing.CobroDePez.EatenText, Mascota.Minigames.Race.ControladorColiseo.FinalOne, Mascota.Minigames.Race.ControladorColiseo.FinalOther,
            Mascota.Minigames.Rope.LogicaJuegoSoga.JumpsOne, Mascota.Minigames.Rope.LogicaJuegoSoga.JumpsOther, Mascota.Minigames.Digging.ControladorExcavacion.FoundText,
            ControladorLevel.RewardText, Mascota.House.FriendTexts.WantsToBeFriendsText, Mascota.House.FriendTexts.AlreadyFriendsText,
            Mascota.House.FriendTexts.NowFriendsText, Mascota.House.FriendTexts.VisitingText, Mascota.House.FriendTexts.CheeredText,
            Mascota.House.FriendTexts.CheeredTodayText, Mascota.House.FriendTexts.Copied, Mascota.House.FriendTexts.Declined,
            Mascota.House.FriendTexts.Remove, Mascota.House.FriendTexts.Keep, Mascota.House.FriendTexts.RemoveAskText, Mascota.House.FriendTexts.SelfRequest, Mascota.House.FriendTexts.FriendsFull, PetName.Default,
            RunSummary.BestText, RunSummary.BestPlaceText,
        };
        // Problems whose text is empty are dropped, since they have no sentence to look up.
        var names = Mascota.House.GuiaPrimerosPasos.Marcas.Select(m => m.Text)
            .Concat(LugarMapa.Todos.SelectMany(l => new[] { l.Titulo, l.Pregunta }))
            .Concat(Mascota.Minigames.Fishing.FishKinds.All.Select(f => f.Name))
            .Concat(Mascota.Minigames.Digging.TesorosExcavacion.Nombres())
            .Concat(RunSummary.Places)
            .Concat(Enum.GetValues<PetCodeProblem>().Select(Mascota.House.FriendTexts.Problem).Where(s => s.Length > 0));
        // The lookup is by key, so the game's code must hold the English wording exactly, line
        // breaks and places included.
        Assert.All(made.Concat(names), s => Assert.True(SpanishTexts.Table.ContainsKey(s), s));
    }

    /// <summary>
    /// Only 1 takes the singular; 0 takes the plural form. Spanish groups 25000 as "25.000", while
    /// English writes it without a separator.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 1, "Congratulations!\nYou made 1 jump with the rope, try\nto beat your best mark \nnext time!")]
    [InlineData(Language.English, 0, "Congratulations!\nYou made 0 jumps with the rope, try\nto beat your best mark \nnext time!")]
    [InlineData(Language.Spanish, 1, "¡Enhorabuena!\nHas dado 1 salto a la comba, ¡intenta\nsuperar tu mejor marca \nla próxima vez!")]
    [InlineData(Language.Spanish, 25000, "¡Enhorabuena!\nHas dado 25.000 saltos a la comba, ¡intenta\nsuperar tu mejor marca \nla próxima vez!")]
    [InlineData(Language.English, 25000, "Congratulations!\nYou made 25000 jumps with the rope, try\nto beat your best mark \nnext time!")]
    public void Counts_pick_their_form_and_are_written_the_languages_way(Language language, int count, string expected)
    {
        using var game = new GameFixture();
        var texts = Texts.Of(game.Runtime);
        texts.Set(language);
        Assert.Equal(expected, texts.Plural(Mascota.Minigames.Rope.LogicaJuegoSoga.JumpsOne, Mascota.Minigames.Rope.LogicaJuegoSoga.JumpsOther, count));
    }
}
