/*
 * Builds the sticker book's panel once, hidden, then fills it from stored progress each time it is
 * shown. Build makes the card, tabs and pages, hands them to the component through Wire, and only
 * then adds the cells, which need the pages as parents. Open and the tabs go through ShowPage to
 * Refresh, which writes the changing pictures, texts and buttons. Collect and Sell take a reward
 * from StickerBook or TreasureCollection, pass it to PetProgress, flush the settings and refresh.
 * The arrays tie each cell to its index in the catalogue or the treasure kinds.
 */
using System.Globalization;
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The sticker book: a page of stickers (earned ones in colour with their day, the others with
/// their progress) where an earned sticker's platinum is collected with a tap, and a page of the
/// treasures dug up, where spares are sold. Texts are made again only when the page changes.
/// </summary>
public sealed class StickerBookPanel : Behaviour
{
    public const string RootName = "LibroPegatinas";
    /// <summary>
    /// Seven columns of 150 and two rows of 250 make a sticker page of 1050 by 500, inside the 1120
    /// by 660 card. That is room for 14 stickers: index 14 would start a third row at -625, below
    /// the page.
    /// </summary>
    private const float Cell = 150, CellHigh = 250, Badge = 96;
    private static readonly Vector2 CardSize = new(1120, 660);

    public GameObject? stickersPage, treasuresPage;
    public Label? countLabel;
    /// <summary>
    /// These three run parallel to StickerCatalog.All: index i is the same sticker in each. They
    /// stay empty until BuildStickers, so the loop in Refresh relies on their lengths.
    /// </summary>
    public Image[] badges = Array.Empty<Image>();
    public Label[] statuses = Array.Empty<Label>();
    public Button[] collectButtons = Array.Empty<Button>();
    /// <summary>
    /// Parallel by treasure kind, the number that Sell, Count and Duplicates take.
    /// </summary>
    public Image[] treasures = Array.Empty<Image>();
    public Label[] treasureCounts = Array.Empty<Label>();
    public Button[] sellButtons = Array.Empty<Button>();

    public static StickerBookPanel Build(Transform canvas, OpenPanels panels)
    {
        var root = canvas.GameObject.Runtime.Create(RootName, canvas);
        root.AddComponent<RectTransform>().Stretch();
        UiKit.Shade(root.Transform, "SombraLibro");
        var card = UiKit.Panel(root.Transform, "TarjetaLibro", UiKit.Centre, new Vector2(0, -14), CardSize);
        var ribbon = UiKit.SvgPicture(card.Transform, "CintaLibro", UiSvg.Ribbon(460, 86, Palette.Gold), UiKit.Top, Vector2.Zero, new Vector2(460, 86));
        UiKit.Text(ribbon.Transform, "TituloLibro", StickerBookTexts.Title, UiKit.Centre, new Vector2(0, 4), new Vector2(380, 60), 36, Palette.White, bold: true)
            .OutlineWidth = 3;
        // Added before the buttons because their click handlers are bound to this component.
        var book = root.AddComponent<StickerBookPanel>();
        UiKit.IconButton(card.Transform, "CerrarLibro", "icon_close", UiKit.TopRight, new Vector2(-46, -46), 64, Palette.Close)
            .Click(book, static x => x.Close());
        UiKit.TextButton(card.Transform, "PestanaPegatinas", StickerBookTexts.StickersTab, UiKit.TopLeft, new Vector2(110, -46), new Vector2(180, 56), fontSize: 24)
            .Click(book, static x => x.ShowPage(false));
        UiKit.TextButton(card.Transform, "PestanaTesoros", StickerBookTexts.TreasuresTab, UiKit.TopLeft, new Vector2(300, -46), new Vector2(180, 56), UiKit.SecondaryFill, 24)
            .Click(book, static x => x.ShowPage(true));
        var count = UiKit.Text(card.Transform, "CuentaPegatinas", "", UiKit.TopRight, new Vector2(-240, -46), new Vector2(260, 40), 24, Palette.MutedText, bold: true);
        var stickers = UiKit.Group(card.Transform, "PaginaPegatinas", UiKit.Centre, new Vector2(0, -40), new Vector2(Cell * 7, CellHigh * 2));
        var treasures = UiKit.Group(card.Transform, "PaginaTesoros", UiKit.Centre, new Vector2(0, -40), new Vector2(Cell * 6, CellHigh * 2));
        // Wire must come first: both build methods put their cells into the pages it stores.
        book.Wire(count, stickers, treasures);
        book.BuildStickers();
        book.BuildTreasures();
        root.SetActive(false);
        panels.RegisterActive(root, book.Close);
        return book;
    }

    /// <summary>Takes the earned count's label and the two pages, once, from <see cref="Build"/>; the pages' cells are built into them next.</summary>
    public void Wire(Label count, GameObject stickers, GameObject treasures) => (countLabel, stickersPage, treasuresPage) = (count, stickers, treasures);

    /// <summary>
    /// Starts on the stickers page whichever page was left showing, and through ShowPage picks up
    /// progress made while the book was closed.
    /// </summary>
    public void Open()
    {
        GameObject.SetActive(true);
        ShowPage(false);
    }

    public void Close() => GameObject.SetActive(false);

    /// <summary>
    /// Exactly one page is active afterwards. Refresh updates both, so the hidden one is current
    /// too.
    /// </summary>
    public void ShowPage(bool treasurePage)
    {
        stickersPage!.SetActive(!treasurePage);
        treasuresPage!.SetActive(treasurePage);
        Refresh();
    }

    /// <summary>A tap on an earned sticker's collect button: its platinum, once.</summary>
    public void Collect(int index)
    {
        // The book marks the sticker collected before it returns the reward, so a second tap gets
        // Reward.None and stops at the next line, with no payment or sound.
        var reward = StickerBook.Of(Runtime).Collect(StickerCatalog.All[index]);
        if (reward == Reward.None) return;
        PetProgress.Of(Runtime).Apply(reward);
        // Flushed after Apply, so the collected mark and the payment have both been made by then.
        Runtime.SettingsStore.Flush();
        Audio.PlaySound(Sounds.Coin);
        Refresh();
    }

    /// <summary>A tap on a spare treasure's sell button.</summary>
    public void Sell(int kind)
    {
        var reward = new TreasureCollection(Settings, Log).SellDuplicate(kind);
        // Nothing was sold, so there is nothing to pay, store or redraw.
        if (reward == Reward.None) return;
        PetProgress.Of(Runtime).Apply(reward);
        Runtime.SettingsStore.Flush();
        Audio.PlaySound(Sounds.Coin);
        Refresh();
    }

    public void Refresh()
    {
        var book = StickerBook.Of(Runtime);
        int earned = book.EarnedCount();
        // The label keeps this function and runs it again on a language switch. The captured
        // number stays as it was read here until the next Refresh.
        TranslatedLabel.Say(countLabel!, t => t.Format(StickerBookTexts.Count, ("earned", earned), ("all", StickerCatalog.All.Count)));
        for (int i = 0; i < badges.Length; i++) RefreshSticker(book, i);
        var collection = new TreasureCollection(Settings, Log);
        for (int k = 0; k < treasures.Length; k++)
        {
            int count = collection.Count(k);
            // A kind not yet found shows as a faint shape: its picture tinted with the outline
            // colour at a quarter opacity.
            treasures[k].Color = count > 0 ? Color.White : Color.Hex(Palette.Outline).WithAlpha(0.25f);
            TranslatedLabel.Say(treasureCounts[k], t => count > 0 ? t.Format(StickerBookTexts.TreasureCount, ("count", count)) : t.Get(StickerBookTexts.TreasureMissing));
            sellButtons[k].GameObject.SetActive(collection.Duplicates(k) > 0);
        }
    }

    private void RefreshSticker(StickerBook book, int i)
    {
        var sticker = StickerCatalog.All[i];
        bool earned = book.IsEarned(sticker);
        badges[i].Sprite = Sprite.FromSvg("Pegatina" + sticker.Id + (earned ? "" : "Vacia"), StickerArt.Badge((int)Badge, sticker.Colour, earned), new Vector2(Badge, Badge));
        var on = book.EarnedOn(sticker);
        bool collected = book.IsCollected(sticker);
        int progress = book.Progress(sticker);
        // Four cases: earned and collected gives "Collected"; earned only gives the day; not
        // earned with a target above 1 gives progress such as "7 / 10"; a target of 1 gives "Not
        // yet", since "0 / 1" would add nothing. The date pattern is looked up per language, and
        // the invariant culture keeps the device's own culture out of the result.
        TranslatedLabel.Say(statuses[i], t => on is { } day
            ? collected ? t.Get(StickerBookTexts.Collected) : t.Format(StickerBookTexts.Earned, ("date", day.ToString(t.Get(StickerBookTexts.DateFormat), CultureInfo.InvariantCulture)))
            : sticker.Target > 1
                ? t.Format(StickerBookTexts.Progress, ("done", progress), ("target", sticker.Target))
                : t.Get(StickerBookTexts.NotYet));
        collectButtons[i].GameObject.SetActive(book.CanCollect(sticker));
    }

    private void BuildStickers()
    {
        int n = StickerCatalog.All.Count;
        badges = new Image[n];
        statuses = new Label[n];
        collectButtons = new Button[n];
        for (int i = 0; i < n; i++)
        {
            var sticker = StickerCatalog.All[i];
            // Integer division gives the row and the remainder the column; the added half aims at
            // the cell's middle. Index 9 is column 2, row 1: x = 150 * 2.5 = 375, y = -250 * 1.5 =
            // -375.
            var cell = UiKit.Group(stickersPage!.Transform, "Pegatina" + sticker.Id, UiKit.TopLeft, new Vector2(Cell * (i % 7 + 0.5f), -CellHigh * (i / 7 + 0.5f)), new Vector2(Cell, CellHigh));
            var c = cell.Transform;
            badges[i] = UiKit.Group(c, "Insignia", UiKit.Top, new Vector2(0, -52), new Vector2(Badge, Badge)).AddComponent<Image>();
            badges[i].RaycastTarget = false;
            UiKit.Text(c, "Nombre", sticker.Title, UiKit.Top, new Vector2(0, -118), new Vector2(Cell - 6, 28), 19, bold: true);
            UiKit.Text(c, "Meta", sticker.Goal, UiKit.Top, new Vector2(0, -152), new Vector2(Cell - 10, 44), 15, Palette.MutedText);
            statuses[i] = UiKit.Text(c, "Estado", "", UiKit.Top, new Vector2(0, -188), new Vector2(Cell - 6, 24), 16, bold: true);
            // A for loop has one shared variable, so a handler capturing i itself would see its
            // final value, n, on every tap.
            int index = i;
            collectButtons[i] = UiKit.TextButton(c, "Cobrar", "", UiKit.Top, new Vector2(0, -222), new Vector2(136, 40), Palette.Go, 18);
            // The caption holds a number, so the button is made with an empty one and its
            // "Caption" child is given a function that fills in the sticker's platinum.
            TranslatedLabel.Say(collectButtons[i].GameObject.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!,
                t => t.Format(StickerBookTexts.Collect, ("platinum", sticker.Platinum)));
            collectButtons[i].Click(this, x => x.Collect(index));
        }
    }

    private void BuildTreasures()
    {
        int n = TreasureKinds.All.Count;
        treasures = new Image[n];
        treasureCounts = new Label[n];
        sellButtons = new Button[n];
        var page = treasuresPage!.Transform;
        UiKit.Text(page, "PistaTesoros", StickerBookTexts.TreasureHint, UiKit.Bottom, new Vector2(0, -6), new Vector2(Cell * 6, 30), 20, Palette.MutedText);
        for (int k = 0; k < n; k++)
        {
            // Rows are 225 high here, so two take 450 of the page's 500 and leave the foot for the
            // hint. Kind 7 is column 1, row 1: x = 225, y = -337.5.
            var cell = UiKit.Group(page, "Tesoro" + k, UiKit.TopLeft, new Vector2(Cell * (k % 6 + 0.5f), -CellHigh * 0.9f * (k / 6 + 0.5f)), new Vector2(Cell, CellHigh * 0.9f));
            var c = cell.Transform;
            UiKit.SvgPicture(c, "Hueco", UiSvg.Slot(110), UiKit.Top, new Vector2(0, -62), new Vector2(110, 110));
            treasures[k] = UiKit.Picture(c, "Dibujo", TreasureKinds.Picture(k), UiKit.Top, new Vector2(0, -62), new Vector2(86, 86)).GetComponent<Image>()!;
            UiKit.Text(c, "Nombre", TreasureKinds.All[k].Short, UiKit.Top, new Vector2(0, -134), new Vector2(Cell - 6, 26), 18, bold: true);
            treasureCounts[k] = UiKit.Text(c, "Cuenta", "", UiKit.Top, new Vector2(0, -160), new Vector2(Cell - 6, 24), 16, Palette.MutedText, bold: true);
            // Copied for the same reason as the sticker index: each handler needs its own kind.
            int kind = k;
            sellButtons[k] = UiKit.TextButton(c, "Vender", "", UiKit.Top, new Vector2(0, -194), new Vector2(136, 40), Palette.Amber, 18);
            TranslatedLabel.Say(sellButtons[k].GameObject.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!,
                t => t.Format(StickerBookTexts.Sell, ("gold", TreasureCollection.DuplicatePrice)));
            sellButtons[k].Click(this, x => x.Sell(kind));
        }
    }
}
