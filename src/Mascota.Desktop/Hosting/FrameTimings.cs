namespace Mascota.Desktop.Hosting;

/// <summary>Where the last frame's time went, in milliseconds (for the hitch benchmark's slowest frames).</summary>
public readonly record struct FrameTimings(double Before, double Textures, double Drawing, double Present, double After, double Total)
{
    /// <summary>The scripts and the scene switch: the frame less its drawing.</summary>
    public double Game => Total - Before - Textures - Drawing - Present - After;

    public override string ToString() =>
        $"game {Game:0.0}, before drawing {Before:0.0}, textures {Textures:0.0}, drawing {Drawing:0.0}, present {Present:0.0}, after {After:0.0}";
}
