namespace Mascota.Core;

/// <summary>A backup file that passed every check, with the save files it holds by name.</summary>
public sealed record FoundBackup(string Path, IReadOnlyDictionary<string, byte[]> Files);
