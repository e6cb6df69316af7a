/*
 * Switches the friends panel between its three pages in three passes over parallel arrays: page
 * scale, tab order, tab picture. The arrays must list the pages in the same order, because index i
 * stands for page i + 1 in all of them.
 */
using System.Numerics;
using Mascota.Core;

namespace Mascota.House;

/// <summary>The friends panel's three pages (friends, add friends, requests): one open, its tab in front and highlighted.</summary>
public sealed class AmigosCasa : BehaviourPart<ControladorCasa>
{
    public AmigosCasa(ControladorCasa casa) : base(casa) { }

    private ControladorCasa Casa => Owner;

    protected override BehaviourPart<ControladorCasa> WithOwner(ControladorCasa casa) => new AmigosCasa(casa);

    /// <summary>Shows page 1, 2 or 3.</summary>
    public void Elegir(int page)
    {
        var c = Casa;
        var pages = new[] { c.panelAmigos, c.panelAgregarAmigos, c.panelSolAmigos };
        // A page outside 1 to 3 matches no index, so every page closes and no tab is highlighted.
        for (int i = 0; i < pages.Length; i++)
            pages[i]!.Transform.LocalScale = i + 1 == page ? new Vector3(1, 1, 0) : ControladorCasa.PanelCerrado;

        var buttons = new[] { c.botonAmigo1, c.botonAmigo2, c.botonAmigo3 };
        // The chosen tab goes to index 2, the last place among three siblings, and the others to
        // 0.
        for (int i = 0; i < buttons.Length; i++)
            buttons[i]!.Transform.SetSiblingIndex(i + 1 == page ? 2 : 0);

        var selected = new[] { c.imagenBotonAmigos1a, c.imagenBotonAgregarAmigos1a, c.imagenBotonSolAmigos1a };
        var unselected = new[] { c.imagenBotonAmigos1b, c.imagenBotonAgregarAmigos1b, c.imagenBotonSolAmigos1b };
        for (int i = 0; i < buttons.Length; i++)
            buttons[i]!.Sprite = i + 1 == page ? selected[i] : unselected[i];
    }
}
