using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The pet's walk, heard and shown: footsteps while it walks (quicker when it runs), each a
/// little different, and a marker on the floor where it is heading, which pops in at the tap
/// and fades as the pet gets there (not for a ball it chases: the ball shows where it goes).
/// </summary>
public sealed class PasosEnCasa : Behaviour
{
    public const float WalkStep = 0.34f;
    public const float RunStep = 0.21f;
    public const float MarkerSeconds = 0.9f;
    public const string MarkerArt = "house/art/room/tap_marker.svg";

    public ControladorCasa? casa;
    public SpriteRenderer? marker;
    private float _untilStep;
    private float _markerAge = MarkerSeconds;
    private Vector3 _heading;
    private bool _moving;

    public bool MarkerShown => marker != null && marker.Enabled;

    public static PasosEnCasa Build(Runtime rt, ControladorCasa casa)
    {
        var go = rt.Create("MarcaDestino");
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("marcaDestino", MarkerArt, new Vector2(1.6f, 0.64f));
        renderer.SortingLayerName = PetBuilder.SortingLayer;
        renderer.SortingOrder = -1;
        renderer.Enabled = false;
        var steps = go.AddComponent<PasosEnCasa>();
        steps.casa = casa;
        steps.marker = renderer;
        return steps;
    }

    protected override void Update()
    {
        var c = casa;
        if (c == null || c.personaje == null) return;
        bool moving = c.estaCaminando || c.estaCorriendo;
        // Chasing its ball, the pet heads for the ball itself, which needs no marker.
        if (moving && !c.Paseo.Busy && (!_moving || c.posisionObjetivo != _heading)) ShowMarker(c);
        _moving = moving;
        _heading = c.posisionObjetivo;

        if (moving)
        {
            _untilStep -= Time.DeltaTime;
            if (_untilStep <= 0)
            {
                _untilStep = c.estaCorriendo ? RunStep : WalkStep;
                Audio.PlaySound(Sounds.Footstep, c.estaCorriendo ? 0.8f : 0.6f, Random.Range(0.9f, 1.12f));
            }
        }
        else _untilStep = 0;
        FadeMarker(moving);
    }

    private void ShowMarker(ControladorCasa c)
    {
        if (marker == null || c.personaje == null) return;
        var feet = c.personaje.Transform.Position;
        marker.Transform.Position = new Vector3(c.posisionObjetivo.X, feet.Y, 0);
        marker.Enabled = true;
        _markerAge = 0;
    }

    private void FadeMarker(bool moving)
    {
        if (marker == null || !marker.Enabled) return;
        _markerAge += Time.DeltaTime;
        float t = MathF.Min(_markerAge / MarkerSeconds, 1f);
        float grow = t < 0.2f ? 0.5f + 0.5f * (t / 0.2f) : 1f;
        marker.Transform.LocalScale = new Vector3(grow, grow, 1);
        // It stays while the pet is on its way and fades once it has arrived (or after its time when the walk is short).
        float alpha = moving ? 1f : MathF.Max(0f, 1f - (t - 0.5f) / 0.5f);
        marker.Color = Color.White.WithAlpha(Math.Clamp(alpha, 0f, 1f));
        if (!moving && t >= 1f) marker.Enabled = false;
    }
}
