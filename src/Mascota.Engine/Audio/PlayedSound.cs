namespace Mascota.Engine;

/// <summary>One sound a <see cref="RecordingAudioBackend"/> heard, with the frame it was played on.</summary>
public readonly record struct PlayedSound(long Frame, string Name, float Volume, float Pitch);
