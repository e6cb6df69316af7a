using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>Switches a face between its normal and its happy eyes and mouth.</summary>
public sealed class cambiarCara : Behaviour
{
    public GameObject? ojoNormal, bocaNormal, ojoFeliz, BocaFeliz;

    public void Normal() => Show(happy: false);

    public void Feliz() => Show(happy: true);

    private void Show(bool happy)
    {
        ojoNormal?.SetActive(!happy);
        bocaNormal?.SetActive(!happy);
        ojoFeliz?.SetActive(happy);
        BocaFeliz?.SetActive(happy);
    }
}
