using System.Globalization;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Shows both coin balances straight from the stored settings, every frame.</summary>
public sealed class LogicaDinero : Behaviour
{
    public Label? textoOro;
    public Label? textoPlat;

    protected override void Update()
    {
        if (textoOro != null) textoOro.Text = Settings.GetInt(SettingKeys.MonedasGold, 0).ToString(CultureInfo.InvariantCulture);
        if (textoPlat != null) textoPlat.Text = Settings.GetInt(SettingKeys.MonedasPlat, 0).ToString(CultureInfo.InvariantCulture);
    }
}
