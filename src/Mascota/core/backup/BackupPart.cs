namespace Mascota.Core;

/// <summary>One save file a backup of the pet carries, with the check its contents must pass to be restored.</summary>
public sealed record BackupPart(string FileName, Func<byte[], bool> IsSound);
