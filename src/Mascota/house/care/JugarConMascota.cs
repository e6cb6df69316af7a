using System.Globalization;
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The play button: it throws the pet's ball (<see cref="BallChase"/>), and the game cheers the pet
/// up; then the pet needs its rest, in real time, before the next one; meanwhile the button shows
/// how long is left. A tap while the ball is out, or while the pet is busy being dressed, framed
/// or hidden, does nothing.
/// </summary>
public sealed class JugarConMascota : Behaviour
{
    public const string RestingText = "Your pet is resting. Play again in {time}";

    private BallChase juego = null!;
    private Label espera = null!;
    private Image boton = null!;
    private Transform lienzo = null!;

    /// <summary>Takes the game of ball, the rest's countdown, the button's picture and the canvas its note rises on, once, from the house's care builder.</summary>
    public void Wire(BallChase game, Label countdown, Image picture, Transform hud) => (juego, espera, boton, lienzo) = (game, countdown, picture, hud);

    private float _check;
    private int _shownSeconds = -1;
    private CareRest? _rest;

    /// <summary>Kept, as the button looks at it twice a second.</summary>
    private CareRest Rest => _rest ??= new CareRest(Settings, Log, Clock);

    public void Jugar()
    {
        if (!juego.CanStart) return;
        var rest = Rest;
        if (!rest.TryPlay())
        {
            Audio.PlaySound(Sounds.PetUnhappy);
            FloatingText.Show(lienzo, new Vector2(250, 160), Texts.Of(Runtime).Format(RestingText, ("time", Clockface(rest.Remaining()))),
                Palette.Notice, 22);
            return;
        }
        // The play is claimed on disk before the ball flies, so neither leaving nor a crash gives it back.
        Runtime.SettingsStore.Flush();
        juego.Throw();
        _check = 0;
    }

    protected override void Update()
    {
        _check -= Time.UnscaledDeltaTime;
        if (_check > 0) return;
        _check = 0.5f;
        var left = Rest.Remaining();
        int seconds = (int)Math.Ceiling(left.TotalSeconds);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        espera.Text = seconds > 0 ? Clockface(left) : "";
        boton.Color = seconds > 0 ? Color.Hex(Palette.Disabled) : Color.White;
    }

    private static string Clockface(TimeSpan left) =>
        ((int)left.TotalMinutes).ToString(CultureInfo.InvariantCulture) + ":" + left.Seconds.ToString("00", CultureInfo.InvariantCulture);
}
