using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The pet code a photo carries in its metadata, read from a file dropped onto the window. The
/// file is whatever the player dropped: only a PNG's text is looked at, never more than the
/// engine's scan limit, and every failure is a problem to show, never an exception.
/// </summary>
public static class PhotoPet
{
    /// <summary>The PNG text keyword photos carry their pet code under.</summary>
    public const string Keyword = "PetCode";

    /// <summary>A code is well under this; a longer text is no code of ours.</summary>
    private const int MaxCodeBytes = 512;

    public static PetCodeResult Read(string path, PetCodeRules rules)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 4096, FileOptions.SequentialScan);
            var head = new byte[8];
            if (file.Read(head, 0, head.Length) < head.Length || !PngText.LooksLikePng(head)) return PetCodeResult.Failed(PetCodeProblem.NotAPicture);
            file.Position = 0;
            var text = PngText.Read(file, Keyword, MaxCodeBytes);
            return text == null ? PetCodeResult.Failed(PetCodeProblem.PictureWithoutPet) : PetCode.Decode(text, rules);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return PetCodeResult.Failed(PetCodeProblem.Unreadable);
        }
    }
}
