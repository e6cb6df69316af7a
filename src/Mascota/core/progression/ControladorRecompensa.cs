using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Holds the reward panel's parts for the scene; it has no behaviour of its own.</summary>
public sealed class ControladorRecompensa : Behaviour
{
    public GameObject? panelRecompensa;
    public Label? textoRecompensa;

    /// <summary>Takes the reward panel and its text, once, from the house's HUD.</summary>
    public void Wire(GameObject panel, Label text) => (panelRecompensa, textoRecompensa) = (panel, text);
}
