namespace Mascota.Desktop.Rendering;

/// <summary>One file a capture went to: null <paramref name="Problem"/> when it was written.</summary>
internal readonly record struct CaptureOutcome(string Path, string? Problem);
