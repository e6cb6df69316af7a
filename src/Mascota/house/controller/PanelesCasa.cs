using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// Opens and closes the side panels by scale (closed is <see cref="ControladorCasa.PanelCerrado"/>,
/// open is the scale each panel was built with), and zooms the camera on the pet for the wardrobe.
/// </summary>
public sealed class PanelesCasa : BehaviourPart<ControladorCasa>
{
    public PanelesCasa(ControladorCasa casa) : base(casa) { }

    private ControladorCasa Casa => Owner;

    protected override BehaviourPart<ControladorCasa> WithOwner(ControladorCasa casa) => new PanelesCasa(casa);

    /// <summary>Remembers each panel's open scale, then closes them all.</summary>
    public void Empezar()
    {
        var c = Casa;
        c.panelInferiorRopa?.SetActive(false);
        c.escalaAmigos = ScaleOf(c.panelSistemaAmigos);
        c.escalaFotos = ScaleOf(c.panelSistemaFotos);
        c.escalaMueblesGrande = ScaleOf(c.panelSistemaMueblesGrande);
        c.escalaMueblesMinimizado = ScaleOf(c.panelSistemaMueblesMinimizado);
        c.escalaMueblesOpciones = ScaleOf(c.panelSistemaMueblesOpciones);
        Reducir();
        foreach (var panel in c.panelesReducir) panel?.SetActive(true);
    }

    /// <summary>Closes every panel and brings the camera back from the wardrobe zoom.</summary>
    public void Reducir()
    {
        var c = Casa;
        var camera = CameraComponent;
        if (camera != null) camera.OrthographicSize = ControladorCasa.TamañoCamara;
        if (c.camara != null)
        {
            var p = c.camara.Transform.Position;
            c.camara.Transform.Position = new Vector3(p.X, 0, p.Z);
        }
        // The wardrobe's close-up can sit past a wall; the room's view never does.
        c.LimitarCamara();
        c.objetoFlechaDer?.SetActive(true);
        c.objetoFlechaIzq?.SetActive(true);
        CerrarTodos();
        c.enInventario = false;
        if (c.Modo == HouseMode.Wardrobe) c.CambiarModo(HouseMode.Walking);
    }

    public void ReducirMuebleGrande()
    {
        CerrarTodos();
        if (Casa.Modo == HouseMode.FurnitureEditing) Casa.CambiarModo(HouseMode.Walking);
    }

    public void ReducirMueblesOpciones()
    {
        CerrarTodos();
        if (Casa.panelMueblesAbierto) AbrirMuebleGrande();
    }

    public void CerrarMueblesOpciones() => Cerrar(Casa.panelSistemaMueblesOpciones);

    public void AbrirMuebleOpciones() => AbrirSolo(Casa.panelSistemaMueblesOpciones, Casa.escalaMueblesOpciones);

    public void AbrirMuebleMinimizado() => AbrirSolo(Casa.panelSistemaMueblesMinimizado, Casa.escalaMueblesMinimizado);

    public void AbrirMuebleGrande()
    {
        Casa.paraPetCasa();
        AbrirSolo(Casa.panelSistemaMueblesGrande, Casa.escalaMueblesGrande);
        Casa.CambiarModo(HouseMode.FurnitureEditing);
    }

    public void AbrirAmigos() => AbrirSolo(Casa.panelSistemaAmigos, Casa.escalaAmigos);

    public void AbrirFoto() => AbrirSolo(Casa.panelSistemaFotos, Casa.escalaFotos);

    /// <summary>The wardrobe: the camera zooms on the pet, the arrows go, garments can be dragged.</summary>
    public void AbrirRopa()
    {
        var c = Casa;
        c.paraPetCasa();
        Reducir();
        c.panelSistemaRopa?.SetActive(true);
        var camera = CameraComponent;
        if (camera != null) camera.OrthographicSize = ControladorCasa.TamañoCamaraRopa;
        if (c.camara != null && c.personaje != null && camera != null)
        {
            StepInFromTheWalls(c.personaje.Transform, camera);
            var z = c.camara.Transform.Position.Z;
            c.camara.Transform.Position = new Vector3(c.personaje.Transform.Position.X + ControladorCasa.CamaraRopaDesplazamientoX, ControladorCasa.CamaraRopaY, z);
        }
        c.objetoFlechaDer?.SetActive(false);
        c.objetoFlechaIzq?.SetActive(false);
        c.CambiarModo(HouseMode.Wardrobe);
    }

    /// <summary>
    /// The close-up frames the pet the same way wherever it stands, so by a wall it would show
    /// past the room's art; the pet steps in to where the close-up stays on the room (the view
    /// changes at once, so no one sees the step).
    /// </summary>
    private void StepInFromTheWalls(Transform pet, Camera camera)
    {
        // The room's art reaches as far as its own view does at either camera limit.
        float room = ControladorCasa.TamañoCamara * camera.Aspect;
        float closeUp = ControladorCasa.TamañoCamaraRopa * camera.Aspect;
        float least = Casa.casaMin - room + closeUp - ControladorCasa.CamaraRopaDesplazamientoX;
        float most = Casa.casaMax + room - closeUp - ControladorCasa.CamaraRopaDesplazamientoX;
        var p = pet.Position;
        if (least <= most) pet.Position = new Vector3(Math.Clamp(p.X, least, most), p.Y, p.Z);
    }

    /// <summary>The wardrobe's extra row below it shows or hides, its button's arrow pointing the other way.</summary>
    public void AlternarExtraRopa()
    {
        var c = Casa;
        if (c.panelInferiorRopa == null) return;
        bool open = c.panelInferiorRopa.ActiveSelf;
        if (c.imagenBotonExtraRopa != null) c.imagenBotonExtraRopa.Sprite = open ? c.botonPanelRopaExtraAbajo : c.botonPanelRopaExtraArriba;
        c.panelInferiorRopa.SetActive(!open);
    }

    private void AbrirSolo(GameObject? panel, Vector3 scale)
    {
        Reducir();
        if (panel != null) panel.Transform.LocalScale = scale;
    }

    private Camera? CameraComponent => Casa.camara?.GetComponent<Camera>();

    private void CerrarTodos()
    {
        foreach (var panel in Casa.panelesReducir) Cerrar(panel);
        Casa.panelSistemaRopa?.SetActive(false);
    }

    private static void Cerrar(GameObject? panel)
    {
        if (panel != null) panel.Transform.LocalScale = ControladorCasa.PanelCerrado;
    }

    private static Vector3 ScaleOf(GameObject? panel) => panel?.Transform.LocalScale ?? Vector3.One;
}
