using System.Globalization;

namespace Mascota.Core;

/// <summary>
/// The on/off switch of the settings: a rounded track (warm orange when on, grey when off) with
/// a white knob at the matching end, in the interface's outline and depth.
/// </summary>
public static class SwitchSvg
{
    public const string OnFill = "#FF9F5A";
    public const string OffFill = "#C9C3CC";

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
            <rect x="{s / 2}" y="{s / 2}" width="{width - s}" height="{height - s}" rx="{r}" fill="{fill}" stroke="#3B2A4A" stroke-width="{s}"/>
            <rect x="{s + 3}" y="{cy + 2}" width="{width - 2 * s - 6}" height="{r * 0.55f}" rx="{r * 0.27f}" fill="#3B2A4A" opacity="0.12"/>
            <circle cx="{knobX}" cy="{cy + 2}" r="{knobR}" fill="#3B2A4A" opacity="0.25"/>
            <circle cx="{knobX}" cy="{cy}" r="{knobR}" fill="#FFFFFF" stroke="#3B2A4A" stroke-width="3"/>
            </svg>
            """);
    }
}
