namespace Mascota.Engine;

/// <summary>How an <see cref="Image"/> shows less than all of its sprite.</summary>
public enum FillMethod
{
    /// <summary>Always the whole sprite.</summary>
    None,
    /// <summary>From the left edge to <see cref="Image.FillAmount"/> of the width.</summary>
    Horizontal,
    /// <summary>From the bottom edge to <see cref="Image.FillAmount"/> of the height.</summary>
    Vertical,
}
