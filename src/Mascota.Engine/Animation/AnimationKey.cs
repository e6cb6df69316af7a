namespace Mascota.Engine;

/// <summary>One keyframe: a value at a time in seconds from the clip's start.</summary>
public readonly record struct AnimationKey(float Time, float Value);
