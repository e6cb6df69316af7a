using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Pans the camera while an arrow is held, between the room's ends, and shows each arrow only where it can still go.</summary>
public sealed class PanoramaCasa : BehaviourPart<ControladorPaseo>
{
    public PanoramaCasa(ControladorPaseo casa) : base(casa) { }

    private ControladorPaseo Casa => Owner;

    protected override BehaviourPart<ControladorPaseo> WithOwner(ControladorPaseo casa) => new PanoramaCasa(casa);

    /// <summary>What the keyboard's ring went to; the view pans until it shows.</summary>
    private BoxCollider2D? _mirar;

    public void Mirar(BoxCollider2D lugar) => _mirar = lugar;

    public void Update()
    {
        var c = Casa;
        if (c.movDer || c.movIzq || c.Input.GetMouseButtonDown(0)) _mirar = null;
        if (_mirar != null && c.camara != null && PanToShow.Step(c.camara, _mirar, c.casaMin, c.casaMax, c.Time.DeltaTime * c.velocidad)) _mirar = null;
        float camaraX = c.camara != null ? c.camara.Transform.Position.X : 0;
        // An arrow shows only while the view can still go its way; the view stops exactly at the room's end.
        bool puedeDer = camaraX < c.casaMax, puedeIzq = camaraX > c.casaMin;
        c.flechaDerActiva?.SetActive(puedeDer);
        c.flechaIzqActiva?.SetActive(puedeIzq);
        if (puedeDer && c.movDer) MoverDer();
        if (puedeIzq && c.movIzq) MoverIzq();
    }

    public void MoverDer() => Desplazar(Casa.Time.DeltaTime * Casa.velocidad);

    public void MoverIzq() => Desplazar(-Casa.Time.DeltaTime * Casa.velocidad);

    /// <summary>Brings the view back between the room's ends (after the wardrobe's close-up, for one).</summary>
    public void Limitar() => Desplazar(0);

    private void Desplazar(float dx)
    {
        var c = Casa;
        if (c.camara == null) return;
        var p = c.camara.Transform.Position;
        float x = Math.Clamp(p.X + dx, Math.Min(c.casaMin, c.casaMax), Math.Max(c.casaMin, c.casaMax));
        c.camara.Transform.Position = new Vector3(x, p.Y, p.Z);
    }
}
