using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>The skin colour: a true tint, applied to every skin part of the pet, also the ones hidden at the moment.</summary>
[ExecutionOrder(-100)]
public sealed class ControladorEstilistaColorPiel : Behaviour
{
    public ControladorPestañas? controladorPestañas;
    public GameObject[] SelectBottonRing = Array.Empty<GameObject>();
    public int indColorPiel;
    public ColorPiel[] colorDePiel = Array.Empty<ColorPiel>();

    /// <summary>Takes the skin swatches' rings, once, from the creator's panels.</summary>
    public void Wire(GameObject[] rings) => SelectBottonRing = rings;

    public void CambiarColorPiel(int indice)
    {
        indice = Math.Max(Rango.Ajustar(indice, colorDePiel.Length), 0);
        var skin = controladorPestañas?.partesDeModeloParaEstilista?.colorPielPet;
        if (skin != null && colorDePiel.Length > 0)
        {
            var colour = colorDePiel[indice].ComoColor;
            foreach (var part in skin) if (part != null) part.Color = colour;
        }
        Rango.SoloUno(SelectBottonRing, indice);
        indColorPiel = indice;
    }
}
