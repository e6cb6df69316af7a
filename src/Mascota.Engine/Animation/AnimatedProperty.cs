namespace Mascota.Engine;

/// <summary>A value of an object that an animation track can drive. On a UI element the position is its anchored position (reference pixels).</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    RotationZ,
    ScaleX,
    ScaleY,
    ColorR,
    ColorG,
    ColorB,
    ColorA,
    /// <summary>The object's own active flag: on at values of 0.5 and above.</summary>
    Active,
}
