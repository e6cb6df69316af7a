using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Announces each sticker as it is earned, in whatever scene is running: a short banner slides
/// down from the top naming it, stays a moment and slides away; stickers earned together follow
/// one another. It never takes the pointer, so play goes on under it.
/// </summary>
public sealed class StickerBanner : Behaviour
{
    public const float Seconds = 3.2f;
    public const float Slide = 0.35f;
    private const float Hidden = 130, Shown = -70;

    public RectTransform? rect;
    public Label? label;
    public Image? badge;

    private readonly Queue<Sticker> _waiting = new();
    private StickerBook? _book;
    private float _age = float.PositiveInfinity;

    public bool Showing => _age < Seconds;

    public static StickerBanner Build(Runtime rt)
    {
        var canvas = UiKit.Canvas(rt, "CanvasPegatinas", 70);
        var panel = UiKit.Panel(canvas.Transform, "AvisoPegatina", UiKit.Top, new Vector2(0, Hidden), new Vector2(560, 96), Palette.PanelCream);
        panel.GetComponent<Image>()!.RaycastTarget = false;
        var banner = canvas.AddComponent<StickerBanner>();
        var badge = UiKit.Group(panel.Transform, "Insignia", UiKit.Left, new Vector2(56, 0), new Vector2(76, 76)).AddComponent<Image>();
        badge.RaycastTarget = false;
        var label = UiKit.Text(panel.Transform, "TextoAviso", "", UiKit.Centre, new Vector2(40, 0), new Vector2(440, 80), 26, bold: true);
        banner.Wire(panel.GetComponent<RectTransform>()!, label, badge);
        panel.SetActive(false);
        return banner;
    }

    /// <summary>Takes the banner's strip, its text and its sticker picture, once, from <see cref="Build"/>.</summary>
    public void Wire(RectTransform strip, Label text, Image picture) => (rect, label, badge) = (strip, text, picture);

    protected override void OnEnable()
    {
        _book = StickerBook.Of(Runtime);
        _book.Earned += Enqueue;
    }

    protected override void OnDisable()
    {
        if (_book != null) _book.Earned -= Enqueue;
    }

    protected override void OnDestroy() => OnDisable();

    private void Enqueue(Sticker sticker)
    {
        _waiting.Enqueue(sticker);
        if (!Showing) Next();
    }

    private void Next()
    {
        var strip = rect!;
        if (!_waiting.TryDequeue(out var sticker))
        {
            strip.GameObject.SetActive(false);
            _age = float.PositiveInfinity;
            return;
        }
        strip.GameObject.SetActive(true);
        TranslatedLabel.Say(label!, t => t.Format(StickerBookTexts.Banner, ("title", t.Get(sticker.Title))));
        badge!.Sprite = Sprite.FromSvg("Pegatina" + sticker.Id, StickerArt.Badge(76, sticker.Colour, true), new Vector2(76, 76));
        _age = 0;
        Audio.PlaySound(RewardSounds.Sticker);
    }

    protected override void Update()
    {
        if (!Showing) return;
        // Unscaled: a banner earned as a panel stops the game (time scale 0) still comes and goes.
        _age += Time.UnscaledDeltaTime;
        if (_age >= Seconds)
        {
            Next();
            return;
        }
        float t = _age < Slide ? _age / Slide : _age > Seconds - Slide ? (Seconds - _age) / Slide : 1f;
        float eased = 1f - (1f - t) * (1f - t);
        rect!.AnchoredPosition = new Vector2(0, Hidden + (Shown - Hidden) * eased);
    }
}
