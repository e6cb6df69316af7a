using System.Numerics;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>The fishing scene's art files and the baits that go on the hook.</summary>
public static class FishingArt
{
    public const string Folder = "minigames/fishing/art/";
    public const string Lake = Folder + "lake.svg";
    public const string Rod = Folder + "rod.svg";
    public const string SplashRing = Folder + "splash_ring.svg";
    public const string SplashDrops = Folder + "splash_drops.svg";
    public const string ReelIcon = Folder + "reel.svg";
    public const string FishIcon = Folder + "fish_icon.svg";
    public const string BaitRing = Folder + "bait_ring.svg";

    /// <summary>Bait size in the pet's units; the hook holds it by its left end.</summary>
    public static readonly Vector2 BaitSize = new(0.55f, 0.34f);
    private static readonly Vector2 BaitPivot = new(0.08f, 0.5f);

    /// <summary>The baits, in the order of the bait buttons. A bait is a picture: every fish bites on any of them.</summary>
    public static readonly string[] BaitNames = { "worm", "shrimp", "bread", "cricket" };

    public static Sprite[] Baits() =>
        BaitNames.Select(name => new Sprite(name, Folder + "baits/" + name + ".svg", BaitSize, BaitPivot)).ToArray();
}
