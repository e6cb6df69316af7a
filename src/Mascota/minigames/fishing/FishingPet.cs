using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// What the pet carries for fishing: the gear in its left paw (rod, line, hook and bait, hidden
/// outside the lake) and its fishing script. The game's composition adds it to every pet, with
/// the fishing states of <see cref="FishingPetAnimations"/>; the fishing scene shows the gear while it runs.
/// </summary>
public static class FishingPet
{
    public const int RodOrder = 26;
    public const int LineOrder = 25;
    public const string LineColour = "#FBF8F2";

    public static void AddTo(PetBody body)
    {
        var pet = body.Root;
        var rt = pet.Runtime;
        var gear = rt.Create(FishingRig.GearName, pet.Transform);
        gear.Transform.LocalPosition = new Vector3(FishingRig.Grip, 0);

        var rod = rt.Create(FishingRig.RodName, gear.Transform);
        rod.Transform.LocalEulerAngles = new Vector3(0, 0, FishingRig.ReadyAngle);
        var rodRenderer = rod.AddComponent<SpriteRenderer>();
        rodRenderer.Sprite = new Sprite("cana", FishingArt.Rod, new Vector2(FishingRig.RodLength, 0.42f), new Vector2(0.03f, 0.5f));
        rodRenderer.SortingOrder = RodOrder;
        var tip = rt.Create(FishingRig.TipName, rod.Transform);
        tip.Transform.LocalPosition = new Vector3(FishingRig.TipDistance, 0, 0);

        var hook = rt.Create(FishingRig.HookName, gear.Transform);
        hook.Transform.LocalPosition = new Vector3(FishingRig.Hook(FishingRig.ReadyAngle), 0);
        var tug = rt.Create(FishingRig.TugName, hook.Transform);
        var fishAnimator = tug.AddComponent<Animator>();
        fishAnimator.Controller = FishAnimations.Controller;
        var bait = rt.Create(FishingRig.BaitName, tug.Transform);
        // Turned a quarter so a fish held by the mouth hangs head up under the hook.
        bait.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
        var baitRenderer = bait.AddComponent<SpriteRenderer>();
        baitRenderer.Sprite = FishingArt.Baits()[0];
        baitRenderer.SortingOrder = LineOrder;

        var lineObject = rt.Create(FishingRig.LineName, gear.Transform);
        var line = lineObject.AddComponent<LineRenderer>();
        line.StartColor = line.EndColor = Color.Hex(LineColour);
        line.SortingOrder = LineOrder;
        var rope = lineObject.AddComponent<LineaDePesca>();
        rope.StartPoint = tip.Transform;
        rope.EndPoint = tug.Transform;

        var fishing = pet.AddComponent<AnimacionPesca>();
        fishing.carnada = bait;
        fishing.animator = fishAnimator;
        fishing.boca = body.Part("boca").GetComponent<SpriteRenderer>();
        fishing.ojo = body.Part("ojos").GetComponent<SpriteRenderer>();
        tug.AddComponent<EventosPez>().animacionPesca = fishing;
        gear.SetActive(false);
    }

    /// <summary>Shows or hides the pet's fishing gear.</summary>
    public static void ShowGear(GameObject? pet, bool visible)
    {
        var gear = pet?.Transform.Find(FishingRig.GearName)?.GameObject;
        if (gear != null && gear.ActiveSelf != visible) gear.SetActive(visible);
    }
}
