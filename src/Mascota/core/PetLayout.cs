using System.Collections.Generic;

namespace Mascota.Core;

/// <summary>
/// The pet's body plan: every part and clothing layer, its place, size, pivot and draw order.
/// </summary>
/// <remarks>
/// Proportions (pet units, y up, origin on the ground between the feet): about 4 wide and 6.4
/// tall with the ears. A big head (3.4 x 3.0, centre at y 4.2) on a small pear-shaped body:
/// torso 2.0 x 1.7 from the waist at y 1.2, hips 1.9 x 0.8 centred at y 1.05, stubby legs and
/// round feet. At the usual root scale of 0.7 the pet stands about 4.5 world units tall.
/// <para>
/// Pivots sit where a part turns: arms at the shoulder, legs at the hip joint, the head at the
/// neck, the torso at the waist. Feet are children of the legs and the tail of the hips, so
/// they follow their swing.
/// </para>
/// <para>
/// Draw order, back to front: shadow; tail; legs and trouser legs; feet and shoes; hips and the
/// trousers' seat; torso and shirt; arms and sleeves (sleeves cover the arms, and both cover the
/// shirt where they overlap it); the back hat layer; ears; head; face; the front hat layer.
/// Legs tuck under the hips so their tops never show when they swing; the torso's lower edge
/// overlaps the hips, so a shirt hangs over the waistband of trousers.
/// </para>
/// <para>
/// The pet's right ("Der") is the screen's left. Art is drawn for the pet's left side; the
/// right-hand twins (ears, inner ears, arms, legs, feet and their clothing layers) reuse it with
/// <see cref="PetPartLayout.FlipX"/> set.
/// </para>
/// </remarks>
public static class PetLayout
{
    /// <summary>Width of the hat canvas shared by the head clothing layers.</summary>
    /// <remarks>
    /// The head layers use a canvas larger than the head so that tall hats fit: 4.0 x 5.0, its
    /// bottom edge on the head's bottom edge and horizontally centred on the head, so it covers
    /// the head with 0.3 to spare on each side and 2.0 above the crown (the ears stand in it
    /// too). In a 400 x 500 viewBox the head occupies x 30..370, y 200..500, the head's centre
    /// is at (200, 350) and the neck pivot at (200, 470).
    /// </remarks>
    public const float HatCanvasWidth = 4.0f;

    /// <summary>Height of the hat canvas; see <see cref="HatCanvasWidth"/>.</summary>
    public const float HatCanvasHeight = 5.0f;

    /// <summary>Art key of the fly that buzzes around a dirty pet.</summary>
    public const string FlyArt = ArtFolder + "fly.svg";

    /// <summary>Width of a fly sprite in pet units.</summary>
    public const float FlyWidth = 0.6f;

    /// <summary>Height of a fly sprite in pet units.</summary>
    public const float FlyHeight = 0.48f;

    /// <summary>
    /// Where flies 0 to 3 buzz, in pet units relative to the pet root. The first fly shows at
    /// the mildest dirt, so it gets the most visible spot beside the head.
    /// </summary>
    public static IReadOnlyList<(float X, float Y)> FlyPositions { get; } = new (float X, float Y)[]
    {
        (2.05f, 5.1f),
        (-2.1f, 4.3f),
        (1.55f, 2.0f),
        (-1.6f, 1.25f),
    };

    /// <summary>Every part and clothing layer, each parent listed before its children.</summary>
    public static IReadOnlyList<PetPartLayout> Parts { get; } = BuildParts();

    private const string ArtFolder = "core/art/pet/";

    private const int ShadowOrder = 0;
    private const int TailOrder = 2;
    private const int LegOrder = 4;
    private const int LegClothesOrder = 5;
    private const int FootOrder = 6;
    private const int FootClothesOrder = 7;
    private const int HipsOrder = 8;
    private const int TorsoOrder = 9;
    private const int HipsClothesOrder = 10;
    private const int TorsoClothesOrder = 11;
    private const int ArmOrder = 12;
    private const int ArmClothesOrder = 13;
    private const int HeadBackClothesOrder = 14;
    private const int EarOrder = 15;
    private const int InnerEarOrder = 16;
    private const int HeadOrder = 17;
    private const int MarksOrder = 18;
    private const int EyesOrder = 19;
    private const int FaceDetailOrder = 20;
    private const int HeadFrontClothesOrder = 22;
    private const int HeadExtraClothesOrder = 23;

    private static List<PetPartLayout> BuildParts()
    {
        var parts = new List<PetPartLayout>();

        parts.Add(Sprite("sombra", "", 0f, 0.02f, 2.8f, 0.5f, 0.5f, 0.5f, ShadowOrder, "shadow.svg", tinted: false));

        var hips = Sprite("cuerpoInf", "", 0f, 1.05f, 1.9f, 0.8f, 0.5f, 0.5f, HipsOrder, "hips.svg");
        parts.Add(hips);
        parts.Add(Sprite("cola", "cuerpoInf", 0.55f, -0.05f, 1.0f, 1.2f, 0.15f, 0.15f, TailOrder, "tail.svg"));
        parts.Add(ClothingLayer("SRcuerpoInf", hips, HipsClothesOrder));
        AddLimb(parts, "piernaIzq", "pieIzq", flipX: false, side: 1f);
        AddLimb(parts, "piernaDer", "pieDer", flipX: true, side: -1f);

        var torso = Sprite("cuerpoSup", "", 0f, 1.2f, 2.0f, 1.7f, 0.5f, 0f, TorsoOrder, "torso.svg");
        parts.Add(torso);
        parts.Add(ClothingLayer("SRcuerpoSup", torso, TorsoClothesOrder));
        AddArm(parts, "brazoIzq", flipX: false, side: 1f);
        AddArm(parts, "brazoDer", flipX: true, side: -1f);

        AddHead(parts);
        return parts;
    }

    private static void AddLimb(List<PetPartLayout> parts, string leg, string foot, bool flipX, float side)
    {
        var legPart = Sprite(leg, "cuerpoInf", side * 0.42f, -0.05f, 0.6f, 0.9f, 0.5f, 0.85f, LegOrder, "leg.svg", flipX);
        var footPart = Sprite(foot, leg, side * 0.06f, -0.725f, 0.8f, 0.55f, 0.5f, 0.5f, FootOrder, "foot.svg", flipX);
        parts.Add(legPart);
        parts.Add(ClothingLayer("SR" + leg, legPart, LegClothesOrder));
        parts.Add(footPart);
        parts.Add(ClothingLayer("SR" + foot, footPart, FootClothesOrder));
    }

    private static void AddArm(List<PetPartLayout> parts, string arm, bool flipX, float side)
    {
        var armPart = Sprite(arm, "cuerpoSup", side * 0.66f, 1.3f, 0.76f, 1.2f, 0.5f, 0.85f, ArmOrder, "arm.svg", flipX);
        parts.Add(armPart);
        parts.Add(ClothingLayer("SR" + arm, armPart, ArmClothesOrder));
    }

    private static void AddHead(List<PetPartLayout> parts)
    {
        const float NeckToCentre = 1.2f;

        parts.Add(Sprite("cabeza", "cuerpoSup", 0f, 1.8f, 3.4f, 3.0f, 0.5f, 0.1f, HeadOrder, "head_0.svg"));
        parts.Add(HatLayer("SRcabeza2", HeadBackClothesOrder));
        parts.Add(HatLayer("SRcabeza", HeadFrontClothesOrder));
        parts.Add(HatLayer("SRcabeza3", HeadExtraClothesOrder));

        parts.Add(Group("orejas", "cabeza", 0f, NeckToCentre));
        AddEar(parts, "orejaIzq", "orejaInternaIzq", flipX: false, side: 1f);
        AddEar(parts, "orejaDer", "orejaInternaDer", flipX: true, side: -1f);

        parts.Add(Group("caraMovible", "cabeza", 0f, NeckToCentre));
        parts.Add(Group("ojosMovibles", "caraMovible", 0f, -0.15f));
        parts.Add(Sprite("ojos", "ojosMovibles", 0f, 0f, 2.2f, 1.0f, 0.5f, 0.5f, EyesOrder, "eyes_0.svg", tinted: false));
        parts.Add(Group("cejasMovibles", "caraMovible", 0f, 0.42f));
        parts.Add(Sprite("cejas", "cejasMovibles", 0f, 0f, 2.2f, 0.35f, 0.5f, 0.5f, FaceDetailOrder, "brows_0.svg", tinted: false));
        parts.Add(Group("bocaMovibles", "caraMovible", 0f, -0.85f));
        parts.Add(Sprite("boca", "bocaMovibles", 0f, 0f, 0.8f, 0.45f, 0.5f, 0.5f, FaceDetailOrder, "mouth_0.svg", tinted: false));
        parts.Add(Group("marcasMovibles", "caraMovible", 0f, -0.55f));
        parts.Add(Sprite("marcas", "marcasMovibles", 0f, 0f, 2.8f, 0.5f, 0.5f, 0.5f, MarksOrder, "marks_0.svg", tinted: false));
        parts.Add(Sprite("nariz", "caraMovible", 0f, -0.58f, 0.42f, 0.3f, 0.5f, 0.5f, FaceDetailOrder, "nose_0.svg", tinted: false));
    }

    private static void AddEar(List<PetPartLayout> parts, string ear, string innerEar, bool flipX, float side)
    {
        var earPart = Sprite(ear, "orejas", side * 1.0f, 0.8f, 1.2f, 2.0f, 0.5f, 0.2f, EarOrder, "ear_0.svg", flipX);
        parts.Add(earPart);
        parts.Add(earPart with { Name = innerEar, Parent = ear, X = 0f, Y = 0f, Order = InnerEarOrder, Art = ArtFolder + "ear_inner_0.svg", Tinted = false });
    }

    private static PetPartLayout Sprite(
        string name, string parent, float x, float y, float width, float height,
        float pivotX, float pivotY, int order, string art, bool flipX = false, bool tinted = true) =>
        new(name, parent, x, y, width, height, pivotX, pivotY, order, ArtFolder + art, flipX, tinted);

    private static PetPartLayout Group(string name, string parent, float x, float y) =>
        new(name, parent, x, y, 0f, 0f, 0.5f, 0.5f, 0, "", false, false);

    /// <summary>A garment layer: the dressed part's own rectangle, pivot and mirroring, drawn at the given order.</summary>
    private static PetPartLayout ClothingLayer(string name, PetPartLayout part, int order) =>
        part with { Name = name, Parent = part.Name, X = 0f, Y = 0f, Order = order, Art = "", Tinted = false };

    /// <summary>A head garment layer on the hat canvas, pivoted at the neck like the head.</summary>
    private static PetPartLayout HatLayer(string name, int order) =>
        new(name, "cabeza", 0f, 0f, HatCanvasWidth, HatCanvasHeight, 0.5f, 0.3f / HatCanvasHeight, order, "", false, false);
}
