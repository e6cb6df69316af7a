using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// The fishing game, on the scene object tagged "controlador". The player picks a bait and casts;
/// once the float splashes, the player's bar fills by itself in every physics step and each tap
/// of the reel button is judged against the green section in force: good and perfect taps raise
/// the fish bar, misses and overflows lower it. A full fish bar is a catch, an empty one a lost
/// fish; the pet's pull-out animation then calls back for the rewards and the end panel.
/// </summary>
public sealed partial class ControladorDePesca : Behaviour
{
    public const float StartingFill = 0.3f;
    public const float StartingSpeed = 0.7f;
    public const float OverflowLoss = 0.25f;
    public const float MissChange = -0.15f;
    public const float GoodChange = 0.15f;
    public const float PerfectChange = 0.25f;
    public const int SellPrice = RewardTable.FishPrice;

    public AnimacionPesca? animacionPesca;
    public Label? textoGane;
    public GameObject? barraTutorial;
    public GameObject? botonX;
    public GameObject? botonPrimero;
    public GameObject? botonSalir;
    public Image? imagenPezPanelGane;
    public GameObject? panelGane;
    public GameObject? panelPerdi;
    public RunSummary? resumenGane, resumenPerdi;

    /// <summary>Fish caught since the pet came to the lake: the visit's mark.</summary>
    public int pecesEnVisita;
    public bool escogerPez;
    public Sprite[] peces = Array.Empty<Sprite>();
    public GameObject? splash;
    public GameObject? splash2;
    public GameObject? jugador;
    public Sprite[] imagenCarnadas = Array.Empty<Sprite>();
    public SpriteRenderer? carnadaActual;
    public Animator? splashAnimator;
    public Animator? animJugador;
    public GameObject[] bordes = Array.Empty<GameObject>();
    public Image? imagenVidaPez;
    public Slider? barraJugador;
    public bool empezoJuego;
    public bool activarbarra;
    public Limites[] limites = Array.Empty<Limites>();
    public GameObject? barras;
    public GameObject[] seccionVerde = Array.Empty<GameObject>();
    public int seleccionarBorde;
    public Button? botonJuego;
    public float dificultad;

    /// <summary>Takes the HUD's and the end panels' parts, once, from the scene that built them.</summary>
    public void Wire(FishingHudParts hud, FishingEndParts end)
    {
        panelGane = end.WinPanel;
        textoGane = end.WinText;
        imagenPezPanelGane = end.CaughtFish;
        resumenGane = end.WinSummary;
        panelPerdi = end.LossPanel;
        resumenPerdi = end.LossSummary;
        bordes = hud.BaitRings;
        botonPrimero = hud.StartButton;
        barraTutorial = hud.Hint;
        botonX = hud.HintClose;
        barras = hud.Bars;
        barraJugador = hud.PlayerBar;
        seccionVerde = hud.GreenSections;
        imagenVidaPez = hud.FishBar;
        botonJuego = hud.Reel;
    }

    /// <summary>The fish bar: how far the catch has come, 0 to 1.</summary>
    public float Fill
    {
        get => imagenVidaPez?.FillAmount ?? 0f;
        set { if (imagenVidaPez != null) imagenVidaPez.FillAmount = value; }
    }

    protected override void Start()
    {
        Show(botonSalir, true);
        Show(panelGane, false);
        dificultad = StartingSpeed;
        escogerPez = false;
        activarbarra = false;
        if (barraJugador != null) barraJugador.Value = 0;
        Fill = StartingFill;

        jugador = FindWithTag(PetBuilder.PlayerTag);
        animJugador = jugador?.GetComponent<Animator>();
        animacionPesca = jugador?.GetComponent<AnimacionPesca>();
        if (animacionPesca?.carnada != null)
        {
            animacionPesca.carnada.SetActive(true);
            carnadaActual = animacionPesca.carnada.GetComponent<SpriteRenderer>();
        }

        ShowAll(bordes, false);
        if (bordes.Length > 0) Show(bordes[0], true);
        ShowAll(seccionVerde, false);
        if (animacionPesca != null)
        {
            animacionPesca.controladorDePesca = this;
            animacionPesca.GuardarImagenesCaraActual();
        }
    }

    protected override void FixedUpdate()
    {
        if (activarbarra && Fill > 0 && Fill < 1 && barraJugador != null) barraJugador.Value += dificultad;
    }

    protected override void Update()
    {
        if (activarbarra && Fill < 1)
        {
            Show(barras, true);
            if (barraJugador != null && barraJugador.Value == barraJugador.MaxValue)
            {
                // The player let the bar run over: the fish pulls away.
                barraJugador.Value = barraJugador.MinValue;
                Fill -= OverflowLoss;
                Audio.PlaySound(FishingSounds.Miss);
                EscogerSeccionVerde();
            }
        }
        if (Fill >= 1) EndRound(FishingNames.CaughtTrigger);
        if (Fill <= 0) EndRound(FishingNames.LostTrigger);
    }

    private void EndRound(string outcome)
    {
        animJugador?.SetTrigger(FishingNames.PullTrigger);
        animJugador?.SetTrigger(outcome);
        activarbarra = false;
    }

    /// <summary>A bait button: puts that bait on the hook and offers the start control.</summary>
    public void CambiarCarnada(int indice)
    {
        Show(barraTutorial, true);
        Show(botonPrimero, true);
        Show(botonX, true);
        if (carnadaActual != null)
        {
            carnadaActual.Enabled = true;
            if (indice >= 0 && indice < imagenCarnadas.Length) carnadaActual.Sprite = imagenCarnadas[indice];
        }
        ShowAll(bordes, false);
        if (indice >= 0 && indice < bordes.Length) Show(bordes[indice], true);
    }

    /// <summary>The start control: the pet casts, and the bar game starts when the float lands.</summary>
    public void EmpezarPesca()
    {
        Show(splash, false);
        animJugador?.ResetTrigger(FishingNames.PullTrigger);
        animJugador?.ResetTrigger(FishingNames.CaughtTrigger);
        animJugador?.ResetTrigger(FishingNames.LostTrigger);
        escogerPez = false;
        Show(botonSalir, false);
        Fill = StartingFill;
        animJugador?.Play(FishingNames.Cast, 0);
        empezoJuego = true;
        splashAnimator?.Play(FishingNames.SplashState, 0);
        Show(barraTutorial, false);
    }

    public void ActicarSplash()
    {
        Show(splash, true);
        activarbarra = true;
        MostrarSeccionEnJuego();
    }

    public void ActicarSplash2() => Show(splash2, true);
    public void DesacticarSplash2() => Show(splash2, false);
    public void ActivarBarraTutorial() => Show(barraTutorial, true);
    public void DesactivarBarraTutorial() => Show(barraTutorial, false);
    public void AumentarBarraVidaPez() => Fill += 0.1f;

    private static void Show(GameObject? target, bool visible)
    {
        if (target != null && target.ActiveSelf != visible) target.SetActive(visible);
    }

    private static void ShowAll(GameObject[] targets, bool visible)
    {
        foreach (var target in targets) Show(target, visible);
    }
}
