using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>The sticker book's button in the house's left column, under the soap, and the book it opens over everything.</summary>
public static class HouseStickerBook
{
    public static StickerBookPanel Build(Transform canvas, OpenPanels panels)
    {
        var book = StickerBookPanel.Build(canvas, panels);
        UiKit.IconButton(canvas, "BotonPegatinas", "icon_stickers", UiKit.TopLeft, new Vector2(62, -426), 80, Palette.Gold)
            .Click(book, static x => x.Open());
        // The book covers the HUD, its own button too.
        book.Transform.SetAsLastSibling();
        return book;
    }
}
