/*
 * Holds the wording of the friends feature in three forms. Constants are plain English entries,
 * used as they stand or as templates. The methods taking a pet's name return a function that makes
 * the sentence once it is given a Texts, so callers such as the visit hand it to TranslatedLabel
 * instead of a finished string. Page and Problem return strings directly.
 */
using Mascota.Core;

namespace Mascota.House;

/// <summary>
/// Every text the friends panel, the visits and the name tag show, in one place: the English
/// entries of the string table, and the sentences with a pet's name, made in the player's language.
/// </summary>
public static class FriendTexts
{
    public const string YourCode = "Your pet code";
    public const string Copy = "Copy";
    public const string Copied = "Copied! Send it to a friend.";
    public const string FriendCodePlaceholder = "Paste a friend's pet code";
    public const string Add = "Add";
    public const string AddHint = "Paste a code here, or anywhere in the house with Ctrl+V,\nor drop a photo of a friend's pet on the window.";
    public const string NoRequests = "No friend requests right now.\nCheck back after your next adventure.";
    public const string NoFriends = "No friends yet.\nAdd one with their pet code!";
    public const string Accept = "Accept";
    public const string Decline = "Decline";
    public const string Declined = "Request declined.";
    public const string Invite = "Invite";
    public const string SendHome = "Send home";
    public const string Remove = "Remove";
    public const string Keep = "Keep";
    public const string PlayTogether = "Play together!";
    public const string SelfRequest = "That's your own pet's code!";
    public const string FriendsFull = "Your friends list is full. Remove a friend first.";

    /// <summary>
    /// The {name} in these templates must match the argument name that Named passes to Format, so
    /// the two have to change together.
    /// </summary>
    public const string WantsToBeFriendsText = "{name} wants to be your friend!";
    public const string AlreadyFriendsText = "{name} is already your friend.";
    public const string NowFriendsText = "{name} is now your friend!";
    public const string VisitingText = "{name} is visiting!";
    public const string CheeredText = "{name} and your pet had a great time!";
    public const string CheeredTodayText = "You already played with {name} today.";
    public const string RemoveAskText = "Remove {name}?";

    /// <summary>
    /// Nothing is formatted yet when this returns. For "Luna", the function formats "{name} wants
    /// to be your friend!" with the shown form of Luna each time it is called with a Texts.
    /// </summary>
    public static Func<Texts, string> WantsToBeFriends(string name) => Named(WantsToBeFriendsText, name);

    public static Func<Texts, string> AlreadyFriends(string name) => Named(AlreadyFriendsText, name);

    public static Func<Texts, string> NowFriends(string name) => Named(NowFriendsText, name);

    public static Func<Texts, string> Visiting(string name) => Named(VisitingText, name);

    /// <summary>
    /// The visit shows this only after the day's cheer has been counted, in place of the Visiting
    /// sentence.
    /// </summary>
    public static Func<Texts, string> Cheered(string name) => Named(CheeredText, name);

    public static Func<Texts, string> CheeredToday(string name) => Named(CheeredTodayText, name);

    public static Func<Texts, string> RemoveAsk(string name) => Named(RemoveAskText, name);

    /// <summary>A sentence about a pet: its name as the player gave it, in any script, whatever the language.</summary>
    private static Func<Texts, string> Named(string sentence, string name) => t => t.Format(sentence, ("name", PetName.Shown(name)));

    /// <summary>
    /// Prints the numbers as given, so the caller must pass a page counted from 1: Page(2, 5) gives
    /// "2 / 5".
    /// </summary>
    public static string Page(int page, int pages) => $"{page} / {pages}";

    /// <summary>
    /// Turns a failed code or photo into the English line to show. PhotoPet.Read yields NotAPicture
    /// for a file under 8 bytes or without a PNG's opening, PictureWithoutPet when no text is found
    /// under its keyword, and Unreadable when opening or reading throws. A value with no case here
    /// gives an empty line, not an error, so a new problem needs its own entry to be seen.
    /// </summary>
    public static string Problem(PetCodeProblem problem) => problem switch
    {
        PetCodeProblem.Empty => "Paste a pet code first.",
        PetCodeProblem.TooLong => "That's far too long to be a pet code.",
        PetCodeProblem.NotACode => "That isn't a pet code. Codes start with PET-.",
        PetCodeProblem.WrongCheck => "That code doesn't check out. Is a letter missing or mistyped?",
        PetCodeProblem.UnknownVersion => "That code comes from a newer version of the game.",
        PetCodeProblem.Damaged => "That code is damaged. Ask your friend to send it again.",
        PetCodeProblem.OutOfRange => "That code has looks or clothes this game doesn't know.",
        PetCodeProblem.NotAPicture => "That file isn't a photo from the game.",
        PetCodeProblem.PictureWithoutPet => "That photo has no pet code in it.",
        PetCodeProblem.Unreadable => "That file couldn't be read.",
        _ => "",
    };
}
