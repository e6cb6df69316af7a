using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Shows how the pet feels, from the pet's progress (happiness and cleanliness), in every scene: under
/// happiness 30 its mouth turns down and its ears droop; under cleanliness 50 dirt smudges show
/// (darker the dirtier it is) and its flies grow bigger. Each look is put on and taken off only
/// when the pet crosses a threshold, so whatever else sets those parts is left as it was.
/// </summary>
public sealed class PetMood : ProgressListener
{
    public const int SadBelow = 30;
    public const int DirtyBelow = 50;
    public const float EarDroop = 32f;
    public const float DirtyFlyScale = 1.6f;
    private const string SmudgeArt = "core/art/pet/smudge.svg";

    public SpriteRenderer? mouth;
    public Transform? leftEar, rightEar;
    public SpriteRenderer[] smudges = Array.Empty<SpriteRenderer>();
    public Moscas? flies;

    public bool Sad { get; private set; }
    public bool Dirty { get; private set; }

    /// <summary>Adds the mood to a pet being built, with its smudges on the head and body.</summary>
    public static void AddTo(PetBody pet)
    {
        var mood = pet.Root.AddComponent<PetMood>();
        mood.mouth = pet.Part("boca").GetComponent<SpriteRenderer>();
        mood.leftEar = pet.Part("orejaIzq").Transform;
        mood.rightEar = pet.Part("orejaDer").Transform;
        mood.flies = pet.Root.GetComponent<Moscas>();
        var rt = pet.Root.Runtime;
        mood.smudges = new[]
        {
            Smudge(rt, pet.Part("cabeza"), new Vector2(-0.85f, 1.75f), new Vector2(0.9f, 0.6f), 21),
            Smudge(rt, pet.Part("cabeza"), new Vector2(0.95f, 0.7f), new Vector2(0.7f, 0.5f), 21),
            Smudge(rt, pet.Part("cuerpoSup"), new Vector2(0.35f, 0.75f), new Vector2(0.9f, 0.62f), 12),
            Smudge(rt, pet.Part("cuerpoInf"), new Vector2(-0.45f, 0.05f), new Vector2(0.7f, 0.48f), 12),
        };
    }

    protected override bool Cares(PetStat stat) => stat is PetStat.Happiness or PetStat.Cleanliness;

    protected override void Update()
    {
        if (!TakeChange()) return;
        bool sad = Progress.Happiness < SadBelow;
        int cleanliness = Math.Clamp(Progress.Cleanliness, 0, 100);
        bool dirty = cleanliness < DirtyBelow;
        if (sad != Sad) ShowSad(sad);
        if (dirty != Dirty) ShowDirty(dirty);
        if (dirty)
        {
            float alpha = 0.35f + 0.65f * (DirtyBelow - cleanliness) / DirtyBelow;
            foreach (var s in smudges) s.Color = Color.White.WithAlpha(alpha);
        }
    }

    private void ShowSad(bool sad)
    {
        Sad = sad;
        if (mouth != null) mouth.FlipY = sad;
        float turn = sad ? -EarDroop : EarDroop;
        Turn(leftEar, turn);
        Turn(rightEar, -turn);
    }

    private void ShowDirty(bool dirty)
    {
        Dirty = dirty;
        foreach (var s in smudges) s.Enabled = dirty;
        if (flies == null) return;
        float factor = dirty ? DirtyFlyScale : 1f / DirtyFlyScale;
        foreach (var fly in flies.moscas)
            if (fly != null) fly.Transform.LocalScale *= factor;
    }

    private static void Turn(Transform? ear, float degrees)
    {
        if (ear == null) return;
        var e = ear.LocalEulerAngles;
        ear.LocalEulerAngles = new Vector3(e.X, e.Y, e.Z + degrees);
    }

    private static SpriteRenderer Smudge(Runtime rt, GameObject part, Vector2 at, Vector2 size, int order)
    {
        var go = rt.Create("Mancha", part.Transform);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        var partRenderer = part.GetComponent<SpriteRenderer>();
        renderer.SortingLayerName = partRenderer?.SortingLayerName ?? "Default";
        renderer.SortingOrder = order;
        renderer.Sprite = new Sprite("mancha", SmudgeArt, size);
        renderer.Enabled = false;
        return renderer;
    }
}
