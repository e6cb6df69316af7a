using System.Globalization;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Shows the pet's cleanliness on the house's counter and bar, from the progression's clamped value.</summary>
public sealed class MostrarLimpieza : Behaviour
{
    public ControladorLevel? controladorLevel;
    public Label? contadorLimpieza;
    public Image? barraLimpieza;
    private int? _mostrado;
    private bool _changed = true;

    protected override void OnEnable()
    {
        if (controladorLevel != null) controladorLevel.Changed += Notice;
        _changed = true;
    }

    protected override void OnDisable()
    {
        if (controladorLevel != null) controladorLevel.Changed -= Notice;
    }

    protected override void LateUpdate()
    {
        if (controladorLevel == null || !_changed) return;
        _changed = false;
        int value = controladorLevel.limpieza;
        // A new text only when the value changed, so a frame allocates nothing.
        if (contadorLimpieza != null && _mostrado != value) contadorLimpieza.Text = value.ToString(CultureInfo.InvariantCulture);
        _mostrado = value;
        if (barraLimpieza != null) barraLimpieza.FillAmount = value / 100f;
    }

    private void Notice() => _changed = true;
}
