using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Holds the pet's stat bars for the scene; it has no behaviour of its own.</summary>
public sealed class LogicaBarrasPet : Behaviour
{
    public Image? barraFelicidad;
    public Image? barraExperiencia;
    public Image? barraLimpieza;

    /// <summary>Takes the three bars, once, from the house's HUD.</summary>
    public void Wire(Image happiness, Image experience, Image cleanliness) =>
        (barraFelicidad, barraExperiencia, barraLimpieza) = (happiness, experience, cleanliness);
}
