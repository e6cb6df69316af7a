/*
 * Runs the camera's sideways pan: each Update reads the camera's X once, compares it with casaMin
 * and casaMax, shows or hides the arrows and moves the camera while movDer or movIzq is set.
 */
using System.Numerics;
using Mascota.Core;

namespace Mascota.House;

/// <summary>Pans the camera while an arrow is held, between the room's ends, and shows each arrow only where it can still go.</summary>
public sealed class PanoramaCasa : BehaviourPart<ControladorCasa>
{
    public PanoramaCasa(ControladorCasa casa) : base(casa) { }

    private ControladorCasa Casa => Owner;

    protected override BehaviourPart<ControladorCasa> WithOwner(ControladorCasa casa) => new PanoramaCasa(casa);

    public void Update()
    {
        var c = Casa;
        float camaraX = c.camara != null ? c.camara.Transform.Position.X : 0;
        // The test uses the position before the move, so a step can end just past casaMax; on the
        // next frame this arrow hides and only the way back is left.
        if (camaraX <= c.casaMax)
        {
            c.flechaDerActiva?.SetActive(true);
            if (c.movDer) MoverDer();
        }
        else c.flechaDerActiva?.SetActive(false);

        if (camaraX >= c.casaMin)
        {
            c.flechaIzqActiva?.SetActive(true);
            if (c.movIzq) MoverIzq();
        }
        else c.flechaIzqActiva?.SetActive(false);
    }

    public void MoverDer()
    {
        if (Casa.camara != null) Casa.camara.Transform.Position += new Vector3(Casa.Time.DeltaTime * Casa.velocidad, 0, 0);
    }

    public void MoverIzq()
    {
        if (Casa.camara != null) Casa.camara.Transform.Position -= new Vector3(Casa.Time.DeltaTime * Casa.velocidad, 0, 0);
    }
}
