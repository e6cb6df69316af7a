namespace Mascota.Core;

/// <summary>How a sticker counter grows: by adding up, by keeping the highest mark, or by ticking off kinds.</summary>
public enum CounterKind
{
    Total,
    Highest,
    Kinds,
}
