using System.Globalization;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Test timer: a running count of game seconds on a label.</summary>
public sealed class PruebaTiempo : Behaviour
{
    public Label? texto;
    public float tiempo;
    private long _shown = long.MinValue;

    protected override void Update()
    {
        tiempo += Time.DeltaTime;
        long whole = (long)Math.Round(tiempo, MidpointRounding.ToEven);
        if (texto == null || whole == _shown) return;
        _shown = whole;
        texto.Text = tiempo.ToString("f0", CultureInfo.InvariantCulture);
    }
}
