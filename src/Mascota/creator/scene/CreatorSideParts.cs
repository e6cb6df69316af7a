using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>What the creator's left-hand controls are made of, as <see cref="CreatorSideControls"/> made them, for their scripts to be wired with once.</summary>
internal sealed record CreatorSideParts
{
    public required GameObject Root { get; init; }

    /// <summary>The face-position buttons that work, and the greyed set shown instead where a tab has nothing to move.</summary>
    public required GameObject Working { get; init; }
    public required GameObject Greyed { get; init; }

    /// <summary>Up, middle and down: their images, and how each looks chosen and not.</summary>
    public required Image[] Positions { get; init; }
    public required Sprite[] PositionChosen { get; init; }
    public required Sprite[] PositionNormal { get; init; }

    /// <summary>The boy's and the girl's buttons, and how each looks on and off.</summary>
    public required Image[] Genders { get; init; }
    public required Sprite[] GenderOn { get; init; }
    public required Sprite[] GenderOff { get; init; }
}
