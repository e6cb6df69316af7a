using System.Globalization;
using System.Text;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The player's friends, kept under one stored key as one line each: the friend's pet code and
/// the day of the last playdate cheer. Every line is read as the untrusted code it is; one that
/// does not check out is left out (and said so in the log, without its text), the rest still load.
/// </summary>
public sealed class FriendList
{
    public const string Key = "amigosGuardados";
    public const int MaxFriends = 30;
    private const string DateFormat = "yyyy-MM-dd";

    private readonly StoredSettings _settings;
    private readonly PetCodeRules _rules;
    private readonly List<Friend> _friends = new();

    public FriendList(StoredSettings settings, PetCodeRules rules, DebugLog? log = null)
    {
        _settings = settings;
        _rules = rules;
        int skipped = 0;
        foreach (var line in settings.GetString(Key, "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split(' ');
            var result = PetCode.Decode(parts[0], rules);
            if (result.Card == null || _friends.Count >= MaxFriends || IndexOf(result.Card) >= 0)
            {
                skipped++;
                continue;
            }
            DateOnly? last = parts.Length > 1 && DateOnly.TryParseExact(parts[1], DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var d) ? d : null;
            _friends.Add(new Friend(result.Card, last));
        }
        if (skipped > 0) log?.Warning($"{skipped} stored friend entries could not be read and were left out.");
    }

    public IReadOnlyList<Friend> Friends => _friends;

    public int IndexOf(PetCard card) => _friends.FindIndex(f => f.Card.Equals(card));

    /// <summary>Adds a friend; false when they are one already or the list is full.</summary>
    public bool Add(PetCard card)
    {
        if (_friends.Count >= MaxFriends || IndexOf(card) >= 0) return false;
        _friends.Add(new Friend(card, null));
        Save();
        return true;
    }

    public void Remove(int index)
    {
        if (index < 0 || index >= _friends.Count) return;
        _friends.RemoveAt(index);
        Save();
    }

    /// <summary>Whether a playdate with this friend may still cheer the pet up today.</summary>
    public bool CanCheer(int index, DateOnly today) => index >= 0 && index < _friends.Count && _friends[index].LastCheer != today;

    /// <summary>Marks today's cheer with this friend as collected; false when it already was (or there is no such friend).</summary>
    public bool Cheer(int index, DateOnly today)
    {
        if (!CanCheer(index, today)) return false;
        _friends[index] = _friends[index] with { LastCheer = today };
        Save();
        return true;
    }

    private void Save()
    {
        var text = new StringBuilder();
        foreach (var f in _friends)
        {
            text.Append(PetCode.Encode(f.Card));
            if (f.LastCheer is { } day) text.Append(' ').Append(day.ToString(DateFormat, CultureInfo.InvariantCulture));
            text.Append('\n');
        }
        _settings.SetString(Key, text.ToString());
    }
}
