namespace Mascota.Engine;

/// <summary>The system's file manager, for the game to show the player one of its folders.</summary>
public interface IFileManager
{
    /// <summary>Opens a window on the folder; false, with why, when the system has no way to.</summary>
    bool ShowFolder(string folder, out string? problem);
}
