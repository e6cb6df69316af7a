using System.Globalization;

namespace Mascota.Core;

/// <summary>
/// The on/off switch of the settings: a rounded track (warm orange when on, grey when off) with
/// a white knob at the matching end, in the interface's outline and depth.
/// </summary>
public static class SwitchSvg
{
    public const string OnFill = Palette.Primary;
    public const string OffFill = Palette.Disabled;

    public static string Switch(int width, int height, bool on)
    {
        width = Math.Max(width, 24);
        height = Math.Max(height, 12);
        float s = 3.5f, r = (height - s) / 2f;
        float knobR = r - 4f, knobX = on ? width - s / 2 - r : s / 2 + r, cy = height / 2f;
        string fill = on ? OnFill : OffFill;
        return string.Create(CultureInfo.InvariantCulture,
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
            <rect x="{s / 2}" y="{s / 2}" width="{width - s}" height="{height - s}" rx="{r}" fill="{fill}" stroke="{Palette.Outline}" stroke-width="{s}"/>
            <rect x="{s + 3}" y="{cy + 2}" width="{width - 2 * s - 6}" height="{r * 0.55f}" rx="{r * 0.27f}" fill="{Palette.Outline}" opacity="0.12"/>
            <circle cx="{knobX}" cy="{cy + 2}" r="{knobR}" fill="{Palette.Outline}" opacity="0.25"/>
            <circle cx="{knobX}" cy="{cy}" r="{knobR}" fill="{Palette.White}" stroke="{Palette.Outline}" stroke-width="3"/>
            </svg>
            """);
    }
}
