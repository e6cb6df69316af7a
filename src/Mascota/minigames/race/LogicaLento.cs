using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>Where the track meets a slow-motion zone: half speed for 1.5 s of game time, and the camera zooms in once.</summary>
public sealed class LogicaLento : Behaviour
{
    public ControladorColiseo? controladorColiseo;

    protected override void Start() => controladorColiseo = FindWithTag(RaceTags.Controlador)?.GetComponent<ControladorColiseo>();

    protected override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (other.Tag != RaceTags.Lento) return;
        Time.TimeScale = 0.5f;
        Invoke(velocidadNormal, 1.5f);
        if (controladorColiseo != null) controladorColiseo.lento = true;
    }

    public void velocidadNormal() => Time.TimeScale = 1;
}
