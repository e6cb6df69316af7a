namespace Mascota.Engine;

/// <summary>Joins texts from elsewhere (an exception's message) into the game's own sentences without doubling their full stops.</summary>
public static class Messages
{
    /// <summary>The text without its closing full stop and surrounding blanks, to be followed by more of a sentence.</summary>
    public static string Clause(string text) => text.Trim().TrimEnd('.').TrimEnd();
}
