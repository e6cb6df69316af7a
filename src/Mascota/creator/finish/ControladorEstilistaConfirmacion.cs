using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>Swaps the creator's main panels for the confirmation panel and back; both stay active, hidden by scale.</summary>
public sealed class ControladorEstilistaConfirmacion : Behaviour
{
    public GameObject[] panelPrincipal = Array.Empty<GameObject>();
    public GameObject[] panelConformacion = Array.Empty<GameObject>();

    /// <summary>Takes, once, the panels the creator works in and the confirmation panel's parts.</summary>
    public void Wire(GameObject[] principal, GameObject[] confirmacion)
    {
        panelPrincipal = principal;
        panelConformacion = confirmacion;
    }

    protected override void Start()
    {
        // The later switches change only the scale, so a panel left inactive here would stay
        // unseen when opened.
        foreach (var part in panelConformacion) part.SetActive(true);
        DesactivarConfirmar();
    }

    public void ActivarConfirmar()
    {
        Escalar(panelPrincipal, Rango.Cerrado);
        Escalar(panelConformacion, Rango.Abierto);
    }

    public void DesactivarConfirmar()
    {
        Escalar(panelConformacion, Rango.Cerrado);
        Escalar(panelPrincipal, Rango.Abierto);
    }

    /// <summary>
    /// Replaces the whole local scale; an empty array does nothing.
    /// </summary>
    private static void Escalar(GameObject[] objects, System.Numerics.Vector3 scale)
    {
        foreach (var go in objects) go.Transform.LocalScale = scale;
    }
}
