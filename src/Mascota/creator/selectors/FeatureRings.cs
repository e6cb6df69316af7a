using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>A feature panel's selection rings: one per type button, and the colour row's glow (one per type where each type has its own colours).</summary>
public sealed record FeatureRings(GameObject[] Types, GameObject[] Colours);
