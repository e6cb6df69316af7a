using System.Numerics;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>The side panels of the house, the hide-pet buttons, the side bar and chat, the friends pages.</summary>
public sealed partial class ControladorCasa
{
    public const float TamañoCamara = 5f;
    public const float TamañoCamaraRopa = 3.5f;
    public const float CamaraRopaDesplazamientoX = 4f;
    public const float CamaraRopaY = -1.39f;
    public const string FlagExpandir = "expandir";
    public const string FlagExpandirChat = "expandirChat";

    public void reducirPaneles()
    {
        var camera = CameraComponent;
        if (camera != null) camera.OrthographicSize = TamañoCamara;
        if (camara != null)
        {
            var p = camara.Transform.Position;
            camara.Transform.Position = new Vector3(p.X, 0, p.Z);
        }
        objetoFlechaDer?.SetActive(true);
        objetoFlechaIzq?.SetActive(true);
        CerrarPanelesReducir();
        enInventario = false;
        puedoMoverRopaCasa = false;
    }

    public void reducirPanelesMuebleGrande()
    {
        CerrarPanelesReducir();
        panelMueblesAbierto = false;
        puedoMoverObjetoCasa = false;
    }

    public void reducirPanelesMueblesOpciones()
    {
        CerrarPanelesReducir();
        if (panelMueblesAbierto) abrirPanelMuebleGrande();
    }

    public void reducirPanelesMueblesOpciones2() => Cerrar(panelSistemaMueblesOpciones);

    public void abrirPanelMuebleOpciones()
    {
        reducirPaneles();
        Abrir(panelSistemaMueblesOpciones, escalaMueblesOpciones);
    }

    public void abrirPanelMuebleMinimizado()
    {
        reducirPaneles();
        Abrir(panelSistemaMueblesMinimizado, escalaMueblesMinimizado);
    }

    public void minimizarPanelRopa() => abrirPanelMuebleMinimizado();

    public void abrirPanelMuebleGrande()
    {
        paraPetCasa();
        reducirPaneles();
        Abrir(panelSistemaMueblesGrande, escalaMueblesGrande);
        panelMueblesAbierto = true;
        puedoMoverObjetoCasa = true;
    }

    public void abrirPanelAmigos()
    {
        reducirPaneles();
        Abrir(panelSistemaAmigos, escalaAmigos);
    }

    public void abrirPanelFoto()
    {
        reducirPaneles();
        Abrir(panelSistemaFotos, escalaFotos);
    }

    public void abrirPanelRopa()
    {
        paraPetCasa();
        reducirPaneles();
        panelSistemaRopa?.SetActive(true);
        var camera = CameraComponent;
        if (camera != null) camera.OrthographicSize = TamañoCamaraRopa;
        if (camara != null && personaje != null)
        {
            var z = camara.Transform.Position.Z;
            camara.Transform.Position = new Vector3(personaje.Transform.Position.X + CamaraRopaDesplazamientoX, CamaraRopaY, z);
        }
        objetoFlechaDer?.SetActive(false);
        objetoFlechaIzq?.SetActive(false);
        puedoMoverRopaCasa = true;
    }

    public void activarPanelExtraRopa()
    {
        if (panelInferiorRopa == null) return;
        if (panelInferiorRopa.ActiveSelf)
        {
            if (imagenBotonExtraRopa != null) imagenBotonExtraRopa.Sprite = botonPanelRopaExtraAbajo;
            panelInferiorRopa.SetActive(false);
        }
        else
        {
            if (imagenBotonExtraRopa != null) imagenBotonExtraRopa.Sprite = botonPanelRopaExtraArriba;
            panelInferiorRopa.SetActive(true);
        }
    }

    public void expandirCanvas()
    {
        if (expandir)
        {
            if (imagenExpandir != null) imagenExpandir.Sprite = dibujoContraer;
            animatorCanvas?.SetBool(FlagExpandir, false);
            expandir = false;
        }
        else
        {
            if (imagenExpandir != null) imagenExpandir.Sprite = dibujoExpandir;
            animatorCanvas?.SetBool(FlagExpandir, true);
            expandir = true;
        }
    }

    public void expandirPanelChat()
    {
        expandirChat = !expandirChat;
        animatorChat?.SetBool(FlagExpandirChat, expandirChat);
    }

    public void clickBotonAmigos() => ElegirPaginaAmigos(1);
    public void clickBotonAgregarAmigos() => ElegirPaginaAmigos(2);
    public void clickBotonSolAmigos() => ElegirPaginaAmigos(3);

    public void noMePuedoMover()
    {
        panelesCerrados = true;
        noPuedoMover = false;
    }

    public void mePuedoMover()
    {
        panelesCerrados = false;
        noPuedoMover = true;
        clickEnCanvas = false;
    }

    public void OcultarPer()
    {
        if (personaje != null) personaje.Transform.LocalScale = new Vector3(0, EscalaPet, 1);
        panelesCerrados = true;
        noPuedoMover = false;
        botonOcultarPet1?.SetActive(false);
        botonOcultarPet2?.SetActive(true);
    }

    public void puedoMoverPetCasa()
    {
        panelesCerrados = false;
        noPuedoMover = true;
        clickEnCanvas = false;
        puedoMoverPetCasa2();
    }

    public void puedoMoverPetCasa2()
    {
        if (personaje != null) personaje.Transform.LocalScale = new Vector3(EscalaPet, EscalaPet, 1);
        botonOcultarPet1?.SetActive(true);
        botonOcultarPet2?.SetActive(false);
    }

    private Camera? CameraComponent => camara?.GetComponent<Camera>();

    private void CerrarPanelesReducir()
    {
        foreach (var panel in panelesReducir) Cerrar(panel);
        panelSistemaRopa?.SetActive(false);
    }

    private static void Cerrar(GameObject? panel)
    {
        if (panel != null) panel.Transform.LocalScale = PanelCerrado;
    }

    private static void Abrir(GameObject? panel, Vector3 scale)
    {
        if (panel != null) panel.Transform.LocalScale = scale;
    }

    private void ElegirPaginaAmigos(int page)
    {
        var pages = new[] { panelAmigos, panelAgregarAmigos, panelSolAmigos };
        for (int i = 0; i < pages.Length; i++)
            if (pages[i] != null) pages[i]!.Transform.LocalScale = i + 1 == page ? new Vector3(1, 1, 0) : PanelCerrado;

        var buttons = new[] { botonAmigo1, botonAmigo2, botonAmigo3 };
        for (int i = 0; i < buttons.Length; i++)
            buttons[i]?.Transform.SetSiblingIndex(i + 1 == page ? 2 : 0);

        var selected = new[] { imagenBotonAmigos1a, imagenBotonAgregarAmigos1a, imagenBotonSolAmigos1a };
        var unselected = new[] { imagenBotonAmigos1b, imagenBotonAgregarAmigos1b, imagenBotonSolAmigos1b };
        for (int i = 0; i < buttons.Length; i++)
            if (buttons[i] != null) buttons[i]!.Sprite = i + 1 == page ? selected[i] : unselected[i];
    }
}
