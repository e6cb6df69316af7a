/*
 * Lays out the feature panels of the creator on top of each other in one body, so that changing
 * tab only means showing another panel. Build binds the buttons to the scripts in CreatorScripts,
 * which must therefore exist already, and returns the rings, glows and colour rows as
 * CreatorPanelParts for CreatorScripts.Wire to hand to the selectors. Eyebrows, eyes, mouth and
 * nose share TypeAndColour; heads and marks need a colour row per type and use ColourSets; skin
 * and ears are put together in Build. One index runs through it all: button i, thumbnail i and
 * ring i must mean option i of the selector.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Call = Mascota.Creator.CreatorCells.Call;

namespace Mascota.Creator;

/// <summary>
/// The right-hand side of the creator: the tab rows and the body with one feature panel per tab
/// index, each a grid of option buttons over a row of colour swatches. Every option button runs
/// its selector's operation first and the history's record second.
/// </summary>
internal static class CreatorPanels
{
    /// <summary>
    /// The height covers the tab rows and the body: the body starts 118 below the top and is 470
    /// high, so it ends at 588 of 592.
    /// </summary>
    public static readonly Vector2 Size = new(720, 592);
    private const float BodyHeight = 470, Columns = 10;
    /// <summary>
    /// Ten buttons at CreatorCells.Step fit the width: the last starts at 20 + 9 * 68 = 632 and
    /// ends at 694 of 720. The 52 downwards leaves the top strip to the panel's title.
    /// </summary>
    private static readonly Vector2 GridOrigin = new(20, -52);

    public static CreatorPanelParts Build(Transform canvas, CreatorScripts s)
    {
        var root = UiKit.Group(canvas, "PanelesEstilista", UiKit.TopRight, new Vector2(-12, -8), Size, new Vector2(1, 1));
        var tabs = CreatorTabs.Build(root.Transform, s);
        var body = UiKit.Panel(root.Transform, "Cuerpo", UiKit.TopLeft, new Vector2(0, -118), new Vector2(Size.X, BodyHeight), pivot: new Vector2(0, 1));
        var h = s.Historia;
        var art = FeatureCatalog.Get;
        var skin = FeatureCatalog.DefaultSkin;
        // Filled slot by slot by the Panel calls below. A feature added to CreatorTabs.Features
        // needs its own call with its index, or its slot stays null.
        var panels = new GameObject[CreatorTabs.Features.Length];
        // The index picks both the object's name and the slot in the array, so it must be the
        // feature's place in CreatorTabs.Features. The panel is as large as the body and is not
        // hidden here; the tab controller receives the whole array.
        GameObject Panel(int index, string title)
        {
            var panel = UiKit.Group(body.Transform, "Panel" + CreatorTabs.Features[index].Name, UiKit.Centre, Vector2.Zero, new Vector2(Size.X, BodyHeight));
            UiKit.Text(panel.Transform, "Titulo", title, UiKit.TopLeft, new Vector2(250, -26), new Vector2(460, 32), 24, alignment: TextAlignment.Left, bold: true);
            panels[index] = panel;
            return panel;
        }

        var piel = Panel(0, "Choose a skin colour");
        // The button count comes from the skin art but the swatch is drawn from the palette, so
        // FeaturePalettes.Skin needs at least as many entries as art.Skin. There is no colour row,
        // as the skin tone is itself the choice.
        var skinRings = CreatorCells.Grid(piel.Transform, "Piel", art.Skin.Length, 10, GridOrigin,
            (t, i) => CreatorCells.Picture(t, "Dibujo", Sprite.FromSvg("piel" + i, CreatorUiArt.Swatch(FeaturePalettes.Skin[i], 52), new Vector2(52, 52))),
            Call.Indexed(s.Piel, static (x, i) => x.CambiarColorPiel(i)), Call.Plain(h, static x => x.CambiosPiel()));

        var cabeza = Panel(1, "Choose a head");
        // A head button makes three calls in this order: change the head, record it, then switch
        // to the colour set of that head. The same i serves the first and the last, since
        // ColourSets below makes one row per head.
        var headTypes = CreatorCells.Grid(cabeza.Transform, "Cabeza", art.Heads.Length, 10, GridOrigin,
            (t, i) => CreatorCells.Picture(t, "Dibujo", Sprite.FromSvg("miniaturaCabeza" + i, HeadArt.Thumbnail(i), FeatureCatalog.HeadSize), skin),
            Call.Indexed(s.Cabezas, static (x, i) => x.CambiarCabezas(i)), Call.Plain(h, static x => x.CambiosCabeza()),
            Call.Indexed(s.Cabezas, static (x, i) => x.CambiarSetColores(i)));
        // The delegate is evaluated when the marker asks, not now, so it follows the selector's
        // state. The answer -1 matches no swatch index.
        var (headSets, headColours) = ColourSets(cabeza.Transform, "ColoresCabeza", art.Heads.Length, FeaturePalettes.HeadTones,
            "Fur pattern", () => HeadShowsPattern(s.Cabezas) ? s.Cabezas.indColor : -1, Call.Indexed(s.Cabezas, static (x, i) => x.CambiarColorCabezas(i)));
        // The three operations are passed from top to bottom, the order in which PositionStrip
        // pairs them with its buttons.
        CreatorSideControls.PositionStrip(cabeza.Transform, "Cara", "Face", s.Mover,
            static m => m.moverCaraArriba(), static m => m.moverCaraMedio(), static m => m.moverCaraAbajo());

        // The four calls are type, type record, colour, colour record. They are matched by
        // position and share one type, so the compiler would not notice two of them swapped.
        var brows = TypeAndColour(Panel(2, "Choose eyebrows"), "Cejas", art.Brows, FeaturePalettes.Brows, () => s.Cejas.indColor,
            Call.Indexed(s.Cejas, static (x, i) => x.CambiarCejas(i)), Call.Plain(h, static x => x.CambiosCejas()), Call.Indexed(s.Cejas, static (x, i) => x.CambiarColorCejas(i)), Call.Plain(h, static x => x.CambiosColorCejas()));

        // The eye thumbnails are a separate list from the eyes the selector applies (art.Eyes in
        // CreatorScripts.FillArt), so both must keep the same order and length.
        var eyes = TypeAndColour(Panel(3, "Choose eyes"), "Ojos", FeatureCatalog.Colours.EyeThumbnails, FeaturePalettes.Eyes, () => s.Ojos.indColor,
            Call.Indexed(s.Ojos, static (x, i) => x.CambiarOjos(i)), Call.Plain(h, static x => x.CambiosOjos()), Call.Indexed(s.Ojos, static (x, i) => x.CambiarColorOjos(i)), Call.Plain(h, static x => x.CambiosColorOjos()));

        var orejas = Panel(4, "Choose ears");
        var earTypes = CreatorCells.Grid(orejas.Transform, "Orejas", art.EarOuter.Length, 10, GridOrigin,
            (t, i) => CreatorCells.Picture(t, "Dibujo", Sprite.FromSvg("miniaturaOreja" + i, EarArt.Thumbnail(i, FeaturePalettes.Skin[0]), new Vector2(EarArt.ThumbnailWidth, EarArt.ThumbnailHeight))),
            Call.Indexed(s.Orejas, static (x, i) => x.CambiarOrejas(i)), Call.Plain(h, static x => x.CambiosOrejas()));
        // One row serves all ear types, which is why its single glow is wrapped in an array below.
        // The row itself is kept as EarColours because the ear selector is wired with it as well
        // as with the rings.
        var earRow = CreatorCells.ColourRow(orejas.Transform, "ColoresOrejas", "Inside of the ears", FeaturePalettes.InnerEar, new Vector2(12, 10), 696,
            out var earGlow, () => s.Orejas.indColor, Call.Indexed(s.Orejas, static (x, i) => x.CambiarColorOrejas(i)), Call.Plain(h, static x => x.CambiosColorOrejas()));

        // The operations carry the eyebrow names, but they are called on s.Bocas, so they act on
        // the mouth selector.
        var mouth = TypeAndColour(Panel(5, "Choose a mouth"), "Boca", art.Mouths, FeaturePalettes.Mouth, () => s.Bocas.indColor,
            Call.Indexed(s.Bocas, static (x, i) => x.CambiarCejas(i)), Call.Plain(h, static x => x.CambiosBoca()), Call.Indexed(s.Bocas, static (x, i) => x.CambiarColorCejas(i)), Call.Plain(h, static x => x.CambiosColorBoca()));

        var marcas = Panel(6, "Choose marks");
        var markTypes = CreatorCells.Grid(marcas.Transform, "Marcas", art.Marks.Length, 10, GridOrigin,
            (t, i) => CreatorCells.Picture(t, "Dibujo", Sprite.FromSvg("miniaturaMarcas" + i, MarkArt.Thumbnail(i, FeaturePalettes.Skin[0]), FeatureCatalog.MarkSize)),
            Call.Indexed(s.Marcas, static (x, i) => x.CambiarMarcas(i)), Call.Plain(h, static x => x.CambiosMarcas()));
        // As with heads, each mark type has its own row, but here the current colour is reported
        // as it stands, without a plain-look case.
        var (markSets, markColours) = ColourSets(marcas.Transform, "ColoresMarcas", art.Marks.Length, FeaturePalettes.Marks,
            "Colour", () => s.Marcas.indColor, Call.Indexed(s.Marcas, static (x, i) => x.CambiarColorMarcas(i)), Call.Plain(h, static x => x.CambiosColorMarcas()));
        CreatorSideControls.PositionStrip(marcas.Transform, "Marcas", "Marks", s.Mover,
            static m => m.moverMarcasArriba(), static m => m.moverMarcasMedio(), static m => m.moverMarcasAbajo());

        var nose = TypeAndColour(Panel(7, "Choose a nose"), "Nariz", art.Noses, FeaturePalettes.Nose, () => s.Nariz.indColor,
            Call.Indexed(s.Nariz, static (x, i) => x.CambiarNar(i)), Call.Plain(h, static x => x.CambiosNariz()), Call.Indexed(s.Nariz, static (x, i) => x.CambiarColorNar(i)), Call.Plain(h, static x => x.CambiosColorNariz()));

        return new CreatorPanelParts
        {
            Root = root,
            Tabs = tabs,
            Panels = panels,
            Skin = skinRings,
            Head = new FeatureRings(headTypes, headColours),
            HeadColourSets = headSets,
            Brows = brows,
            Eyes = eyes,
            Ears = new FeatureRings(earTypes, new[] { earGlow }),
            EarColours = earRow,
            Mouth = mouth,
            Marks = new FeatureRings(markTypes, markColours),
            MarkColourSets = markSets,
            Nose = nose,
        };
    }

    /// <summary>A head shows its plain look until a fur pattern is tapped; until then no pattern is ringed.</summary>
    private static bool HeadShowsPattern(ControladorEstilistaCabezas head) =>
        head.cabEnModelo?.Sprite is { } shown && Rango.Entrada(head.tipoCab, head.indTipoDeCab) != shown;

    /// <summary>
    /// A panel of one type grid over one colour row (eyebrows, eyes, nose, mouth): each type button
    /// calls the type operation and its record, each swatch the colour operation and its record.
    /// Returns the type buttons' rings and the colour row's glow (the selector's only colour ring).
    /// </summary>
    private static FeatureRings TypeAndColour(GameObject panel, string name, Sprite[] thumbnails, string[] colours,
        Func<int> current, Call type, Call record, Call colour, Call colourRecord)
    {
        // The thumbnails decide how many buttons there are, so the array must match the selector's
        // types one for one.
        var rings = CreatorCells.Grid(panel.Transform, name, thumbnails.Length, 10, GridOrigin,
            (t, i) => CreatorCells.Picture(t, "Dibujo", thumbnails[i]), type, record);
        // The width of 696 is the panel's 720 less 12 on each side. The row object is dropped, as
        // the selectors served here are wired with rings only.
        CreatorCells.ColourRow(panel.Transform, "Colores" + name, "Colour", colours, new Vector2(12, 10), 696, out var glow, current, colour, colourRecord);
        return new FeatureRings(rings, new[] { glow });
    }

    /// <summary>One colour row per type, all in the same place (the selector shows one at a time), each with its own glow ring.</summary>
    private static (GameObject[] Sets, GameObject[] Rings) ColourSets(Transform panel, string name, int types, string[] colours, string caption,
        Func<int> current, params Call[] calls)
    {
        var sets = new GameObject[types];
        var rings = new GameObject[types];
        for (int t = 0; t < types; t++)
        {
            // The underscore keeps button names unique: type 1 swatch 12 and type 11 swatch 2
            // would otherwise both end in "112", but become "1_12" and "11_2". ColourRow trims it
            // from the row's own name. The row is 420 wide to end at 432, clear of the position
            // strip, which starts at 720 - 14 - 250 = 456.
            sets[t] = CreatorCells.ColourRow(panel, name + t + "_", caption, colours, new Vector2(12, 10), 420, out rings[t], current, calls);
            // Only the first type's colours show until a type is chosen.
            if (t > 0) sets[t].Transform.LocalScale = Rango.Cerrado;
        }
        return (sets, rings);
    }
}
