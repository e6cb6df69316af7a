using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>The animators of the tab heads: the feature tabs by tab index, and the upper row by its index (0 is its resting entry).</summary>
internal sealed record CreatorTabParts(Animator[] Features, Animator[] Upper);
