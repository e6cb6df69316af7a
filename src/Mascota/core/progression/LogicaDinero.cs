using System.Globalization;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Shows both coin balances of the pet's progress, again whenever one changes. A negative balance
/// (only a damaged save holds one) shows as 0, with one log line; the stored value is left alone.
/// </summary>
public sealed class LogicaDinero : ProgressListener
{
    public Label? textoOro;
    public Label? textoPlat;

    private bool _warned;
    private int? _oroMostrado, _platMostrado;

    protected override bool Cares(PetStat stat) => stat is PetStat.Gold or PetStat.Platinum;

    protected override void Update()
    {
        if (!TakeChange()) return;
        Show(textoOro, PetStat.Gold);
        Show(textoPlat, PetStat.Platinum);
    }

    private void Show(Label? label, PetStat stat)
    {
        if (label == null) return;
        int coins = stat == PetStat.Gold ? Progress.Gold : Progress.Platinum;
        string key = PetProgress.KeyOf(stat);
        if (coins < 0)
        {
            if (!_warned) Log.Warning($"Stored {key} is negative ({coins}); it shows as 0.");
            _warned = true;
            coins = 0;
        }
        // A new text only when the balance shown changes.
        if (label == textoOro ? coins == _oroMostrado : coins == _platMostrado) return;
        if (label == textoOro) _oroMostrado = coins;
        else _platMostrado = coins;
        label.Text = coins.ToString(CultureInfo.InvariantCulture);
    }
}
