using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// A prize an end panel offers on top of what the run paid (a stadium place, a solo run's
/// seconds), paid only when the player taps its Collect button. The offer is made once per run,
/// when it ends, and the first tap takes it: a second tap, the panel shown again or a scene
/// change (which starts a new run) find nothing left to pay. A prize left on the panel goes with
/// the run, as a coin left on the track would.
/// </summary>
public sealed class RunPrize : Behaviour
{
    public const string CollectText = "Collect +{gold}";
    public const string CollectedText = "Prize collected!";
    public const string ButtonName = "BotonCobrarPremio";
    public static readonly Vector2 ButtonSize = new(270, 66);

    public GameObject? boton;
    public Label? leyenda;
    public GameObject? cobrado;
    public RunSummary? resumen;

    /// <summary>The card, and where on it (from its bottom-left) the prize rises when collected: right of the button.</summary>
    public Transform? tarjeta;
    public Vector2 subeDesde;

    private Reward _prize;
    private bool _offered;

    /// <summary>What a tap would pay now (nothing once collected, or before the run ended).</summary>
    public Reward Waiting => _prize;

    /// <summary>
    /// Adds a hidden Collect button to an end panel's card at <paramref name="at"/> from its centre;
    /// with <paramref name="sayCollected"/> a short line takes the button's place once it is collected
    /// (where nothing else does, as the paid line does on a panel whose run pays nothing itself).
    /// </summary>
    public static RunPrize Build(EndPanel panel, Vector2 at, bool sayCollected)
    {
        var card = panel.Card.Transform;
        var prize = panel.Card.AddComponent<RunPrize>();
        prize.resumen = panel.Summary;
        prize.tarjeta = card;
        var size = panel.Card.GetComponent<RectTransform>()!.Size;
        prize.subeDesde = size / 2 + at + new Vector2(ButtonSize.X / 2 + 70, 0);
        var button = UiKit.TextButton(card, ButtonName, "", UiKit.Centre, at, ButtonSize, Palette.Go, 28).Click(prize, static x => x.Cobrar());
        UiKit.Picture(button.Transform, "Moneda", UiKit.UiArt + "coin_gold.svg", UiKit.Left, new Vector2(40, 2), new Vector2(40, 40));
        prize.leyenda = button.Transform.Find("Caption")!.GameObject.GetComponent<Label>();
        prize.leyenda!.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(22, 3);
        prize.boton = button.GameObject;
        prize.boton.SetActive(false);
        if (sayCollected)
        {
            var done = UiKit.Text(card, "TextoPremioCobrado", CollectedText, UiKit.Centre, at, new Vector2(400, 40), 26, Palette.MutedText, bold: true);
            prize.cobrado = done.GameObject;
            prize.cobrado.SetActive(false);
        }
        return prize;
    }

    /// <summary>The run ended with <paramref name="prize"/> to win: the button shows it, unless it is nothing. Only the first offer counts.</summary>
    public void Offer(Reward prize)
    {
        if (_offered) return;
        _offered = true;
        _prize = prize;
        boton?.SetActive(prize != Reward.None);
        if (leyenda != null)
        {
            int gold = prize.Gold;
            TranslatedLabel.Say(leyenda, t => t.Format(CollectText, ("gold", gold)));
        }
    }

    public void Cobrar()
    {
        var prize = _prize;
        _prize = Reward.None;
        boton?.SetActive(false);
        if (prize == Reward.None) return;
        cobrado?.SetActive(true);
        PetProgress.Of(Runtime).Apply(prize);
        Runtime.SettingsStore.Flush();
        Audio.PlaySound(Sounds.Coin);
        resumen?.ShowPaid();
        if (tarjeta != null) FloatingText.Show(tarjeta, subeDesde, "+" + prize.Gold, Palette.Gold);
    }
}
