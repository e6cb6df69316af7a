/*
 * Builds the objects of the house's photo mode and links them to one ControladorTomarFotos, which
 * does the work at run time. The mode buttons and album go into the house's existing photo panel,
 * while the shutter controls, name caption and flash go on a separate canvas, and the white
 * backdrop hangs from the camera. A mode button makes the controller hide the HUD and show the
 * controls; the shutter flashes, saves the screen and tells the album; "Done" brings the HUD back.
 * Build has to fill the controller's fields, since its methods skip whatever is null.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Activities;

/// <summary>
/// Photos in the house: the photo panel (four framings and the album), the white backdrop for
/// the pet-alone framing, and the photo-mode controls (shutter and "Done") with the flash, on a
/// canvas of their own so that the HUD can hide while a photo is framed.
/// </summary>
public static class HousePhotos
{
    public const int CanvasOrder = 6;
    private static readonly Vector2 Thumb = new(200, 112);

    /// <summary>
    /// One row per framing, shown from left to right in this order. Each action takes the
    /// controller as its argument, so the table can be static and ModeButtons supplies the instance
    /// when it wires the click.
    /// </summary>
    private static readonly (string Name, string Caption, Action<ControladorTomarFotos> Take)[] Modes =
    {
        ("FotoSoloPet", "Just my pet", static f => f.FotoSoloPet()),
        ("FotoCloseUp", "Close-up", static f => f.FotoCloseUp()),
        ("FotoRoomAndPet", "Pet & room", static f => f.RoomAndPet()),
        ("FotoJustRoom", "Just the room", static f => f.JustRoom()),
    };

    public static ControladorTomarFotos Build(Runtime rt, ControladorCasa casa, GameObject hudCanvas, Camera camera)
    {
        var canvas = UiKit.Canvas(rt, "CanvasFotos", CanvasOrder);
        var fotos = canvas.AddComponent<ControladorTomarFotos>();
        fotos.camara = camera;
        fotos.controladorCasa = casa;
        (fotos.bordeIzquierdo, fotos.bordeDerecho) = (HouseRoom.LeftEdge, HouseRoom.RightEdge);
        // The whole HUD canvas is switched off while a photo is framed, so nothing needed in photo
        // mode may be placed under it.
        fotos.panel1 = hudCanvas;
        fotos.panelFoto = casa.panelSistemaFotos;
        fotos.fondoBlanco = WhiteBackdrop(rt, camera);
        fotos.panel2 = PhotoControls(canvas.Transform, fotos);
        fotos.pieDeFoto = NameCaption(canvas.Transform);
        fotos.animator = Flash(canvas.Transform);
        // Without a photo panel there are no mode buttons and the album stays null; the controller
        // can still save a photo, but no list is told of it.
        if (casa.panelSistemaFotos != null)
        {
            ModeButtons(casa.panelSistemaFotos.Transform, fotos);
            fotos.album = Album(casa.panelSistemaFotos.Transform);
        }
        return fotos;
    }

    /// <summary>The pet's name in the photo's corner: it stays in the picture when the controls leave it.</summary>
    private static Label NameCaption(Transform canvas)
    {
        // The caption hangs from the canvas and not from the controls, because GuardarFoto
        // switches the controls off for the picture. Entrar fills in the name on each entry.
        var caption = UiKit.Text(canvas, "PieDeFoto", "", UiKit.BottomRight, new Vector2(-230, 44), new Vector2(420, 54), 34, Palette.White, TextAlignment.Right, bold: true);
        caption.OutlineWidth = 3;
        caption.OutlineColor = Color.Hex(Palette.Outline);
        caption.Wrap = false;
        // Hidden until Entrar shows it, and it stays hidden for a framing in which the pet's X
        // scale is 0.
        caption.GameObject.SetActive(false);
        return caption;
    }

    private static GameObject WhiteBackdrop(Runtime rt, Camera camera)
    {
        // As a child of the camera the backdrop moves with it, both when Encuadre lowers the view
        // and when Update follows the pet.
        var backdrop = rt.Create("FondoBlanco", camera.Transform);
        backdrop.Transform.LocalPosition = new Vector3(0, 0, 5);
        var renderer = backdrop.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromSvg("fondoBlanco",
            "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='36'><defs><radialGradient id='w' cx='0.5' cy='0.45' r='0.7'>" +
            "<stop offset='0' stop-color='#FFFFFF'/><stop offset='1' stop-color='#F4EEF8'/></radialGradient></defs><rect width='64' height='36' fill='url(#w)'/></svg>",
            new Vector2(40, 24));
        // Above the room and its furniture, below the pet.
        renderer.SortingLayerName = "Furniture";
        renderer.SortingOrder = 30000;
        // Only FotoSoloPet switches it on; SalirFoto switches it off again.
        backdrop.SetActive(false);
        return backdrop;
    }

    private static void ModeButtons(Transform panel, ControladorTomarFotos fotos)
    {
        UiKit.Text(panel, "TextoModos", "Take a photo:", UiKit.Top, new Vector2(0, -78), new Vector2(600, 32), 24, bold: true);
        for (int i = 0; i < Modes.Length; i++)
        {
            var (name, caption, take) = Modes[i];
            // The centres fall at -264, -88, 88 and 264, so four buttons 166 wide sit evenly about
            // the middle with gaps of 10. A fifth row in Modes would land at 440 and unbalance the
            // line, so the start and step must change with the count.
            UiKit.TextButton(panel, name, caption, UiKit.Top, new Vector2(-264 + i * 176, -130), new Vector2(166, 64), UiKit.SecondaryFill, 22)
                .Click(fotos, take);
        }
    }

    private static AlbumFotos Album(Transform panel)
    {
        var grid = UiKit.Group(panel, "Album", UiKit.Centre, new Vector2(0, -62), new Vector2(660, 250));
        var album = grid.AddComponent<AlbumFotos>();
        album.tamañoMiniatura = Thumb;
        var slots = new Image[6];
        for (int i = 0; i < slots.Length; i++)
        {
            // Fills three columns by two rows, left to right and then down: slot 4 gets column 1,
            // row 1, which puts its frame at (0, -64).
            int column = i % 3, row = i / 3;
            var frame = UiKit.SvgPicture(grid.Transform, "Marco" + i, UiSvg.Panel(212, 124, Palette.White, Palette.CardBorder), UiKit.Centre,
                new Vector2(-216 + column * 216, 64 - row * 128), new Vector2(212, 124));
            // The thumbnail must be a direct child of its frame, because Mostrar hides the frame
            // through the thumbnail's parent. Placed straight on the grid, it would make an empty
            // album switch off the grid, and the hint with it.
            var thumb = UiKit.Group(frame.Transform, "Foto" + i, UiKit.Centre, Vector2.Zero, Thumb);
            slots[i] = thumb.AddComponent<Image>();
            slots[i].RaycastTarget = false;
        }
        // The length of this array is also the page size: with six slots, seven photos make two
        // pages.
        album.miniaturas = slots;
        album.textoVacio = UiKit.Text(grid.Transform, "AlbumVacio", "No photos yet.\nPick a framing above and press the shutter!",
            UiKit.Centre, Vector2.Zero, new Vector2(600, 100), 24).GameObject;
        // Mostrar writes the text, such as "2 / 3", and blanks it when there are no photos.
        album.textoPagina = UiKit.Text(panel, "PaginaFotos", "", UiKit.Bottom, new Vector2(0, 30), new Vector2(120, 30), 20);
        album.botonAnterior = UiKit.IconButton(panel, "FotosAnterior", "arrow_left_active", UiKit.Bottom, new Vector2(-100, 30), 44, Palette.White);
        // Mostrar disables each arrow at its end of the album and hides both when it is empty; the
        // page methods check the limits as well.
        album.botonAnterior.Click(album, static x => x.PaginaAnterior());
        album.botonSiguiente = UiKit.IconButton(panel, "FotosSiguiente", "arrow_right_active", UiKit.Bottom, new Vector2(100, 30), 44, Palette.White);
        album.botonSiguiente.Click(album, static x => x.PaginaSiguiente());
        UiKit.TextButton(panel, "BotonAbrirCarpeta", "Open folder", UiKit.BottomRight, new Vector2(-150, 34), new Vector2(200, 52), UiKit.SecondaryFill, 22)
            .Click(album, static x => x.AbrirCarpeta());
        return album;
    }

    private static GameObject PhotoControls(Transform canvas, ControladorTomarFotos fotos)
    {
        // Everything under this object becomes the controller's panel2, so it leaves the picture
        // together: GuardarFoto hides it before asking for the capture and shows it again after
        // the frame, if photo mode is still on.
        var controls = UiKit.WholeView(canvas, "ControlesFoto");
        var shutter = UiKit.IconButton(controls.Transform, "BotonObturador", "icon_photos", UiKit.Bottom, new Vector2(0, 90), 120, UiKit.PrimaryFill);
        shutter.Click(fotos, static x => x.TomarFoto());
        UiKit.TextButton(controls.Transform, "BotonSalirFoto", "Done", UiKit.TopLeft, new Vector2(110, -60), new Vector2(180, 70), UiKit.SecondaryFill)
            .Click(fotos, static x => x.SalirFoto());
        UiKit.Hint(controls.Transform, "AyudaFoto", "Press the shutter to take a photo", UiKit.Top, new Vector2(0, -50), new Vector2(600, 40), 26);
        Mascota.House.HouseScene.ForbidWalkingUnder(controls);
        return controls;
    }

    private static Animator Flash(Transform canvas)
    {
        var flash = UiKit.WholeView(canvas, "Flash");
        var image = flash.AddComponent<Image>();
        image.Sprite = Sprite.FromSvg("flash", "<svg xmlns='http://www.w3.org/2000/svg' width='16' height='16'><rect width='16' height='16' fill='#FFFFFF'/></svg>", new Vector2(1280, 720));
        image.Color = Color.Hex(Palette.White).WithAlpha(0);
        // The flash covers the whole view even while transparent, so it must let presses through
        // to the shutter and "Done".
        image.RaycastTarget = false;
        var idle = new AnimationClip("Quieto", 0.1f, loop: false).Track("", AnimatedProperty.ColorA, 0, 0f);
        // The numbers are pairs of time and alpha: 0 at the start, 0.9 at 0.05 seconds, and back
        // to 0 at 0.45.
        var shot = new AnimationClip(ControladorTomarFotos.EstadoFlash, 0.45f, loop: false)
            .Track("", AnimatedProperty.ColorA, 0, 0f, 0.05f, 0.9f, 0.45f, 0f);
        var animator = flash.AddComponent<Animator>();
        // TomarFoto plays the flash state by the same constant, so the names cannot drift apart.
        // When the shot ends the animator returns to "Quieto", which keeps the image transparent
        // until the next photo.
        animator.Controller = new AnimatorController("Flash").State("Quieto", idle).State(ControladorTomarFotos.EstadoFlash, shot)
            .OnExit(ControladorTomarFotos.EstadoFlash, "Quieto");
        return animator;
    }
}
