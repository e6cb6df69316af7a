namespace Mascota.Core;

/// <summary>
/// Every text of backing up and restoring the pet: the English entries of the string table. The
/// reasons a backup is refused are whole clauses, filled into the sentences that name the file.
/// </summary>
public static class BackupTexts
{
    public const string BackUp = "Back up my pet";
    public const string Restore = "Restore";
    public const string RestoreAndClose = "Restore and close";
    public const string Cancel = "Cancel";

    public const string BackedUp = "Your pet is backed up in {file}, in {folder} (the album's Open folder shows it).";
    public const string NotBackedUp = "Your pet could not be backed up: {reason}.";
    public const string NoBackup = "No backup to restore. Put a {file} file into {folder} and press Restore again.";
    public const string Refused = "{file} cannot be restored: {reason}. Nothing was changed.";
    public const string Question = "Bring back the pet saved in {file}? The pet you have now is kept in a backup of its own. The game closes to finish; start it again to play.";
    public const string NotKept = "Your pet now could not be kept in a backup ({reason}), so nothing was changed.";
    public const string Restoring = "Restoring your pet: the game closes now.";

    public const string NoSaves = "this run keeps no saves";
    public const string NothingToBackUp = "there is no saved pet to back up yet";
    public const string NotWritten = "the file could not be written";
    public const string Unreadable = "it cannot be read";
    public const string NotAGameFile = "it holds a file that is not one of the game's saves";
    public const string DamagedSave = "one of the saves in it is damaged";
    public const string NoPet = "it holds no pet";
}
