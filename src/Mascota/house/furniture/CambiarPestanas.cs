/*
 * Shows one page by setting its horizontal scale to 1 and the others' to 0, so hidden pages stay
 * active. Pages and heads change through separate calls, and only the head call updates
 * indicePanel.
 */
using System.Numerics;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>The tab heads of a panel: one page shown at a time, the chosen head raised ("Salir").</summary>
public sealed class CambiarPestañas : Behaviour
{
    public const string IdleState = "Idle";
    public const string RaisedState = "Salir";

    public int indicePanel;
    public GameObject?[] paneles = Array.Empty<GameObject?>();
    public Animator?[] pestañaAnim = Array.Empty<Animator?>();

    protected override void Start()
    {
        // Played directly, because AnimarPestaña(0) returns early while indicePanel has its
        // default 0.
        if (pestañaAnim.Length > 0) pestañaAnim[0]?.Play(RaisedState);
        foreach (var page in paneles) page?.SetActive(true);
        CambiarPestaña(0);
    }

    public void CambiarPestaña(int indice)
    {
        foreach (var page in paneles)
            if (page != null) page.Transform.LocalScale = new Vector3(0, 1, 0);
        // An index outside the array, or a null page, leaves every page hidden.
        if (indice >= 0 && indice < paneles.Length && paneles[indice] != null)
            paneles[indice]!.Transform.LocalScale = new Vector3(1, 1, 0);
    }

    public void AnimarPestaña(int indice)
    {
        if (indice == indicePanel) return;
        foreach (var head in pestañaAnim) head?.Play(IdleState);
        // With an index out of range, all heads stay idle.
        if (indice >= 0 && indice < pestañaAnim.Length) pestañaAnim[indice]?.Play(RaisedState);
        indicePanel = indice;
    }
}
