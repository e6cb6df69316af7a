using System.Text;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Every text the player reads, in the language they chose. A text is named by its English
/// words, exactly as the English game shows it (so the English table is the game's own texts);
/// the Spanish table gives each of them in Spanish. Sentences are whole, with named places
/// ("You caught {fish}!") filled in per language, and counts pick their singular or plural form.
/// One per runtime; a switch has every listening label say its text again.
/// </summary>
public sealed class Texts
{
    private readonly Runtime _runtime;
    private readonly HashSet<LanguageListener> _listeners = new();

    private Texts(Runtime runtime, Language language)
    {
        _runtime = runtime;
        Current = language;
    }

    public Language Current { get; private set; }

    /// <summary>Has <paramref name="listener"/> told of every switch until it is forgotten (once, however often asked).</summary>
    public void Listen(LanguageListener listener) => _listeners.Add(listener);

    public void Forget(LanguageListener listener) => _listeners.Remove(listener);

    public static Texts Of(Runtime rt) => rt.Services.GetOrAdd(rt, static r => new Texts(r, PlayerPreferences.Language(r)));

    /// <summary>Switches the language, stores the choice, and has every label say its text again.</summary>
    public void Set(Language language)
    {
        PlayerPreferences.SetLanguage(_runtime, language);
        if (language == Current) return;
        Current = language;
        foreach (var listener in _listeners.ToArray())
            if (listener) listener.LanguageChanged();
    }

    /// <summary>The text in the current language; a text the table lacks stays in English.</summary>
    public string Get(string english) => In(Current, english);

    /// <summary>The text in a given language (to make room for its longest wording).</summary>
    public static string In(Language language, string english)
    {
        if (language == Language.English || english.Length == 0) return english;
        return SpanishTexts.Table.TryGetValue(english, out var spanish) ? spanish : english;
    }

    /// <summary>A sentence with its named places filled in: numbers written the language's way, texts as given.</summary>
    public string Format(string english, params (string Name, object Value)[] values) => Fill(Get(english), values);

    /// <summary>The singular or plural sentence for a count, with {count} and the other places filled in.</summary>
    public string Plural(string englishOne, string englishOther, long count, params (string Name, object Value)[] values)
    {
        var sentence = Get(count == 1 ? englishOne : englishOther);
        var all = new (string, object)[values.Length + 1];
        all[0] = ("count", count);
        values.CopyTo(all, 1);
        return Fill(sentence, all);
    }

    public string Number(long value) => Languages.Number(Current, value);

    private string Fill(string sentence, (string Name, object Value)[] values)
    {
        if (values.Length == 0 || sentence.IndexOf('{') < 0) return sentence;
        var text = new StringBuilder(sentence.Length + 16);
        for (int i = 0; i < sentence.Length; i++)
        {
            int close = sentence[i] == '{' ? sentence.IndexOf('}', i + 1) : -1;
            if (close < 0)
            {
                text.Append(sentence[i]);
                continue;
            }
            int found = Find(values, sentence.AsSpan(i + 1, close - i - 1));
            if (found < 0)
            {
                text.Append(sentence[i]);
                continue;
            }
            text.Append(values[found].Value switch
            {
                int n => Number(n),
                long n => Number(n),
                var other => other?.ToString() ?? "",
            });
            i = close;
        }
        return text.ToString();
    }

    private static int Find((string Name, object Value)[] values, ReadOnlySpan<char> name)
    {
        for (int i = 0; i < values.Length; i++)
            if (name.SequenceEqual(values[i].Name)) return i;
        return -1;
    }
}
