namespace Mascota.House;

/// <summary>The wardrobe panel's chest: while its own flag is on it keeps the house's flag on.</summary>
public sealed class RopaInventario : ZonaDeBaul
{
    protected override void Update()
    {
        if (enInventario && controladorCasa != null) controladorCasa.enInventario = true;
    }
}
