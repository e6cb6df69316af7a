using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>The gender buttons: only their own look changes; nothing on the pet, nothing recorded or saved.</summary>
public sealed class ControladorEstilistaGeneros : Behaviour
{
    public Image[] BotonesGenero = Array.Empty<Image>();
    public Sprite[] botonesOn = Array.Empty<Sprite>();
    public Sprite[] botonesOff = Array.Empty<Sprite>();

    /// <summary>Takes the two gender buttons and how each looks on and off, once, from the creator's side controls.</summary>
    public void Wire(Image[] buttons, Sprite[] on, Sprite[] off) => (BotonesGenero, botonesOn, botonesOff) = (buttons, on, off);

    protected override void Start() => CambiarGenero(0);

    public void CambiarGenero(int indice)
    {
        for (int k = 0; k < BotonesGenero.Length; k++)
        {
            var off = Rango.Entrada(botonesOff, k);
            if (off != null) BotonesGenero[k].Sprite = off;
        }
        var boton = Rango.Entrada(BotonesGenero, indice);
        // The index is clamped to the buttons first, so with two buttons and three on sprites,
        // index 5 gives button 1 sprite 1, not 2.
        var on = Rango.Entrada(botonesOn, Rango.Ajustar(indice, BotonesGenero.Length));
        if (boton != null && on != null) boton.Sprite = on;
    }
}
