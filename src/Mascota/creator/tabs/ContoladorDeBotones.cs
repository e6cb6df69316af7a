using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The look of the three face-position buttons: the chosen position of each tab is remembered
/// and shown (pressed look) when the tab comes back; a tab never chosen shows the middle.
/// </summary>
public sealed class ContoladorDeBotones : Behaviour
{
    public int[] ubicacionDeBoton = new int[8];
    public int indiceDePestaña;
    public Image? botonArriba, botonMedio, botonAbajo;
    public Sprite? ImagenbotonArriba, ImagenbotonMedio, ImagenbotonAbajo;
    public Sprite? ImagenbotonArribaN, ImagenbotonMedioN, ImagenbotonAbajoN;

    /// <summary>Takes the up, middle and down buttons and how each looks chosen and not, once, from the creator's side controls.</summary>
    public void Wire(Image[] buttons, Sprite[] chosen, Sprite[] normal)
    {
        (botonArriba, botonMedio, botonAbajo) = (buttons[0], buttons[1], buttons[2]);
        (ImagenbotonArriba, ImagenbotonMedio, ImagenbotonAbajo) = (chosen[0], chosen[1], chosen[2]);
        (ImagenbotonArribaN, ImagenbotonMedioN, ImagenbotonAbajoN) = (normal[0], normal[1], normal[2]);
    }

    /// <summary>
    /// A new array holds zeros, which would mean upper, so each slot is set to middle.
    /// </summary>
    protected override void Start() => Array.Fill(ubicacionDeBoton, 1);

    public void CambiarTodosLobotones()
    {
        Mostrar(botonArriba, ImagenbotonArribaN);
        Mostrar(botonMedio, ImagenbotonMedioN);
        Mostrar(botonAbajo, ImagenbotonAbajoN);
    }

    public void CambiarImagenBottonArriba() => Elegir(0, botonArriba, ImagenbotonArriba);
    public void CambiarImagenBottonMedio() => Elegir(1, botonMedio, ImagenbotonMedio);
    public void CambiarImagenBottonAbajo() => Elegir(2, botonAbajo, ImagenbotonAbajo);

    public void CambiarBotonesPestaña(int indice)
    {
        indiceDePestaña = indice;
        // A negative result from Ajustar gives -1, which matches no case and leaves the buttons as
        // they were.
        int stored = Rango.Ajustar(indice, ubicacionDeBoton.Length) is var i and >= 0 ? ubicacionDeBoton[i] : -1;
        switch (stored)
        {
            case 0: CambiarImagenBottonArriba(); break;
            case 1: CambiarImagenBottonMedio(); break;
            case 2: CambiarImagenBottonAbajo(); break;
        }
    }

    private void Elegir(int position, Image? button, Sprite? chosen)
    {
        int tab = Rango.Ajustar(indiceDePestaña, ubicacionDeBoton.Length);
        if (tab >= 0) ubicacionDeBoton[tab] = position;
        // Resets all three first; done after Mostrar, this would wipe the pressed look.
        CambiarTodosLobotones();
        Mostrar(button, chosen);
    }

    private static void Mostrar(Image? button, Sprite? sprite)
    {
        if (button != null && sprite != null) button.Sprite = sprite;
    }
}
