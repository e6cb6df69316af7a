using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>Developer tool: a control bound here writes its number to the log.</summary>
public sealed class PruebaBoton : Behaviour
{
    public void Prueba(int numero) => Log.Info(numero.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
