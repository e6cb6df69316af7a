namespace Mascota.Engine;

/// <summary>The data folder this run uses, and what the move from an older version's folder has to say, for the log.</summary>
public sealed record SaveMoveOutcome(string DataFolder, string? Message = null, bool Failed = false);
