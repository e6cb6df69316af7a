using System.Numerics;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// A pupil that slides sideways toward the pointer: each frame it moves a fixed 0.007 units at
/// most toward the target's x (whatever the frame rate), and the target, taken while the
/// pointer is held, never lies farther than <see cref="radius"/> from the eye's centre. The move
/// of a frame uses the target of the frame before. It lives on the pet's moving eyes and is
/// switched on only while the creator is open (elsewhere the pet walks, and a pupil pinned to
/// world positions would be left behind).
/// </summary>
public sealed class OjosMov : Behaviour
{
    public const float PasoMaximo = 0.007f;

    public GameObject? ojoTotal;
    public Vector2 newLocation;
    public float radius = 400f;
    public Vector2 centerPosition;
    public float distancia;

    /// <summary>Where the pupil rests on its eye (local position), for when the creator closes.</summary>
    public Vector3 reposo;

    protected override void OnEnable() => TomarCentro();

    protected override void Start() => TomarCentro();

    protected override void Update()
    {
        var here = Transform.Position;
        var current = new Vector2(here.X, here.Y);
        var target = new Vector2(newLocation.X, current.Y);
        var moved = MoveTowards(current, target, PasoMaximo);
        Transform.Position = new Vector3(moved, 0);

        if (Input.GetButton(PointerButton.Primary) && MainCamera != null)
        {
            var world = MainCamera.ScreenToWorldPoint(Input.PointerPosition);
            newLocation = new Vector2(world.X, world.Y);
        }
        distancia = Vector2.Distance(newLocation, centerPosition);
        if (distancia > radius) newLocation = centerPosition + (newLocation - centerPosition) * (radius / distancia);
    }

    /// <summary>Back to the resting place, switched off.</summary>
    public void Descansar()
    {
        Enabled = false;
        Transform.LocalPosition = reposo;
        newLocation = Vector2.Zero;
    }

    private void TomarCentro()
    {
        if (ojoTotal == null) return;
        var centre = ojoTotal.Transform.Position;
        centerPosition = new Vector2(centre.X, centre.Y);
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var delta = to - from;
        float length = delta.Length();
        return length <= step || length == 0 ? to : from + delta / length * step;
    }
}
