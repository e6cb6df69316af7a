using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// A game of ball. The ball is thrown across the floor, the pet watches it go, then runs after it
/// through the house's own walk (as it runs to a tap, slower when it is sad) and, reaching it,
/// wiggles and chirps; only then is the play's happiness paid. While it chases, taps on the floor
/// send it nowhere else. Opening the wardrobe or the furniture, framing a photo or hiding the pet
/// ends the game where the pet stands, a pet that somehow cannot get there gives up after a while,
/// and leaving the house mid-chase ends it as well: however it ends, the play is paid once, as the
/// debt stored when it began says (<see cref="CareRest.SettleOwed"/>).
/// </summary>
public sealed class BallChase : Behaviour
{
    public const float ThrowDistance = 5.5f;
    public const float WatchSeconds = 0.35f;
    public const float GiveUpSeconds = 8f;

    /// <summary>The pet stops this far before the ball's centre, with its paws at the ball.</summary>
    public const float StopShort = 1.05f;

    /// <summary>The ball lands at least this far inside the view and the room, so the player sees the catch.</summary>
    public const float Margin = 1.3f;

    /// <summary>Where the ball leaves the pet: before its chest, at paw height.</summary>
    public static readonly Vector2 FromPaw = new(0.6f, 1.5f);

    /// <summary>Where the happiness rises from, beside the pet's head (in the pet's own units, before its scale).</summary>
    public static readonly Vector2 CheerAt = new(2.6f, 5.2f);

    private ControladorCasa casa = null!;
    private ToyBall pelota = null!;
    private Canvas lienzo = null!;

    /// <summary>The pet's cheer when it reaches the ball; a house without a pet has none.</summary>
    private MascotaContenta? mascota;

    /// <summary>The ball the pet chases.</summary>
    public ToyBall Pelota => pelota;

    /// <summary>Takes the house, the ball, the canvas the cheer rises on and the pet's cheer, once, from the house's care builder.</summary>
    public void Wire(ControladorCasa house, ToyBall ball, Canvas hud, MascotaContenta? cheer) =>
        (casa, pelota, lienzo, mascota) = (house, ball, hud, cheer);

    private float _age;
    private bool _sent;
    private CareRest? _rest;

    /// <summary>The rest whose stored debt says whether the play is still to be paid.</summary>
    private CareRest Rest => _rest ??= new CareRest(Settings, Log, Clock);

    public bool Playing { get; private set; }

    /// <summary>The pet is out and free (not framed for a photo, dressed or hidden) and not already chasing.</summary>
    public bool CanStart => !Playing && casa is { Modo: HouseMode.Walking, MascotaOculta: false, personaje.ActiveInHierarchy: true };

    /// <summary>Throws the ball for the pet; the play has been claimed from the pet's rest already.</summary>
    public void Throw()
    {
        if (casa.personaje is not { } pet) return;
        var at = pet.Transform.Position;
        float landing = Landing(at.X);
        float side = MathF.Sign(landing - at.X);
        casa.paraPetCasa();
        casa.Paseo.Busy = true;
        pelota.Throw(new Vector2(at.X + side * FromPaw.X, at.Y + FromPaw.Y), landing);
        (Playing, _sent, _age) = (true, false, 0);
    }

    protected override void Start()
    {
        // The game was closed in the middle of a play: it ended then, so it is paid now.
        if (Rest.SettleOwed()) Pay(cheer: false);
    }

    protected override void Update()
    {
        if (!Playing) return;
        // Dressing, furnishing, a photo or hiding the pet ends the game where the pet stands.
        if (casa.Modo != HouseMode.Walking || casa.MascotaOculta)
        {
            End(caught: false);
            return;
        }
        _age += Time.DeltaTime;
        if (!_sent)
        {
            if (_age < WatchSeconds) return;
            _sent = true;
            float from = casa.personaje?.Transform.Position.X ?? pelota.RestX;
            casa.Paseo.WalkTo(new Vector3(pelota.RestX - MathF.Sign(pelota.RestX - from) * StopShort, 0, 0));
            return;
        }
        bool arrived = !casa.estaCorriendo && !casa.estaCaminando && !pelota.Moving;
        if (arrived || _age >= GiveUpSeconds) End(caught: true);
    }

    /// <summary>Leaving the house mid-chase ends the play; it is paid on the way out.</summary>
    protected override void OnDestroy()
    {
        if (!Playing) return;
        Playing = false;
        if (Rest.SettleOwed()) PetProgress.Of(Runtime).Apply(RewardTable.CarePlay);
    }

    private void End(bool caught)
    {
        Playing = false;
        casa.Paseo.Busy = false;
        if (!caught) casa.paraPetCasa();
        pelota.Caught();
        if (caught) mascota?.Tocada();
        if (Rest.SettleOwed()) Pay(cheer: caught);
    }

    private void Pay(bool cheer)
    {
        PetProgress.Of(Runtime).Apply(RewardTable.CarePlay);
        Runtime.SettingsStore.Flush();
        if (!cheer || MainCamera is not { } camera || casa.personaje is not { } pet) return;
        float scale = MathF.Abs(pet.Transform.LocalScale.Y);
        var besideHead = pet.Transform.Position + new Vector3(CheerAt.X * scale, CheerAt.Y * scale, 0);
        FloatingText.Show(lienzo.Transform, lienzo.ScreenToCanvas(camera.WorldToScreenPoint(besideHead)), "+" + RewardTable.CarePlay.Happiness, Palette.Pink);
    }

    /// <summary>
    /// Where the ball comes to rest: a throw's length from the pet toward the side with more floor
    /// in view (the room's ends count as well), shorter when the floor runs out first.
    /// </summary>
    private float Landing(float petX)
    {
        float left = HouseRoom.LeftEdge + Margin, right = PetWalker.ParadaDerecha - Margin;
        if (MainCamera is { } camera)
        {
            float half = camera.ViewWidth / 2, centre = camera.Transform.Position.X;
            float viewLeft = MathF.Max(left, centre - half + Margin), viewRight = MathF.Min(right, centre + half - Margin);
            // A pet panned out of view still gets its throw, inside the room.
            if (petX >= viewLeft && petX <= viewRight) (left, right) = (viewLeft, viewRight);
        }
        float roomRight = right - petX, roomLeft = petX - left;
        return roomRight >= roomLeft ? petX + MathF.Min(ThrowDistance, MathF.Max(0, roomRight)) : petX - MathF.Min(ThrowDistance, MathF.Max(0, roomLeft));
    }
}
