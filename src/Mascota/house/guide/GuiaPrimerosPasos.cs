using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The first-run guide of the house: a few coach marks, one at a time, each circling what it
/// is about with a short tip. "Got it" (or using the control it points at, or Escape) moves on;
/// "Skip" ends the guide. How far the player got is stored, so every mark is shown once, ever.
/// Only its buttons take the pointer; the room stays playable under it.
/// </summary>
public sealed class GuiaPrimerosPasos : Behaviour
{
    public const float StartDelay = 0.8f;
    public const float RingSize = 140f;
    private const float RingSmallest = 96f;
    /// <summary>The bubble's half size and a little: its centre stays this far from every edge of the view.</summary>
    private static readonly Vector2 BubbleReach = new(220, 110);

    public static readonly MarcaGuia[] Marcas =
    {
        new("Muebles", "BarraDerecha/BotonMuebles", Vector2.Zero,
            "Your starter furniture is in the furniture chest. Tap here to set up your room!", new Vector2(-330, -40)),
        new("Ropa", "BarraDerecha/BotonRopa", Vector2.Zero,
            "Tap here to dress your pet in its clothes.", new Vector2(-330, -40)),
        new("Mapa", "BarraDerecha/BotonMapa", Vector2.Zero,
            "The map takes you out to play games and earn coins.", new Vector2(-330, 40)),
        new("Caminar", null, new Vector2(900, 110),
            "Tap the floor and your pet walks there. Tap far away and it runs!", new Vector2(-140, 200)),
    };

    public GameObject? root;
    public RectTransform? ring, arrow, bubble;
    private RectTransform? _targetRect;
    private Vector2 _placedPoint, _placedView;

    /// <summary>The scene's panels: while one of them is open over the guide, the guide steps aside.</summary>
    public OpenPanels? paneles;
    private bool _apartado;
    public Label? text;
    private int _step = -1;
    private float _wait = StartDelay;
    private float _age;
    private Button? _targetButton;
    private Image? _ringImage;

    /// <summary>The mark the guide is on (showing, or waiting behind a panel), or -1 before it starts and once it is done.</summary>
    public int Step => root != null && (root.ActiveSelf || _apartado) ? _step : -1;

    public static int Seen(StoredSettings s) => Math.Clamp(s.GetInt(SettingKeys.GuiaPrimerosPasos, 0), 0, Marcas.Length);

    protected override void Update()
    {
        if (root == null) return;
        if (_step < 0)
        {
            if (Seen(Settings) >= Marcas.Length) { Enabled = false; return; }
            _wait -= Time.UnscaledDeltaTime;
            if (_wait > 0) return;
            Show(Seen(Settings));
            return;
        }
        if (StepAside()) return;
        if (!root.ActiveSelf) return;
        if (_targetButton != null && _targetButton.IsHeld) { Next(); return; }
        // A new interface size resizes the view and may move the marked control: the tip follows both.
        if (Screen.UiSize != _placedView || TargetPoint() != _placedPoint) Place();
        // The ring breathes by its colour: rescaling a UI object every frame would redo its layout each frame.
        _age += Time.UnscaledDeltaTime;
        _ringImage ??= ring?.GameObject.GetComponent<Image>();
        if (_ringImage != null) _ringImage.Color = Color.White.WithAlpha(ReducedMotion.In(Runtime) ? 1f : 0.65f + 0.35f * MathF.Sin(_age * 5f));
    }

    /// <summary>
    /// While another panel is open (the furniture, the photos, a picked fruit) it has the player's
    /// attention: the tip waits out of the way and comes back at the same mark once every other
    /// panel is closed. True while it waits.
    /// </summary>
    private bool StepAside()
    {
        if (paneles == null || root == null) return false;
        bool covered = paneles.AnyOpenBesides(root);
        if (covered && root.ActiveSelf)
        {
            root.SetActive(false);
            _apartado = true;
        }
        else if (!covered && _apartado)
        {
            _apartado = false;
            root.SetActive(true);
        }
        return _apartado;
    }

    /// <summary>"Got it": this mark is done, on to the next.</summary>
    public void Next()
    {
        if (_step < 0) return;
        Settings.SetInt(SettingKeys.GuiaPrimerosPasos, Math.Max(Seen(Settings), _step + 1));
        if (_step + 1 < Marcas.Length) Show(_step + 1);
        else Finish();
    }

    /// <summary>"Skip": no more marks, now or later.</summary>
    public void Skip()
    {
        Settings.SetInt(SettingKeys.GuiaPrimerosPasos, Marcas.Length);
        Finish();
    }

    private void Finish()
    {
        root?.SetActive(false);
        _targetButton = null;
        Enabled = false;
    }

    private void Show(int step)
    {
        _step = step;
        _age = 0;
        var mark = Marcas[step];
        _targetButton = null;
        _targetRect = null;
        if (mark.Target != null && ObjectLocator.FindVisible(Runtime, mark.Target) is { } target && target.GetComponent<RectTransform>() is { } rect)
        {
            _targetRect = rect;
            _targetButton = target.GetComponent<Button>();
        }
        Place();
        if (text != null) TranslatedLabel.Say(text, mark.Text);
        root!.SetActive(true);
    }

    private Vector2 TargetPoint() => _targetRect?.CanvasCenter ?? Marcas[_step].Point;

    /// <summary>Puts the ring, arrow and bubble at the mark for the view as it is now.</summary>
    private void Place()
    {
        var mark = Marcas[_step];
        var point = TargetPoint();
        var view = Screen.UiSize;
        _placedPoint = point;
        _placedView = view;
        var bubbleAt = Vector2.Clamp(point + mark.BubbleOffset, BubbleReach, Vector2.Max(BubbleReach, view - BubbleReach));
        if (ring != null)
        {
            ring.AnchoredPosition = point;
            // A control at the window's edge gets a tighter ring rather than one cut off by the edge.
            float room = 2 * MathF.Min(MathF.Min(point.X, view.X - point.X), MathF.Min(point.Y, view.Y - point.Y)) - 4;
            float side = Math.Clamp(room, RingSmallest, RingSize);
            ring.SizeDelta = new Vector2(side, side);
        }
        if (bubble != null) bubble.AnchoredPosition = bubbleAt;
        if (arrow != null)
        {
            var toward = point - bubbleAt;
            var dir = toward.LengthSquared() > 0 ? Vector2.Normalize(toward) : Vector2.UnitX;
            arrow.AnchoredPosition = point - dir * 102;
            arrow.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI);
        }
    }
}
