using System.Globalization;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Shows both coin balances straight from the stored settings, every frame. A negative balance
/// (only a damaged save holds one) shows as 0, with one log line; the stored value is left alone.
/// </summary>
public sealed class LogicaDinero : Behaviour
{
    public Label? textoOro;
    public Label? textoPlat;

    private bool _warned;
    private int? _oroMostrado, _platMostrado;

    protected override void Update()
    {
        Show(textoOro, SettingKeys.MonedasGold);
        Show(textoPlat, SettingKeys.MonedasPlat);
    }

    private void Show(Label? label, string key)
    {
        if (label == null) return;
        int coins = Settings.GetInt(key, 0);
        if (coins < 0)
        {
            if (!_warned) Log.Warning($"Stored {key} is negative ({coins}); it shows as 0.");
            _warned = true;
            coins = 0;
        }
        // A new text only when the balance changed: the labels are set every frame.
        if (label == textoOro ? coins == _oroMostrado : coins == _platMostrado) return;
        if (label == textoOro) _oroMostrado = coins;
        else _platMostrado = coins;
        label.Text = coins.ToString(CultureInfo.InvariantCulture);
    }
}
