namespace Mascota.House;

/// <summary>The furniture panel's chest (tagged "panelMuebles"); each frame it hands the house its own flag.</summary>
public sealed class MuebleAInventario : ZonaDeBaul
{
    protected override void Update()
    {
        if (controladorCasa != null) controladorCasa.enInventario = enInventario;
    }
}
