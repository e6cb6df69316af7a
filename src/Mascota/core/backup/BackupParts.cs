using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The save files a backup of the pet holds: always the settings (the pet, its progress, the
/// inventory and coins); the composition adds the files of the places that keep their own (the
/// house's furniture), since the core knows no place.
/// </summary>
public sealed class BackupParts
{
    private readonly List<BackupPart> _parts = new() { new BackupPart(SettingsStore.FileName, SettingsStore.IsSoundFile) };

    public IReadOnlyList<BackupPart> All => _parts;

    public static BackupParts Of(Runtime runtime) => runtime.Services.GetOrAdd(() => new BackupParts());

    public void Add(BackupPart part) => _parts.Add(part);

    public BackupPart? Named(string fileName) => _parts.Find(p => p.FileName == fileName);
}
