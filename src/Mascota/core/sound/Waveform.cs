namespace Mascota.Core;

/// <summary>The shape of a synthesised tone. Square and saw are rounded off, so nothing buzzes harshly.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    SoftSquare,
    SoftSaw,
}
