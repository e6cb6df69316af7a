using System.Globalization;
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The treat button: one treat from the chest flies to the pet's mouth, the pet munches it and
/// cheers up. The treat is taken and paid for on the tap itself (and written at once), so leaving
/// the house mid-bite loses nothing; taps while the pet is still eating give nothing more, so a
/// double tap spends one treat. A pet already as happy as can be, a hidden pet, or a house busy
/// with furniture, clothes or a photo keeps its treats.
/// </summary>
public sealed class DarGolosina : Behaviour
{
    public const string NoneLeftText = "No treats left. Buy some at the shop!";
    public const string FullText = "Your pet is as happy as can be!";
    public const int FullHappiness = 100;
    /// <summary>From the tap to the end of the munch, during which the button gives nothing.</summary>
    public const float EatingSeconds = 1.1f;
    public const float FlightSeconds = 0.5f;

    public int itemID;
    private ControladorCasa casa = null!;
    private MascotaContenta? mascota;
    /// <summary>Where the treat goes: the pet's mouth.</summary>
    private Transform? boca;
    private Transform lienzo = null!;
    private Canvas canvas = null!;
    private Label cantidad = null!;
    private Image boton = null!;
    private RectTransform golosina = null!;
    /// <summary>The button's own rectangle: the treat starts its flight from its middle, wherever a large interface moved it.</summary>
    private RectTransform origen = null!;

    private float _eating = -1;
    private bool _bitten;
    private Vector2 _salida;

    public bool Comiendo => _eating >= 0;

    /// <summary>Takes what the button was built with, once, from the house's treat builder.</summary>
    public void Wire(TreatParts parts)
    {
        (itemID, casa, lienzo, canvas) = (parts.ItemId, parts.House, parts.Hud, parts.HudCanvas);
        (boton, cantidad, origen, golosina) = (parts.Button, parts.Count, parts.ButtonRect, parts.Flying);
        (mascota, boca) = (parts.Cheer, parts.Mouth);
    }

    protected override void Start() => MostrarCantidad();

    public void Dar()
    {
        if (Comiendo) return;
        if (casa.Modo != HouseMode.Walking || casa.MascotaOculta) return;
        var counts = ItemCounts.Of(Runtime);
        var progress = PetProgress.Of(Runtime);
        if (counts.Owned(itemID) <= 0)
        {
            Note(NoneLeftText);
            return;
        }
        if (progress.Happiness >= FullHappiness)
        {
            Note(FullText);
            return;
        }
        counts.Set(itemID, counts.Owned(itemID) - 1);
        progress.Apply(RewardTable.TreatEaten);
        Runtime.SettingsStore.Flush();
        MostrarCantidad();
        Audio.PlaySound(Sounds.Whoosh);
        _eating = 0;
        _bitten = false;
        _salida = Salida();
        golosina.AnchoredPosition = _salida;
        golosina.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (!Comiendo) return;
        _eating += Time.UnscaledDeltaTime;
        float t = MathF.Min(_eating / FlightSeconds, 1f);
        var mouth = Boca();
        if (!_bitten)
        {
            float eased = 1f - (1f - t) * (1f - t);
            // A small hop on the way, so it reads as tossed rather than slid.
            golosina.AnchoredPosition = Vector2.Lerp(_salida, mouth, eased) + new Vector2(0, 90 * MathF.Sin(t * MathF.PI));
            float scale = 1f - 0.4f * t;
            golosina.Transform.LocalScale = new Vector3(scale, scale, 1);
        }
        if (t >= 1f && !_bitten) Morder(mouth);
        if (_eating >= EatingSeconds) _eating = -1;
    }

    private void Morder(Vector2 mouth)
    {
        _bitten = true;
        golosina.GameObject.SetActive(false);
        Audio.PlaySound(Sounds.Pop);
        mascota?.Tocada();
        FloatingText.Show(lienzo, mouth + new Vector2(110, 40), "+" + RewardTable.TreatEaten.Happiness.ToString(CultureInfo.InvariantCulture), Palette.Pink);
    }

    private Vector2 Salida() => origen.CanvasCenter;

    /// <summary>The pet's mouth on the canvas (the start point when the pet cannot be seen).</summary>
    private Vector2 Boca()
    {
        if (boca == null || MainCamera is not { } camera) return _salida;
        return canvas.ScreenToCanvas(camera.WorldToScreenPoint(boca.Position));
    }

    private void MostrarCantidad()
    {
        int owned = ItemCounts.Of(Runtime).Owned(itemID);
        cantidad.Text = "x" + owned.ToString(CultureInfo.InvariantCulture);
        boton.Color = owned > 0 ? Color.White : Color.Hex(Palette.Disabled);
    }

    private void Note(string english)
    {
        Audio.PlaySound(Sounds.PetUnhappy);
        FloatingText.Show(lienzo, Salida() + new Vector2(40, 50), Texts.Of(Runtime).Get(english), Palette.Notice, 22);
    }
}
