using System.Numerics;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// Where the fishing gear sits on the pet, in the pet's own units (before its scale): the grip in
/// the pet's raised left hand, a long rod turned by the animations, and the hook hanging a little
/// under the rod tip. The pet's clips and the scene's splash both place things from these numbers.
/// </summary>
public static class FishingRig
{
    public const string GearName = "EquipoPesca";
    public const string RodName = "Cana";
    public const string TipName = "Punta";
    public const string HookName = "Anzuelo";
    public const string TugName = "Tiron";
    public const string BaitName = "Carnada";
    public const string LineName = "LineaDePesca";

    public const string GearPath = GearName;
    public const string RodPath = GearName + "/" + RodName;
    public const string HookPath = GearName + "/" + HookName;

    /// <summary>The grip, in the pet's hand when its left arm is raised to <see cref="ArmRaised"/> degrees.</summary>
    public static readonly Vector2 Grip = new(1.35f, 1.92f);
    public const float ArmRaised = 50f;
    public const float RodLength = 5.2f;
    public const float TipDistance = 5.05f;

    /// <summary>How the hook hangs from the tip: a little toward the pet and about 1 unit down, inside the line's length.</summary>
    public static readonly Vector2 Hang = new(-0.15f, -1.0f);

    // Rod angles (degrees above the water, toward the lake) of the poses.
    public const float ReadyAngle = 60f;
    public const float WaitingAngle = 30f;
    public const float TrophyAngle = 70f;

    /// <summary>The rod tip relative to the grip at this rod angle.</summary>
    public static Vector2 Tip(float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(r), MathF.Sin(r)) * TipDistance;
    }

    /// <summary>The hook relative to the grip at this rod angle.</summary>
    public static Vector2 Hook(float degrees) => Tip(degrees) + Hang;

    /// <summary>Where the hook is in the world while the pet waits for a bite, standing at <paramref name="pet"/> with scale <paramref name="scale"/>.</summary>
    public static Vector2 WaitingHookInWorld(Vector2 pet, float scale) => pet + (Grip + Hook(WaitingAngle)) * scale;
}
