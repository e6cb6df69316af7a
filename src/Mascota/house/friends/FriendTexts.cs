using Mascota.Core;

namespace Mascota.House;

/// <summary>Every text the friends panel, the visits and the name tag show, in one place.</summary>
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
    public const string PlayTogether = "Play together!";
    public const string SelfRequest = "That's your own pet's code!";
    public const string FriendsFull = "Your friends list is full. Remove a friend first.";

    public static string WantsToBeFriends(string name) => $"{PetName.Shown(name)} wants to be your friend!";

    public static string AlreadyFriends(string name) => $"{PetName.Shown(name)} is already your friend.";

    public static string NowFriends(string name) => $"{PetName.Shown(name)} is now your friend!";

    public static string Visiting(string name) => $"{PetName.Shown(name)} is visiting!";

    public static string Cheered(string name) => $"{PetName.Shown(name)} and your pet had a great time!";

    public static string CheeredToday(string name) => $"You already played with {PetName.Shown(name)} today.";

    public static string Page(int page, int pages) => $"{page} / {pages}";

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
