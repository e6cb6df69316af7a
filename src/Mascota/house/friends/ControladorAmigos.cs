using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The friends panel made real. The "add friends" page shows the player's own pet code with a
/// Copy button and a field for a friend's code; a code given there, pasted anywhere in the house
/// (Ctrl+V) or carried by a photo dropped on the window lands on the requests page, where the
/// player sees the pet and accepts or declines; the friends page lists the friends, three to a
/// page, each to invite or remove. Anything that is not a good code gives one message and
/// changes nothing.
/// </summary>
public sealed class ControladorAmigos : Behaviour
{
    public const int PorPagina = 3;

    public ControladorCasa? casa;
    public VisitaAmigo? visita;

    // The friends page.
    public GameObject[] filas = Array.Empty<GameObject>();
    public Label[] nombres = Array.Empty<Label>();
    public PetPortrait[] retratos = Array.Empty<PetPortrait>();
    public Label[] textosInvitar = Array.Empty<Label>();
    public Label? textoPagina, textoSinAmigos;
    public GameObject? botonAnterior, botonSiguiente;

    // The add-friends page.
    public Label? textoMiCodigo, mensajeAgregar;
    public TextField? campoCodigo;

    // The requests page.
    public GameObject? tarjetaSolicitud, iconoSolicitudes;
    public Label? textoSolicitud, mensajeSolicitud;
    public PetPortrait? retratoSolicitud;

    private FriendList? _amigos;
    private PetCodeRules? _reglas;
    private int _pagina;

    /// <summary>The friend whose bin was pressed once (their row asks before removing), or -1.</summary>
    private int _porQuitar = -1;

    /// <summary>Hides every portrait while <paramref name="covered"/> holds (see <see cref="PetPortrait.tapado"/>).</summary>
    public void OcultarBajo(Func<bool> covered)
    {
        foreach (var portrait in retratos) portrait.tapado = covered;
        if (retratoSolicitud != null) retratoSolicitud.tapado = covered;
    }

    /// <summary>The pet waiting on the requests page, if any.</summary>
    public PetCard? Solicitud { get; private set; }

    public FriendList Amigos => _amigos!;

    protected override void Start()
    {
        _reglas = PetCodeRules.Of(Runtime) ?? throw new InvalidOperationException("The game's pet code rules are not set.");
        _amigos = new FriendList(Settings, _reglas, Log);
        MostrarMiCodigo();
        if (campoCodigo != null) campoCodigo.Submitted = _ => AgregarDesdeCampo();
        MostrarSolicitud(null, FriendTexts.NoRequests);
        MostrarLista();
    }

    protected override void Update()
    {
        // While the house's panels are away (photo mode hides them all), nothing from outside is taken in.
        if (casa?.panelSistemaAmigos is { ActiveInHierarchy: false }) return;
        if (Input.GetKey(Key.Control) && Input.GetKeyDown(Key.V)) Proponer(PetCode.Decode(Runtime.Clipboard.GetText(), _reglas!));
        var dropped = Input.DroppedFiles;
        if (dropped.Count > 0) Proponer(PhotoPet.Read(dropped[0], _reglas!));
        // A garment put on or taken off changes the code: the page shows it as it is now.
        if (casa?.panelAgregarAmigos is { } page && page.Transform.LocalScale.X != 0 && Settings.Version != _versionMostrada) MostrarMiCodigo();
    }

    private long _versionMostrada = -1;

    private void MostrarMiCodigo()
    {
        _versionMostrada = Settings.Version;
        if (textoMiCodigo != null) textoMiCodigo.Text = EnDosLineas(MiCodigo());
    }

    /// <summary>A long code (a long name in a wide script) is shown on two lines, broken between groups.</summary>
    public static string EnDosLineas(string code, int perLine = 50)
    {
        if (code.Length <= perLine) return code;
        int cut = code.LastIndexOf('-', perLine);
        return cut <= 0 ? code : code[..(cut + 1)] + "\n" + code[(cut + 1)..];
    }

    /// <summary>The player's own pet as a code, as it is stored now.</summary>
    public string MiCodigo() => PetCode.Encode(_reglas!.Own(Settings));

    public void Copiar()
    {
        Runtime.Clipboard.SetText(MiCodigo());
        Decir(mensajeAgregar, FriendTexts.Copied);
    }

    /// <summary>The add page's button (and Enter in its field): a good code goes to the requests page, a bad one is explained here.</summary>
    public void AgregarDesdeCampo()
    {
        var result = PetCode.Decode(campoCodigo?.Text, _reglas!);
        if (result.Card == null)
        {
            Decir(mensajeAgregar, FriendTexts.Problem(result.Problem));
            return;
        }
        campoCodigo?.SetText("");
        campoCodigo?.Blur();
        Decir(mensajeAgregar, FriendTexts.AddHint);
        Proponer(result);
    }

    /// <summary>A pet from outside: shown on the requests page to accept, or the reason there is none.</summary>
    public void Proponer(PetCodeResult result)
    {
        if (result.Card is not { } card) MostrarSolicitud(null, FriendTexts.Problem(result.Problem));
        else if (card.Equals(_reglas!.Own(Settings))) MostrarSolicitud(null, FriendTexts.SelfRequest);
        else if (_amigos!.IndexOf(card) >= 0) MostrarSolicitud(null, FriendTexts.AlreadyFriends(card.Name));
        else MostrarSolicitud(card, FriendTexts.WantsToBeFriends(card.Name));
        casa?.abrirPanelAmigos();
        casa?.clickBotonSolAmigos();
    }

    public void Aceptar()
    {
        if (Solicitud is not { } card) return;
        if (!_amigos!.Add(card))
        {
            MostrarSolicitud(null, FriendTexts.FriendsFull);
            return;
        }
        Guardar();
        MostrarSolicitud(null, FriendTexts.NowFriends(card.Name));
        _pagina = (_amigos.Friends.Count - 1) / PorPagina;
        MostrarLista();
    }

    public void Rechazar()
    {
        if (Solicitud == null) return;
        MostrarSolicitud(null, FriendTexts.Declined);
    }

    /// <summary>Row <paramref name="fila"/> of the page shown: invites the friend, or sends them home when they are visiting.</summary>
    public void Invitar(int fila)
    {
        int i = _pagina * PorPagina + fila;
        if (i >= _amigos!.Friends.Count || visita == null) return;
        // Asked whether to remove this friend, the button says "Keep": the friend stays, nothing else happens.
        if (_porQuitar == i)
        {
            _porQuitar = -1;
            MostrarLista();
            return;
        }
        _porQuitar = -1;
        if (visita.Visitante is { } v && v.Equals(_amigos.Friends[i].Card)) visita.Despedir();
        else
        {
            visita.Invitar(i);
            casa?.reducirPaneles();
        }
        MostrarLista();
    }

    /// <summary>The bin of a row: the first press asks (the row says "Remove Luna?"), a second press removes.</summary>
    public void Quitar(int fila)
    {
        int i = _pagina * PorPagina + fila;
        if (i >= _amigos!.Friends.Count) return;
        if (_porQuitar != i)
        {
            _porQuitar = i;
            MostrarLista();
            return;
        }
        _porQuitar = -1;
        if (visita?.Visitante is { } v && v.Equals(_amigos.Friends[i].Card)) visita.Despedir();
        _amigos.Remove(i);
        Guardar();
        _pagina = Math.Min(_pagina, Math.Max(0, (_amigos.Friends.Count - 1) / PorPagina));
        MostrarLista();
    }

    public void PaginaSiguiente() => Pasar(1);
    public void PaginaAnterior() => Pasar(-1);

    private void Pasar(int by)
    {
        int pages = Math.Max(1, (_amigos!.Friends.Count + PorPagina - 1) / PorPagina);
        _pagina = Math.Clamp(_pagina + by, 0, pages - 1);
        _porQuitar = -1;
        MostrarLista();
    }

    /// <summary>The friends page as the list stands: rows of the current page, the page number, the arrows.</summary>
    public void MostrarLista()
    {
        var friends = _amigos!.Friends;
        int pages = Math.Max(1, (friends.Count + PorPagina - 1) / PorPagina);
        for (int r = 0; r < filas.Length; r++)
        {
            int i = _pagina * PorPagina + r;
            bool has = i < friends.Count;
            filas[r].SetActive(has);
            retratos[r].Mostrar(has ? friends[i].Card : null);
            if (!has) continue;
            bool asking = i == _porQuitar;
            if (asking) TranslatedLabel.Say(nombres[r], FriendTexts.RemoveAsk(friends[i].Card.Name));
            else nombres[r].Text = PetName.Shown(friends[i].Card.Name);
            bool visiting = visita?.Visitante is { } v && v.Equals(friends[i].Card);
            TranslatedLabel.Say(textosInvitar[r], asking ? FriendTexts.Keep : visiting ? FriendTexts.SendHome : FriendTexts.Invite);
        }
        textoSinAmigos?.GameObject.SetActive(friends.Count == 0);
        if (textoPagina != null) textoPagina.Text = friends.Count > PorPagina ? FriendTexts.Page(_pagina + 1, pages) : "";
        botonAnterior?.SetActive(_pagina > 0);
        botonSiguiente?.SetActive(_pagina < pages - 1);
    }

    private void MostrarSolicitud(PetCard? card, string message) => MostrarSolicitud(card, t => t.Get(message));

    private void MostrarSolicitud(PetCard? card, Func<Texts, string> message)
    {
        Solicitud = card;
        tarjetaSolicitud?.SetActive(card != null);
        iconoSolicitudes?.SetActive(card == null);
        retratoSolicitud?.Mostrar(card);
        if (textoSolicitud != null) textoSolicitud.Text = card == null ? "" : PetName.Shown(card.Name);
        Decir(mensajeSolicitud, message);
    }

    private static void Decir(Label? label, string text) => Decir(label, t => t.Get(text));

    private static void Decir(Label? label, Func<Texts, string> text)
    {
        if (label != null) TranslatedLabel.Say(label, text);
    }

    /// <summary>A friend added or removed reaches the disk at once, so a crash right after keeps it.</summary>
    private void Guardar() => Runtime.SettingsStore.Flush();
}
