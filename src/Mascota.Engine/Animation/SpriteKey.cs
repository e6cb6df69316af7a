namespace Mascota.Engine;

/// <summary>A picture swap at a time in seconds from the clip's start.</summary>
public readonly record struct SpriteKey(float Time, Sprite? Sprite);
