using System.Collections;
using System.Globalization;
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// Runs a race: the pet's walk-in, intro jump and countdown, then the run itself. The pet keeps
/// its spot on screen while the course scrolls past; its own <see cref="speed"/> is only the push
/// of a crash (back), a boost (forward) or water (back). In race mode the race time counts down
/// until the course sends the finish line; in single-player mode (<see cref="modoUnJugador"/>) a
/// timer counts the seconds run and the first crash ends the run and pays for them.
/// </summary>
public sealed class ControladorColiseo : Behaviour
{
    public const string FinalOne = "You ran for {count} second!\n\nSelect the option you want\nto do below ";
    public const string FinalOther = "You ran for {count} seconds!\n\nSelect the option you want\nto do below ";

    /// <summary>The pet is never pushed further left than this.</summary>
    public const float LimiteIzquierdo = -8.64f;

    public Label? textoTiempoFinal;
    public NoDestruirEntreEscenas? noDestruirEntreEscenas;
    public int tiempoFinal;
    public GameObject? panelPerdiJuegoDeUno;
    public Label? textoTiempoJuegoDeUno;
    public float tiempoJuegoDeUno;
    public GameObject? panelTiempo;
    public bool modoUnJugador;
    public Camera? camara;
    public Animator? leoAnim;
    public GameObject? panel321;
    public GameObject? personaje;
    public Animator? animatorPersonaje;
    public AnimacionColiseo? animacionColiseo;
    public float speed;
    public float tiempoIncio;
    public bool empezoCarrera;
    public float tiempoTotal;
    public bool toqueMeta;
    public float tiempoIntro = 2f;
    public float tiempoIntro2 = 2f;
    public bool lento;
    public bool posicionCamaraOk;
    public bool terminoZoom;
    public bool puesto1;
    public bool puesto2;
    public bool puesto3;
    public GameObject? panelPuesto1;
    public GameObject? panelPuesto2;
    public GameObject? panelPuesto3;
    public RunSummary? resumenFinal;
    public RunSummary?[] resumenPuestos = new RunSummary?[3];
    public RunPrize? premioFinal;
    public RunPrize?[] premiosPuestos = new RunPrize?[3];

    /// <summary>Set by the first crash of a single-player run: one run pays once, however many crashes follow.</summary>
    public bool perdiJuego;

    // The timer label is rewritten only when the whole second it shows changes.
    private int _segundosMostrados = int.MinValue;

    /// <summary>Takes the countdown, the camera, Leo and the mode's own panels, once, from the race scene that built them.</summary>
    public void Wire(RaceHudParts hud)
    {
        (panel321, camara, leoAnim) = (hud.Countdown, hud.Camera, hud.Leo);
        if (hud.Solo is { } solo)
        {
            (panelTiempo, textoTiempoJuegoDeUno) = (solo.TimerPanel, solo.Timer);
            (panelPerdiJuegoDeUno, textoTiempoFinal, resumenFinal, premioFinal) = (solo.FinalPanel, solo.FinalText, solo.FinalSummary, solo.FinalPrize);
        }
        if (hud.Podium is { } podium)
        {
            (panelPuesto1, panelPuesto2, panelPuesto3) = (podium.Panels[0], podium.Panels[1], podium.Panels[2]);
            resumenPuestos = podium.Summaries;
            premiosPuestos = podium.Prizes;
        }
    }

    protected override void Start()
    {
        if (textoTiempoJuegoDeUno != null) textoTiempoJuegoDeUno.Text = tiempoJuegoDeUno.ToString(CultureInfo.InvariantCulture);
        personaje = FindWithTag(PetBuilder.PlayerTag);
        if (personaje != null)
        {
            noDestruirEntreEscenas = personaje.GetComponent<NoDestruirEntreEscenas>();
            animatorPersonaje = personaje.GetComponent<Animator>();
            animacionColiseo = personaje.GetComponent<AnimacionColiseo>();
        }
        if (animacionColiseo != null)
        {
            animacionColiseo.enColiseo = false;
            animacionColiseo.noPuedoSaltar = false;
        }
        speed = 1.5f;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (toqueMeta) Invoke(AparecerPanelFinal, 3f);
        if (tiempoIncio <= 3) panel321!.SetActive(true);

        if (tiempoIncio >= 0) Intro(dt);
        else Carrera(dt);

        // The zoom only frames the slow stretch; a player who asked for calm keeps the usual view.
        if (lento && !ReducedMotion.In(Runtime))
        {
            ZoomCamara();
            Invoke(ZoomOutCamara, 3f);
        }
    }

    private void Intro(float dt)
    {
        tiempoIncio -= dt;
        tiempoIntro -= dt;
        if (tiempoIntro > 0)
        {
            MoverPersonaje(dt);
            return;
        }
        tiempoIntro2 -= dt;
        if (tiempoIntro2 > 0)
        {
            speed = 0;
            animatorPersonaje?.Play(RacePetStates.IntroSalto);
        }
        else
        {
            animatorPersonaje?.Play(RacePetStates.IntroParado);
        }
    }

    private void Carrera(float dt)
    {
        if (!empezoCarrera) EmpezarCarrera();

        if (modoUnJugador)
        {
            // The run ended at its first crash: the clock stops there, so it agrees with the final panel.
            if (!perdiJuego)
            {
                MostrarTiempo();
                tiempoJuegoDeUno += dt;
            }
        }
        else
        {
            tiempoTotal -= dt;
        }

        empezoCarrera = true;
        if (animacionColiseo != null) animacionColiseo.enColiseo = true;
        MoverPersonaje(dt);
        LimitarIzquierda();
        ChoqueTurboAgua();
    }

    private void EmpezarCarrera()
    {
        if (modoUnJugador && panelTiempo != null) panelTiempo.SetActive(true);
        leoAnim!.Play("LeoFuera");
        if (animatorPersonaje == null) return;
        animatorPersonaje.ResetTrigger(RacePetStates.TriggerIntroParado);
        animatorPersonaje.ResetTrigger(PetAnimations.IdleTrigger);
        animatorPersonaje.Play(RacePetStates.Correr);
        animatorPersonaje.Speed = RacePetStates.RunPlaybackSpeed;
    }

    /// <summary>The seconds before this frame, as a whole number; the label is the record the run pays from.</summary>
    private void MostrarTiempo()
    {
        int segundos = (int)MathF.Round(tiempoJuegoDeUno, MidpointRounding.AwayFromZero);
        if (segundos == _segundosMostrados || textoTiempoJuegoDeUno == null) return;
        _segundosMostrados = segundos;
        textoTiempoJuegoDeUno.Text = segundos.ToString(CultureInfo.InvariantCulture);
    }

    private void MoverPersonaje(float dt)
    {
        if (personaje == null) return;
        personaje.Transform.Position += Transform.Right * speed * dt;
    }

    private void LimitarIzquierda()
    {
        if (personaje == null) return;
        var p = personaje.Transform.Position;
        if (p.X <= LimiteIzquierdo) personaje.Transform.Position = new Vector3(LimiteIzquierdo, p.Y, p.Z);
    }

    /// <summary>Each push reads the flags as the one before left them; water is handled last and wins.</summary>
    private void ChoqueTurboAgua()
    {
        var pet = animacionColiseo;
        if (pet == null) return;
        if (pet.choque)
        {
            speed = -2f;
            Invoke(SeguirCorriendo, 0.7f);
            pet.rapido = false;
        }
        if (pet.rapido)
        {
            speed = 2.45f;
            pet.CambioTurboAnim();
            Invoke(SeguirCorriendo, 0.6f);
            Invoke(PararRapido, 0.6f);
        }
        if (pet.agua)
        {
            speed = -0.5f;
            Invoke(SeguirCorriendo, 0.5f);
            pet.agua = false;
            pet.rapido = false;
        }
    }

    public void SeguirCorriendo()
    {
        if (animacionColiseo != null) animacionColiseo.choque = false;
        speed = 0;
    }

    public void PararRapido()
    {
        if (animacionColiseo != null) animacionColiseo.rapido = false;
    }

    /// <summary>Lets a control or an animation of the scene run the countdown down by one frame.</summary>
    public void Iniciar() => tiempoIncio -= Time.DeltaTime;

    /// <summary>One step of the zoom-in per frame; moving the camera with the size keeps the view's bottom edge in place.</summary>
    public void ZoomCamara()
    {
        if (terminoZoom) return;
        var view = camara!;
        if (view.OrthographicSize > 4.5f)
        {
            view.OrthographicSize -= 0.003f;
            view.Transform.Position -= new Vector3(0, 0.003f, 0);
        }
        else
        {
            terminoZoom = true;
        }
    }

    public void ZoomOutCamara()
    {
        if (posicionCamaraOk) return;
        var view = camara!;
        if (view.OrthographicSize < 5f)
        {
            view.OrthographicSize += 0.005f;
            view.Transform.Position += new Vector3(0, 0.005f, 0);
        }
        else
        {
            posicionCamaraOk = true;
        }
    }

    public void AparecerPanelFinal()
    {
        if (puesto1) Mostrar(panelPuesto1, Sounds.LevelUp, 1);
        if (puesto2) Mostrar(panelPuesto2, Sounds.PanelOpen, 2);
        if (puesto3) Mostrar(panelPuesto3, Sounds.PanelOpen, 3);
    }

    /// <summary>Shows a place panel; the finish calls this every frame once due, the sound plays only as it appears.</summary>
    private void Mostrar(GameObject? panel, string sound, int place)
    {
        if (panel == null || panel.ActiveSelf) return;
        panel.SetActive(true);
        Audio.PlaySound(sound);
        if (place == 1) StickerBook.Of(Runtime).Add(StickerCounter.StadiumWins);
        premiosPuestos[place - 1]?.Offer(RewardTable.StadiumPrize(place));
        resumenPuestos[place - 1]?.Finish(place);
    }

    /// <summary>
    /// The first crash of a single-player run: pays the whole seconds the timer shows, then shows
    /// the final panel and stops the scene. Later crashes of the same run pay nothing.
    /// </summary>
    public void PerdiJuegoDeUno()
    {
        if (perdiJuego) return;
        perdiJuego = true;
        tiempoFinal = SegundosDelMarcador();
        PetProgress.Of(Runtime).Apply(RewardTable.SoloRun(tiempoFinal));
        StartCoroutine(MostrarPanelFinal());
    }

    private int SegundosDelMarcador()
    {
        var text = textoTiempoJuegoDeUno?.Text;
        if (text != null && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown)) return shown;
        return (int)MathF.Round(tiempoJuegoDeUno, MidpointRounding.AwayFromZero);
    }

    private IEnumerator MostrarPanelFinal()
    {
        yield return new WaitForSeconds(0.5f);
        if (textoTiempoFinal != null)
        {
            int seconds = tiempoFinal;
            TranslatedLabel.Say(textoTiempoFinal, t => t.Plural(FinalOne, FinalOther, seconds));
        }
        panelPerdiJuegoDeUno?.SetActive(true);
        Audio.PlaySound(Sounds.PanelOpen);
        StickerBook.Of(Runtime).Reach(StickerCounter.SoloRunSeconds, tiempoFinal);
        premioFinal?.Offer(RewardTable.SoloRunPrize(tiempoFinal));
        resumenFinal?.Finish(tiempoFinal);
        Time.TimeScale = 0;
    }

    /// <summary>
    /// The race's slow motion and its frozen final panel belong to the race: however the scene is
    /// left (a developer number key leaves without the panel's controls), the next one runs at full speed.
    /// </summary>
    protected override void OnDestroy() => Time.TimeScale = 1;

    /// <summary>Runs the race scene again.</summary>
    public void Restart()
    {
        Time.TimeScale = 1;
        Scenes.LoadScene(Scenes.ActiveBuildIndex);
    }

    public void GoMap()
    {
        Time.TimeScale = 1;
        if (noDestruirEntreEscenas != null) noDestruirEntreEscenas.irMapa();
        else Scenes.LoadScene(SceneCatalog.WorldMap);
    }
}
