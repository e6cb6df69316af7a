/*
 * Builds the friends interface out of UiKit pieces and keeps no state of its own. Build adds the
 * friends controller and the visit to the house manager, links them to each other, and then has
 * one method per page create the widgets. Each page method stores the widgets that change later in
 * the controller's fields, and clicks call back into the controller. The visit strip is wired to
 * the visit in the same way, but hangs from the canvas instead of the panel.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The content of the friends panel's three pages (the friends list, the player's code with a
/// field for a friend's, the request to accept) and the strip shown while a friend visits, wired
/// to the friends controller and the visit on the manager.
/// </summary>
public static class FriendPages
{
    private static readonly Vector2 PageSize = new(680, 300);
    /// <summary>
    /// Rows are 80 high with a gap of 8. Their centres lie 40, 128 and 216 below the page's top, so
    /// the third ends at 256, just above the pager buttons, which begin at 269. A fourth row would
    /// run into the pager and past the page's height of 300.
    /// </summary>
    private const float RowHeight = 80, RowStep = 88;

    /// <summary>
    /// Returns the three page roots so the caller can switch them; the visit strip is not among
    /// them, because the visit itself shows and hides it.
    /// </summary>
    public static (GameObject Friends, GameObject Add, GameObject Requests) Build(Transform panel, Transform canvas, ControladorCasa casa, Item?[] items)
    {
        var manager = casa.GameObject;
        var amigos = manager.AddComponent<ControladorAmigos>();
        var visita = manager.AddComponent<VisitaAmigo>();
        (amigos.casa, amigos.visita) = (casa, visita);
        (visita.casa, visita.amigos, visita.lienzo, visita.items) = (casa, amigos, canvas, items);
        var friends = FriendsPage(panel, amigos);
        var add = AddPage(panel, amigos);
        var requests = RequestsPage(panel, amigos);
        // Has to follow FriendsPage and RequestsPage, which create these portraits. It must also
        // come before the first card is shown: a portrait builds its pet from the items it holds
        // at that moment and ignores the same card given again, so a pet built with the empty
        // default list would stay undressed.
        foreach (var portrait in amigos.retratos.Append(amigos.retratoSolicitud!)) portrait.items = items;
        VisitStrip(canvas, visita);
        return (friends, add, requests);
    }

    /// <summary>
    /// Pages share one centre and size, 50 below the panel's centre, so two pages active together
    /// would overlap.
    /// </summary>
    private static GameObject Page(Transform panel, string name) => UiKit.Group(panel, name, UiKit.Centre, new Vector2(0, -50), PageSize);

    private static GameObject FriendsPage(Transform panel, ControladorAmigos amigos)
    {
        var page = Page(panel, "PaginaAmigos");
        // The row count comes from the controller, and the four arrays made from it run in
        // parallel: index i in each belongs to the same row.
        int rows = ControladorAmigos.PorPagina;
        (amigos.filas, amigos.nombres, amigos.retratos, amigos.textosInvitar) = (new GameObject[rows], new Label[rows], new PetPortrait[rows], new Label[rows]);
        for (int i = 0; i < rows; i++)
        {
            // The click handlers need their own copy. A for loop has a single i that its lambdas
            // would share, so after the loop each button would pass the row count instead of its
            // row.
            int row = i;
            var card = UiKit.SvgPicture(page.Transform, "Amigo" + (i + 1), UiSvg.Panel(640, (int)RowHeight, Palette.White, Palette.CardBorder), UiKit.Top, new Vector2(0, -RowHeight / 2 - i * RowStep), new Vector2(640, RowHeight));
            var portrait = UiKit.Group(card.Transform, "Retrato", UiKit.Left, new Vector2(50, 0), new Vector2(70, 70));
            amigos.retratos[i] = portrait.AddComponent<PetPortrait>();
            amigos.nombres[i] = UiKit.Text(card.Transform, "Nombre", "", UiKit.Left, new Vector2(250, 0), new Vector2(280, 40), 26, alignment: TextAlignment.Left, bold: true);
            var invite = UiKit.TextButton(card.Transform, "BotonInvitar", FriendTexts.Invite, UiKit.Right, new Vector2(-160, 0), new Vector2(170, 58), fontSize: 22);
            invite.Click(amigos, a => a.Invitar(row));
            // The caption is found by the child name "Caption" that the button is expected to
            // have; if that name changed, this would throw while the page is being built.
            amigos.textosInvitar[i] = invite.GameObject.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!;
            UiKit.IconButton(card.Transform, "BotonQuitar", "icon_delete", UiKit.Right, new Vector2(-40, 0), 54, Palette.Close).Click(amigos, a => a.Quitar(row));
            amigos.filas[i] = card;
        }
        amigos.textoSinAmigos = UiKit.Text(page.Transform, "SinAmigos", FriendTexts.NoFriends, UiKit.Centre, new Vector2(0, 10), new Vector2(620, 100), 26);
        amigos.textoPagina = UiKit.Text(page.Transform, "TextoPagina", "", UiKit.Bottom, new Vector2(0, 14), new Vector2(160, 30), 20, Palette.MutedText);
        amigos.botonAnterior = UiKit.TextButton(page.Transform, "PaginaAnterior", "<", UiKit.Bottom, new Vector2(-120, 14), new Vector2(60, 34), UiKit.SecondaryFill, 22)
            .Click(amigos, a => a.PaginaAnterior()).GameObject;
        amigos.botonSiguiente = UiKit.TextButton(page.Transform, "PaginaSiguiente", ">", UiKit.Bottom, new Vector2(120, 14), new Vector2(60, 34), UiKit.SecondaryFill, 22)
            .Click(amigos, a => a.PaginaSiguiente()).GameObject;
        return page;
    }

    private static GameObject AddPage(Transform panel, ControladorAmigos amigos)
    {
        var page = Page(panel, "PaginaAgregar");
        var p = page.Transform;
        UiKit.Text(p, "TituloCodigo", FriendTexts.YourCode, UiKit.Top, new Vector2(-70, -16), new Vector2(520, 30), 22, Palette.MutedText, TextAlignment.Left, bold: true);
        var codeCard = UiKit.SvgPicture(p, "TarjetaCodigo", UiSvg.Panel(520, 78, Palette.White, Palette.CardBorder), UiKit.Top, new Vector2(-70, -74), new Vector2(520, 78));
        amigos.textoMiCodigo = UiKit.Text(codeCard.Transform, "MiCodigo", "", UiKit.Centre, new Vector2(0, 0), new Vector2(500, 70), 19, bold: true);
        UiKit.TextButton(p, "BotonCopiar", FriendTexts.Copy, UiKit.Top, new Vector2(270, -74), new Vector2(120, 64), fontSize: 24).Click(amigos, a => a.Copiar());

        // The card takes the pointer because it is also the button that gives the field focus; the
        // text inside is only a label.
        var fieldCard = UiKit.SvgPicture(p, "CampoCodigo", UiSvg.Panel(520, 60, Palette.White, Palette.CardBorder), UiKit.Top, new Vector2(-70, -158), new Vector2(520, 60), takesPointer: true);
        var text = UiKit.Text(fieldCard.Transform, "Texto", "", UiKit.Centre, new Vector2(0, 0), new Vector2(490, 50), 18, alignment: TextAlignment.Left);
        // A pasted code can be longer than the card is wide, and wrapping would push it onto
        // further lines in a box made for one.
        text.Wrap = false;
        var field = fieldCard.AddComponent<TextField>();
        (field.Label, field.MaxLength) = (text, 160);
        TranslatedPlaceholder.Say(field, FriendTexts.FriendCodePlaceholder);
        fieldCard.AddComponent<Button>().Press(field, f => f.Focus());
        amigos.campoCodigo = field;
        UiKit.TextButton(p, "BotonAgregar", FriendTexts.Add, UiKit.Top, new Vector2(270, -158), new Vector2(120, 60), fontSize: 24).Click(amigos, a => a.AgregarDesdeCampo());
        amigos.mensajeAgregar = UiKit.Text(p, "MensajeAgregar", FriendTexts.AddHint, UiKit.Top, new Vector2(0, -240), new Vector2(640, 64), 19, Palette.MutedText);
        return page;
    }

    private static GameObject RequestsPage(Transform panel, ControladorAmigos amigos)
    {
        var page = Page(panel, "PaginaSolicitudes");
        var p = page.Transform;
        amigos.iconoSolicitudes = UiKit.Picture(p, "Icono", UiKit.UiArt + "icon_requests.svg", UiKit.Centre, new Vector2(0, 60), new Vector2(110, 110));
        var card = UiKit.SvgPicture(p, "TarjetaSolicitud", UiSvg.Panel(280, 200, Palette.White, Palette.CardBorder), UiKit.Top, new Vector2(-150, -105), new Vector2(280, 200));
        var portrait = UiKit.Group(card.Transform, "Retrato", UiKit.Centre, new Vector2(0, 18), new Vector2(150, 150));
        amigos.retratoSolicitud = portrait.AddComponent<PetPortrait>();
        // Set before a card is shown, since the portrait builds its pet at this scale and also
        // uses it to place the feet. At about 6.4 units for scale 1, the pet stands about 1.7
        // units tall here, against about 1 in the list rows.
        amigos.retratoSolicitud.escala = 0.26f;
        amigos.textoSolicitud = UiKit.Text(card.Transform, "Nombre", "", UiKit.Bottom, new Vector2(0, 24), new Vector2(260, 36), 24, bold: true);
        // Both answer buttons are children of the card though they sit to the right of it: a
        // centre 170 past the card's right edge and a width of 190 leave a gap of 75. Switching
        // the card off therefore takes them away too.
        UiKit.TextButton(card.Transform, "BotonAceptar", FriendTexts.Accept, UiKit.Right, new Vector2(170, 40), new Vector2(190, 64), fontSize: 26).Click(amigos, a => a.Aceptar());
        UiKit.TextButton(card.Transform, "BotonRechazar", FriendTexts.Decline, UiKit.Right, new Vector2(170, -40), new Vector2(190, 64), UiKit.SecondaryFill, 26).Click(amigos, a => a.Rechazar());
        amigos.tarjetaSolicitud = card;
        amigos.mensajeSolicitud = UiKit.Text(p, "MensajeSolicitud", FriendTexts.NoRequests, UiKit.Bottom, new Vector2(0, 30), new Vector2(640, 64), 22);
        return page;
    }

    /// <summary>
    /// Being a child of the canvas, the strip can stay up while the friends panel is closed.
    /// </summary>
    private static void VisitStrip(Transform canvas, VisitaAmigo visita)
    {
        // Low on the screen, under the pets' feet, so it never hides them.
        var strip = UiKit.Panel(canvas, "BarraVisita", UiKit.Bottom, new Vector2(0, 38), new Vector2(720, 66));
        visita.textoVisita = UiKit.Text(strip.Transform, "TextoVisita", "", UiKit.Left, new Vector2(170, 0), new Vector2(300, 60), 21, alignment: TextAlignment.Left, bold: true);
        // Kept apart from the strip because the visit hides this button alone once the day's
        // playdate is used. The send-home button needs no field, as it comes and goes with the
        // strip.
        visita.botonJugar = UiKit.TextButton(strip.Transform, "BotonJugarAmigo", FriendTexts.PlayTogether, UiKit.Right, new Vector2(-300, 0), new Vector2(200, 50), fontSize: 21)
            .Click(visita, v => v.Jugar()).GameObject;
        UiKit.TextButton(strip.Transform, "BotonDespedirAmigo", FriendTexts.SendHome, UiKit.Right, new Vector2(-100, 0), new Vector2(170, 50), UiKit.SecondaryFill, 21)
            .Click(visita, v => v.Despedir());
        // The strip is left switched on here; VisitaAmigo.Start hides it, and does nothing if this
        // field is still null by then.
        visita.barraVisita = strip;
    }
}
