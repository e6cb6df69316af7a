/*
 * Shows a reward as a centred row of icons with signed numbers. Build makes one entry for each
 * stat, all hidden, and Show can then be called again and again: it switches entries on or off,
 * writes their numbers and moves the visible ones together. Entries are reused, not created anew,
 * and are matched to the reward's values by index alone.
 */
using System.Globalization;
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// What something paid, as a short line of icons and signed numbers (experience, happiness,
/// cleanliness, gold, platinum); stats it left alone are not shown, and the line is centred on
/// what is shown.
/// </summary>
public sealed class PaidLine : Behaviour
{
    public const float EntryWidth = 118f;
    /// <summary>
    /// The order here, in Names and in the values of Show must be the same; a stat added to one
    /// needs its place in all three, or numbers appear beside the wrong icon.
    /// </summary>
    private static readonly string[] Icons =
    {
        UiKit.UiArt + "icon_experience.svg",
        UiKit.UiArt + "icon_happiness.svg",
        UiKit.UiArt + "icon_cleanliness.svg",
        UiKit.UiArt + "coin_gold.svg",
        UiKit.UiArt + "coin_plat.svg",
    };
    private static readonly string[] Names = { "PagoExperiencia", "PagoFelicidad", "PagoLimpieza", "PagoOro", "PagoPlatino" };

    /// <summary>
    /// Empty until Build fills it, and Show on an empty line changes nothing.
    /// </summary>
    public GameObject[] entries = Array.Empty<GameObject>();
    public Label[] numbers = Array.Empty<Label>();

    /// <summary>Builds the line in <paramref name="parent"/>, centred at <paramref name="position"/> from its centre.</summary>
    public static PaidLine Build(Transform parent, Vector2 position, float height = 36)
    {
        var row = UiKit.Group(parent, "LineaPago", UiKit.Centre, position, new Vector2(EntryWidth * Icons.Length, height));
        var line = row.AddComponent<PaidLine>();
        line.entries = new GameObject[Icons.Length];
        line.numbers = new Label[Icons.Length];
        for (int i = 0; i < Icons.Length; i++)
        {
            // All entries start at the centre; Show gives each visible one its real place.
            var entry = UiKit.Group(row.Transform, Names[i], UiKit.Centre, Vector2.Zero, new Vector2(EntryWidth, height));
            UiKit.Picture(entry.Transform, "Icono", Icons[i], UiKit.Left, new Vector2(height / 2, 0), new Vector2(height, height));
            line.numbers[i] = UiKit.Text(entry.Transform, "Cifra", "", UiKit.Left, new Vector2(height + 38, 0), new Vector2(74, height),
                height * 0.7f, alignment: TextAlignment.Left, bold: true);
            line.entries[i] = entry;
        }
        line.Show(Reward.None);
        return line;
    }

    public void Show(Reward paid)
    {
        Span<int> values = stackalloc int[] { paid.Experience, paid.Happiness, paid.Cleanliness, paid.Gold, paid.Platinum };
        int shown = 0;
        foreach (var v in values) if (v != 0) shown++;
        // Centre of the first visible entry: three shown start at -118 and go on to 0 and 118, two
        // stand at -59 and 59. With none shown the value goes unused.
        float x = -(shown - 1) * EntryWidth / 2;
        for (int i = 0; i < entries.Length && i < values.Length; i++)
        {
            bool show = values[i] != 0;
            entries[i].SetActive(show);
            if (!show) continue;
            // Only a gain needs its sign added, as a negative number brings its own minus.
            numbers[i].Text = (values[i] > 0 ? "+" : "") + values[i].ToString(CultureInfo.InvariantCulture);
            numbers[i].Color = Color.Hex(values[i] > 0 ? UiKit.TextDark : Palette.Notice);
            entries[i].GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(x, 0);
            // Moves on only after a visible entry, so hidden stats leave no gap.
            x += EntryWidth;
        }
    }
}
