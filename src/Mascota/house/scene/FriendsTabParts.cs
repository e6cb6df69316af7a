using Mascota.Engine;

namespace Mascota.House;

/// <summary>The friends panel's three pages and their tabs, each tab with its chosen and its unchosen look, page by page.</summary>
public sealed record FriendsTabParts
{
    public required GameObject[] Pages { get; init; }
    public required Image[] Tabs { get; init; }
    public required Sprite[] Selected { get; init; }
    public required Sprite[] Unselected { get; init; }
}
