using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// A friend's pet visiting: it comes in beside the player's pet and walks along with it, a
/// little to the side it came from, until it is sent home. A visit is a playdate: once a day per
/// friend the two can play together, which cheers the player's pet up (collected with a tap on
/// "Play together!"); after that, visits that day are just for company.
/// </summary>
public sealed class VisitaAmigo : Behaviour
{
    public const float Distancia = 3f;
    public const float Velocidad = 3f;

    public ControladorCasa? casa;
    public ControladorAmigos? amigos;

    /// <summary>The strip shown during a visit: the visitor's name, "Play together!" and "Send home".</summary>
    public GameObject? barraVisita;
    public Label? textoVisita;
    public GameObject? botonJugar;
    public Transform? lienzo;

    /// <summary>The house's catalogue records, for the garments' art.</summary>
    public Item?[] items = Array.Empty<Item?>();

    private GameObject? _visitante;
    private PetWalker? _walker;
    private int _indice = -1;

    /// <summary>The pet visiting now, or null.</summary>
    public PetCard? Visitante { get; private set; }

    public GameObject? Mascota => _visitante;

    protected override void Start() => barraVisita?.SetActive(false);

    /// <summary>Friend number <paramref name="indice"/> of the list comes to visit (another visitor goes home first).</summary>
    public void Invitar(int indice)
    {
        var list = amigos?.Amigos;
        if (list == null || indice < 0 || indice >= list.Friends.Count) return;
        Despedir();
        var card = list.Friends[indice].Card;
        _indice = indice;
        Visitante = card;
        _visitante = FriendPets.Build(Runtime, "MascotaVisitante", card, PetScale, SortingLayerNames.Default, items);
        var pet = casa?.personaje;
        var at = pet != null ? pet.Transform.Position : new Vector3(0, -3.89f, 1);
        _visitante.Transform.Position = new Vector3(at.X + Distancia, at.Y, at.Z);
        _walker = new PetWalker(this)
        {
            Pet = _visitante,
            PetAnimator = _visitante.GetComponent<Animator>(),
            Scale = PetScale,
            RunDistance = casa?.distanciaDeCaminiar ?? 4,
        };
        barraVisita?.SetActive(true);
        if (textoVisita != null) TranslatedLabel.Say(textoVisita, FriendTexts.Visiting(card.Name));
        botonJugar?.SetActive(list.CanCheer(indice, Today));
    }

    /// <summary>The visitor goes home.</summary>
    public void Despedir()
    {
        if (_visitante != null) Destroy(_visitante);
        _visitante = null;
        _walker = null;
        Visitante = null;
        _indice = -1;
        barraVisita?.SetActive(false);
        amigos?.MostrarLista();
    }

    /// <summary>The playdate's cheer: paid once a day per friend, however often it is tapped or the friend invited.</summary>
    public void Jugar()
    {
        var list = amigos?.Amigos;
        if (list == null || Visitante is not { } card) return;
        if (!list.Cheer(_indice, Today))
        {
            botonJugar?.SetActive(false);
            return;
        }
        PetProgress.Of(Runtime).Apply(RewardTable.Playdate);
        Runtime.SettingsStore.Flush();
        botonJugar?.SetActive(false);
        if (textoVisita != null) TranslatedLabel.Say(textoVisita, FriendTexts.Cheered(card.Name));
        if (lienzo != null) FloatingText.Show(lienzo, new Vector2(640, 420), "+" + RewardTable.Playdate.Happiness);
    }

    private DateOnly Today => DateOnly.FromDateTime(Clock.Now);

    private float PetScale => Math.Abs(casa?.personaje?.Transform.LocalScale.Y ?? 0.7f) is > 0 and var s ? s : 0.7f;

    protected override void Update()
    {
        if (_visitante == null || _walker == null || casa?.personaje is not { } pet) return;
        _walker.Update();
        var own = pet.Transform.Position;
        var at = _visitante.Transform.Position;
        // It keeps to its side of the player's pet, so the two never stand on each other.
        float side = at.X >= own.X ? 1 : -1;
        float targetX = own.X + side * Distancia;
        if (MathF.Abs(targetX - at.X) > 0.05f) _walker.WalkTo(new Vector3(targetX, own.Y, at.Z));
        _walker.Step();
    }

    protected override void OnDestroy()
    {
        if (_visitante != null) Destroy(_visitante);
    }
}
