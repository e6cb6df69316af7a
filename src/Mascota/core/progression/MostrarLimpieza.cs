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

    /// <summary>Takes the progression it shows and the counter and bar it shows it on, once, from the house's HUD.</summary>
    public void Wire(ControladorLevel level, Label counter, Image bar) => (controladorLevel, contadorLimpieza, barraLimpieza) = (level, counter, bar);

    protected override void OnEnable()
    {
        controladorLevel!.Changed += Notice;
        _changed = true;
    }

    protected override void OnDisable()
    {
        controladorLevel!.Changed -= Notice;
    }

    protected override void LateUpdate()
    {
        if (!_changed) return;
        _changed = false;
        int value = controladorLevel!.limpieza;
        // A new text only when the value changed, so a frame allocates nothing.
        if (_mostrado != value) contadorLimpieza!.Text = value.ToString(CultureInfo.InvariantCulture);
        _mostrado = value;
        barraLimpieza!.FillAmount = value / 100f;
    }

    private void Notice() => _changed = true;
}
