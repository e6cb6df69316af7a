/*
 * Builds the daily gift's card once, hidden, and fills it when a gift is due. Build lays out the
 * parts, hands them to Wire and leaves the panel inactive; Offer needs those parts, asks DailyGift
 * whether today has a gift and shows the card only then. A tap calls Open, which records the day,
 * applies the reward to the pet's progress and swaps the present for the paid line. The streak and
 * its dates live in the stored settings, so closing the card unopened leaves the gift due.
 */
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The daily gift, offered when the house starts on a day a gift is due: the streak with a small
/// calendar of its week, the present to open with a tap, then what it paid. Closing it without
/// opening leaves the gift for the next start of the same day.
/// </summary>
public sealed class DailyGiftPanel : Behaviour
{
    public const string RootName = "RegaloDiario";
    public const int Week = 7;
    private const float DaySize = 60;

    public Label? streakLabel, forgivenLabel;
    public Image[] days = Array.Empty<Image>();
    public GameObject? present, openButton, thanksButton;
    public PaidLine? paid;

    private DailyGiftOffer? _offer;

    public static DailyGiftPanel Build(Transform canvas, OpenPanels panels)
    {
        var root = canvas.GameObject.Runtime.Create(RootName, canvas);
        root.AddComponent<RectTransform>().Stretch();
        UiKit.Shade(root.Transform, "SombraRegalo");
        var card = UiKit.Panel(root.Transform, "TarjetaRegalo", UiKit.Centre, Vector2.Zero, new Vector2(640, 500)).Transform;
        var ribbon = UiKit.SvgPicture(card, "CintaRegalo", UiSvg.Ribbon(420, 80, Palette.Pink), UiKit.Top, Vector2.Zero, new Vector2(420, 80));
        UiKit.Text(ribbon.Transform, "TituloRegalo", DailyGiftTexts.Title, UiKit.Centre, new Vector2(0, 4), new Vector2(360, 56), 34, Palette.White, bold: true)
            .OutlineWidth = 3;
        var gift = root.AddComponent<DailyGiftPanel>();
        var streak = UiKit.Text(card, "TextoRacha", "", UiKit.Top, new Vector2(0, -84), new Vector2(580, 40), 26, bold: true);
        var days = new Image[Week];
        for (int i = 0; i < Week; i++)
        {
            // The pictures stand 74 apart around the centre: i = 0 is at x = -222, i = 3 at 0 and
            // i = 6 at 222.
            var day = UiKit.Group(card, "Dia" + (i + 1), UiKit.Top, new Vector2((i - (Week - 1) / 2f) * (DaySize + 14), -140), new Vector2(DaySize, DaySize));
            days[i] = day.AddComponent<Image>();
            days[i].RaycastTarget = false;
        }
        var forgiven = UiKit.Text(card, "TextoPerdon", "", UiKit.Top, new Vector2(0, -190), new Vector2(580, 30), 20, Palette.Notice, bold: true);
        UiKit.Text(card, "TextoHitos", DailyGiftTexts.Milestones, UiKit.Bottom, new Vector2(0, 118), new Vector2(580, 28), 18, Palette.MutedText);
        var present = UiKit.SvgPicture(card, "Regalo", GiftArt.Present, UiKit.Centre, new Vector2(0, -40), new Vector2(140, 140));
        // Takes the present's spot, as the two buttons below share theirs; Offer and Open keep at
        // most one of each pair active.
        var paid = PaidLine.Build(card, new Vector2(0, -40), 48);
        var open = UiKit.TextButton(card, "BotonAbrirRegalo", DailyGiftTexts.Open, UiKit.Bottom, new Vector2(0, 58), new Vector2(240, 76), Palette.Go);
        open.Click(gift, static x => x.Open());
        var thanks = UiKit.TextButton(card, "BotonGraciasRegalo", DailyGiftTexts.Thanks, UiKit.Bottom, new Vector2(0, 58), new Vector2(240, 76));
        thanks.Click(gift, static x => x.Close());
        gift.Wire(new DailyGiftParts
        {
            Streak = streak,
            Forgiven = forgiven,
            Days = days,
            Present = present,
            Paid = paid,
            OpenButton = open.GameObject,
            ThanksButton = thanks.GameObject,
        });
        root.SetActive(false);
        panels.RegisterActive(root, gift.Close);
        return gift;
    }

    /// <summary>Takes the card's parts, once, from <see cref="Build"/>.</summary>
    public void Wire(DailyGiftParts parts)
    {
        (streakLabel, forgivenLabel, days) = (parts.Streak, parts.Forgiven, parts.Days);
        (present, paid, openButton, thanksButton) = (parts.Present, parts.Paid, parts.OpenButton, parts.ThanksButton);
    }

    /// <summary>Shows today's gift, if one is due; the house calls it once as it starts.</summary>
    public void Offer()
    {
        var daily = Gift();
        // Must be called at every start: without a stored first day DailyGift.Offer returns null,
        // so no gift would ever come due. On that first day itself the panel stays hidden.
        daily.NoteStart();
        _offer = daily.Offer();
        if (_offer is not { } offer) return;
        GameObject.SetActive(true);
        int streak = offer.Streak;
        TranslatedLabel.Say(streakLabel!, t => t.Plural(DailyGiftTexts.StreakOne, DailyGiftTexts.StreakOther, streak));
        TranslatedLabel.Say(forgivenLabel!, t => offer.Forgiven ? t.Get(DailyGiftTexts.Forgiven) : "");
        // Integer division finds the first day of the streak's week: streak 7 gives 0 and days 1
        // to 7, streak 8 gives 7 and days 8 to 14.
        int weekStart = (streak - 1) / Week * Week;
        for (int i = 0; i < days.Length; i++)
        {
            int day = weekStart + i + 1;
            bool milestone = day == 7 || day == 30 || day == 100 || day % Week == 0;
            // The three digits name the look: done, today, milestone. At streak 9, day 9 is
            // DiaRacha110 and day 14 is DiaRacha001. Today counts as done before the tap, because
            // the offered streak already includes it.
            days[i].Sprite = Sprite.FromSvg($"DiaRacha{(day <= streak ? 1 : 0)}{(day == streak ? 1 : 0)}{(milestone ? 1 : 0)}",
                GiftArt.Day((int)DaySize, day <= streak, day == streak, milestone), new Vector2(DaySize, DaySize));
        }
        present!.SetActive(true);
        paid!.GameObject.SetActive(false);
        openButton!.SetActive(true);
        thanksButton!.SetActive(false);
    }

    /// <summary>The tap on the present: pays today's gift once, and shows what it was.</summary>
    public void Open()
    {
        // DailyGift works the offer out again and stores the day before it returns, so a second
        // call gets Reward.None and leaves below without paying.
        var reward = Gift().Open();
        _offer = null;
        present!.SetActive(false);
        openButton!.SetActive(false);
        thanksButton!.SetActive(true);
        if (reward == Reward.None) return;
        PetProgress.Of(Runtime).Apply(reward);
        // Comes after the day is recorded and the reward applied, so one flush follows both.
        Runtime.SettingsStore.Flush();
        Audio.PlaySound(Sounds.Coin);
        paid!.GameObject.SetActive(true);
        paid.Show(reward);
    }

    public void Close() => GameObject.SetActive(false);

    /// <summary>
    /// A new object for each call loses nothing, since DailyGift keeps its state in the settings.
    /// </summary>
    private DailyGift Gift() => new(Settings, Log, Clock);
}
