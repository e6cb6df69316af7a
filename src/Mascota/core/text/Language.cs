namespace Mascota.Core;

/// <summary>The languages the game speaks. The stored code of each is its two-letter name.</summary>
public enum Language
{
    English,
    Spanish,
}
