namespace Mascota.Scenery;

/// <summary>
/// The stretch of sky a scene gives its clouds, in world units, and where they draw. Clouds enter
/// past <see cref="Right"/> and drift left across it.
/// </summary>
public readonly record struct SkyBand(float Left, float Right, float Bottom, float Top, string Layer = "Background", int Order = 1);
