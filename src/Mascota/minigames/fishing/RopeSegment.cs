using System.Numerics;

namespace Mascota.Minigames.Fishing;

/// <summary>One point mass of the fishing line: where it is now and where it was one physics step ago.</summary>
public struct RopeSegment
{
    public Vector2 posNow;
    public Vector2 posOld;

    /// <summary>A point at rest at <paramref name="pos"/>.</summary>
    public RopeSegment(Vector2 pos)
    {
        posNow = pos;
        posOld = pos;
    }
}
