using System.Numerics;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// Something that drifts toward the pointer while it is held: each frame it sits at the point a
/// frame-time share of the way from where it was when the pointer was last held to the pointer,
/// so it closes in smoothly while held and stays put after release.
/// </summary>
public sealed class OjosMov2 : Behaviour
{
    public GameObject? Pupil;
    public Vector3 posicionInicial;
    public Vector3 posicionMouse;

    protected override void Update()
    {
        if (Pupil == null) return;
        if (Input.GetButton(PointerButton.Primary) && MainCamera != null)
        {
            posicionInicial = Pupil.Transform.Position;
            var world = MainCamera.ScreenToWorldPoint(Input.PointerPosition);
            posicionMouse = new Vector3(world.X, world.Y, posicionInicial.Z);
        }
        Pupil.Transform.Position = Vector3.Lerp(posicionInicial, posicionMouse, Math.Clamp(Time.DeltaTime, 0f, 1f));
    }
}
