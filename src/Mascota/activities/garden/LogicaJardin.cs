using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Activities;

/// <summary>
/// The garden's fruit panel: shows the fruit just picked and sells it for 50 gold or eats it.
/// Either choice closes the panel, so one fruit is paid once.
/// </summary>
public sealed class LogicaJardin : Behaviour
{
    public const int PrecioFruta = RewardTable.FruitPrice;

    public GameObject? panelFruta;
    public Image? imagenFrutaPanel;
    public GameObject? frutaSeleccionada;

    /// <summary>A fruit was picked: the panel shows its picture.</summary>
    public void Recoger(LogicaFruto fruta)
    {
        if (imagenFrutaPanel != null) imagenFrutaPanel.Sprite = fruta.imagenFruta;
        panelFruta?.SetActive(true);
        frutaSeleccionada = fruta.GameObject;
        Audio.PlaySound(Sounds.PickUp);
    }

    public void Vender()
    {
        if (panelFruta != null && !panelFruta.ActiveSelf) return;
        PetProgress.Of(Runtime).Apply(RewardTable.FruitSold);
        if (frutaSeleccionada?.GetComponent<LogicaFruto>() is { } fruto) StickerBook.Of(Runtime).Tick(StickerCounter.FruitKindsSold, fruto.tipo);
        Audio.PlaySound(Sounds.Coin);
        Cerrar();
    }

    public void Consumir()
    {
        if (panelFruta != null && !panelFruta.ActiveSelf) return;
        PetProgress.Of(Runtime).Apply(RewardTable.FruitEaten);
        Audio.PlaySound(Sounds.PetHappy);
        Cerrar();
    }

    private void Cerrar()
    {
        panelFruta?.SetActive(false);
        if (frutaSeleccionada != null) Destroy(frutaSeleccionada);
    }
}
