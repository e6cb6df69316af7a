namespace Mascota.House;

/// <summary>Tags through which the house's scripts find one another.</summary>
public static class HouseTags
{
    public const string Manager = "manager";
    public const string ControladorItem = "controladorItem";
    public const string PanelMuebles = "panelMuebles";
    public const string Mueble = "mueble";
}
