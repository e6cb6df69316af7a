using Mascota.Core;

namespace Mascota.House;

/// <summary>Tags through which the house's scripts find one another (the values live in <see cref="GameTags"/>).</summary>
public static class HouseTags
{
    public const string Manager = GameTags.Manager;
    public const string ControladorItem = GameTags.ControladorItem;
    public const string PanelMuebles = GameTags.PanelMuebles;
    public const string Mueble = GameTags.Mueble;
}
