namespace Mascota.Engine;

/// <summary>
/// Where the game keeps its files: the saves and photos (<see cref="Data"/>), its log, the art it
/// draws ahead (<see cref="Cache"/>, always safe to delete), and the folder where versions before
/// the platform folders kept the saves, when that is another one (to be moved from, once).
/// </summary>
public sealed record GameFolders(string Data, string Log, string Cache, string? OlderData);
