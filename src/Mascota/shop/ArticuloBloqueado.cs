using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>
/// An item in the case that the pet's level does not reach yet. It cannot be bought (it has no
/// sale); a tap says from which level it can, where the player is looking.
/// </summary>
public sealed class ArticuloBloqueado : Behaviour
{
    public const string FromLevelText = "From level {level}";
    public const string ReachLevelText = "Reach level {level} to buy this!";

    public int nivel;
    private ControladorTienda tienda = null!;
    private Transform lienzo = null!;
    private Canvas canvas = null!;

    /// <summary>Takes the level the item waits for, the shop and the interface it speaks on, once, from the case's builder.</summary>
    public void Wire(int level, ControladorTienda shop, Transform ui, Canvas uiCanvas) => (nivel, tienda, lienzo, canvas) = (level, shop, ui, uiCanvas);

    protected override void OnPointerDown() => Elegir();

    /// <summary>A tap on the item, or Enter with the keyboard's ring on it: the level it needs floats up.</summary>
    public void Elegir()
    {
        // An open sale or the pointer on the camera arrows keeps every item on the shelves still.
        if (tienda.comprando || MainCamera is not { } camera) return;
        Audio.PlaySound(Sounds.Button);
        var at = canvas.ScreenToCanvas(camera.WorldToScreenPoint(Transform.Position)) + new Vector2(0, 20);
        FloatingText.Show(lienzo, at, Texts.Of(Runtime).Format(ReachLevelText, ("level", nivel)), Palette.Notice, 22);
    }
}
