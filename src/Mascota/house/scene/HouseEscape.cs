using Mascota.Core;

namespace Mascota.House;

/// <summary>
/// The house's panels that Escape closes, each with the same call its own close button makes,
/// so Escape and the button leave the house in the same state.
/// </summary>
public static class HouseEscape
{
    public static void Register(OpenPanels panels, ControladorCasa casa, ControladorLevel level)
    {
        if (casa.panelSistemaMueblesGrande is { } large) panels.RegisterScaled(large, casa.reducirPanelesMuebleGrande);
        if (casa.panelSistemaMueblesMinimizado is { } small) panels.RegisterScaled(small, casa.reducirPanelesMuebleGrande);
        if (casa.panelSistemaMueblesOpciones is { } toolbar) panels.RegisterScaled(toolbar, casa.reducirPanelesMueblesOpciones);
        if (casa.panelSistemaMueblesOpciones?.GetComponent<ControladorDeItem>() is { confirmacionBorrar: { } ask } tools)
            panels.RegisterActive(ask, tools.CancelarBorrar);
        // The friends and photos panels dim the room; the furniture panel and the wardrobe leave it
        // clear, as the player works on the room and the pet behind them.
        if (casa.panelSistemaAmigos is { } friends)
        {
            panels.RegisterScaled(friends, casa.reducirPaneles);
            panels.DimBehind(friends);
        }
        if (casa.panelSistemaFotos is { } photos)
        {
            panels.RegisterScaled(photos, casa.reducirPaneles);
            panels.DimBehind(photos);
        }
        if (casa.panelSistemaRopa is { } wardrobe) panels.RegisterActive(wardrobe, casa.reducirPaneles);
        if (casa.panelInferiorRopa is { } moreClothes) panels.RegisterActive(moreClothes, casa.activarPanelExtraRopa);
        if (level.panelRecompensa is { } reward) panels.RegisterActive(reward, level.CerrarRecompensa);
        if (casa.animatorChat is { } chat) panels.Register(chat.GameObject, () => casa.expandirChat, casa.expandirPanelChat);
    }
}
