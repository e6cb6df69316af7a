using System.Numerics;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// Above 100 % the house's edges are already full in a line: the left and right columns of round
/// buttons fold into two-by-two blocks and the coin plates stack, so each edge group has the room
/// to grow. While a side panel is open the HUD keeps its line, as the panels were laid out
/// around it. At 100 % every place stays exactly as built.
/// </summary>
public sealed class HouseHudReflow : Behaviour
{
    /// <summary>A piece of the HUD that moves: where it sits as built, and where it goes folded.</summary>
    private readonly record struct Piece(RectTransform Rect, Vector2 Line, Vector2 Folded);

    private readonly List<Piece> _pieces = new();
    private GameObject[] _panels = Array.Empty<GameObject>();
    private bool _isFolded;

    /// <summary>Adds the folding to the house's HUD once every piece of it is built.</summary>
    public static void Build(Transform canvas, GameObject owner, HousePanels panels)
    {
        var reflow = owner.AddComponent<HouseHudReflow>();
        reflow._panels = new[] { panels.FurnitureLarge, panels.FurnitureMinimised, panels.ItemToolbar, panels.Friends, panels.Photos, panels.Wardrobe };
        // Under the stats card: chat and soap, then stickers and play; the chat bubble opens beside the block.
        reflow.Fold(canvas, "BotonChat", new Vector2(62, -240));
        reflow.Fold(canvas, "BotonJabon", new Vector2(152, -240));
        reflow.Fold(canvas, "BotonPegatinas", new Vector2(62, -330));
        reflow.Fold(canvas, "BotonJugar", new Vector2(152, -330));
        reflow.Fold(canvas, "PanelChat", new Vector2(210, -210));
        // The side bar as a block under the coins; its row of extras slides out under the block, clear of the guide's bubble.
        reflow.Fold(canvas, "BarraDerecha/BotonMuebles", new Vector2(-100, -40));
        reflow.Fold(canvas, "BarraDerecha/BotonRopa", new Vector2(0, -40));
        reflow.Fold(canvas, "BarraDerecha/BotonMapa", new Vector2(-100, -140));
        reflow.Fold(canvas, "BarraDerecha/BotonExpandir", new Vector2(0, -140));
        reflow.Fold(canvas, "Extras", new Vector2(-124, -170));
        reflow.Fold(canvas, "MonedasOro", new Vector2(-134, -48));
        reflow.Fold(canvas, "MonedasPlat", new Vector2(-134, -122));
    }

    /// <summary>Remembers where a piece sits as built and where it goes when the HUD folds; a piece the HUD lacks is a building fault, told at once.</summary>
    public void Fold(Transform canvas, string path, Vector2 folded)
    {
        var rect = canvas.Find(path)?.GameObject.GetComponent<RectTransform>()
            ?? throw new InvalidOperationException($"The house's HUD has no '{path}' to fold.");
        _pieces.Add(new Piece(rect, rect.AnchoredPosition, folded));
    }

    protected override void Update()
    {
        bool fold = Runtime.Screen.UiScale > 1f && !APanelIsOpen();
        if (fold == _isFolded) return;
        _isFolded = fold;
        foreach (var piece in _pieces) piece.Rect.AnchoredPosition = fold ? piece.Folded : piece.Line;
    }

    private bool APanelIsOpen()
    {
        foreach (var panel in _panels)
            if (panel.ActiveInHierarchy && panel.Transform.LocalScale.X > 0) return true;
        return false;
    }
}
