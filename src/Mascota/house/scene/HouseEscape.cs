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
        if (casa.panelSistemaAmigos is { } friends) panels.RegisterScaled(friends, casa.reducirPaneles);
        if (casa.panelSistemaFotos is { } photos) panels.RegisterScaled(photos, casa.reducirPaneles);
        if (casa.panelSistemaRopa is { } wardrobe) panels.RegisterActive(wardrobe, casa.reducirPaneles);
        if (casa.panelInferiorRopa is { } moreClothes) panels.RegisterActive(moreClothes, casa.activarPanelExtraRopa);
        if (level.panelRecompensa is { } reward) panels.RegisterActive(reward, level.CerrarRecompensa);
        if (casa.animatorChat is { } chat) panels.Register(chat.GameObject, () => casa.expandirChat, casa.expandirPanelChat);
    }
}
