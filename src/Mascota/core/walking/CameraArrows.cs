/*
 * Builds the left and right arrow buttons under a canvas and stores their objects in the
 * controller's fields. Pointer events then go two ways: to the controller, which gets the movement
 * and hover calls, and to a BotonFlechas, which sets the animator flag.
 */
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The two camera arrows at the sides of the screen. Holding one pans the camera; each has an
/// active look (shown while the camera can still go that way) over a greyed inactive look.
/// </summary>
public static class CameraArrows
{
    private const float Size = 96;
    /// <summary>
    /// Vertical offset from the side anchor, not a size; Size gives both width and height.
    /// </summary>
    private const float Height = -200;

    public static void Build(Transform canvas, ControladorPaseo casa)
    {
        (casa.objetoFlechaIzq, casa.flechaIzqActiva, casa.flechaIzqInactiva) = Arrow(canvas, casa, "Izq", "left", UiKit.Left, new Vector2(70, Height));
        (casa.objetoFlechaDer, casa.flechaDerActiva, casa.flechaDerInactiva) = Arrow(canvas, casa, "Der", "right", UiKit.Right, new Vector2(-70, Height));
    }

    private static (GameObject Arrow, GameObject Active, GameObject Inactive) Arrow(
        Transform canvas, ControladorPaseo casa, string side, string art, Vector2 anchor, Vector2 position)
    {
        var arrow = UiKit.Group(canvas, "Flecha" + side, anchor, position, new Vector2(Size, Size));
        var inactive = UiKit.Picture(arrow.Transform, "Inactiva", UiKit.UiArt + $"arrow_{art}_inactive.svg", UiKit.Centre, Vector2.Zero, new Vector2(Size, Size));
        var active = UiKit.Picture(arrow.Transform, "Activa", UiKit.UiArt + $"arrow_{art}_active.svg", UiKit.Centre, Vector2.Zero, new Vector2(Size, Size));
        // Sits on the active picture, not the group, and its controller must use the same flag
        // name that BotonFlechas sets.
        var animator = active.AddComponent<Animator>();
        animator.Controller = ToggleAnimation.Press(BotonFlechas.FlagPressed);

        var look = arrow.AddComponent<BotonFlechas>();
        look.animator = animator;
        var button = arrow.AddComponent<Button>();
        // Only the exact text "Der" selects the right-hand calls; any other side moves left.
        Action<ControladorPaseo> moveTrue = side == "Der" ? static c => c.MovDerTrue() : static c => c.MovIzqTrue();
        Action<ControladorPaseo> moveFalse = side == "Der" ? static c => c.MovDerFalse() : static c => c.MovIzqFalse();
        // Each Press needs its matching Release, or the flag set to true would stay set.
        button.Press(casa, moveTrue).Press(look, static x => x.Presionar())
            .Release(casa, moveFalse).Release(look, static x => x.Soltar())
            .Enter(casa, static x => x.mouseEnFlecha())
            .Exit(casa, static x => x.mouseFueraFlecha());
        return (arrow, active, inactive);
    }
}
