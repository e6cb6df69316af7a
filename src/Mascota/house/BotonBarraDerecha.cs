using Mascota.Engine;

namespace Mascota.House;

/// <summary>The pressed look of a side-bar button: swaps its icon while it is held.</summary>
public sealed class BotonBarraDerecha : Behaviour
{
    public Sprite? imagenBotonNormal;
    public Sprite? imagenBotonApretado;
    public Image? imagenIcono;

    public void CambiarImagenApretado()
    {
        if (imagenIcono != null) imagenIcono.Sprite = imagenBotonApretado;
    }

    public void CambiarImagenNormal()
    {
        if (imagenIcono != null) imagenIcono.Sprite = imagenBotonNormal;
    }
}
