namespace Mascota.Engine;

/// <summary>
/// One animated value of one object: <see cref="Path"/> is the slash-separated path of a child
/// below the animator's object ("" for the object itself).
/// </summary>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, AnimationCurve Curve);
