using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>
/// The digging game. At the start of a visit a shuffle of the 31 dig points decides which are
/// blocked by obstacles and which hide treasure. A tap on a free point sends the pet there; it
/// digs with one shovel, a treasure is announced on its panel and fills the next slot of the
/// treasure bar, and hints appear around the pet. The visit is lost when an empty dig uses the
/// last shovel and won once more than three treasures are found.
/// </summary>
public sealed partial class ControladorExcavacion : Behaviour
{
    public const string Etiqueta = "controlador";
    public const int SegundosCavar = 4;
    public const int SegundosPanelTesoro = 7;

    public GameObject? panelGane, panelPerdi;
    public RunSummary? resumenGane, resumenPerdi;
    public RunPrize? premioGane, premioPerdi;
    public string[] nombreTes = Array.Empty<string>();
    public Label? textoTes;
    public int numTesEncontrados;

    /// <summary>Six treasures are hidden; four of them win the visit.</summary>
    public const int TesorosParaGanar = 4;
    public int numPalas;
    public Image? imagenTesPanel;
    public bool panelActivado;
    public GameObject? panelTesoro;
    public int velocidad;
    public PuntoPet? objetoClick;
    public float closeDistance = 5f;
    public bool puedoMover = true;
    public bool termineDeCavar;
    public GameObject? jugador;
    public Animator? anim;
    public GameObject[] paneles = Array.Empty<GameObject>();
    public PuntoPet[] puntoPets = Array.Empty<PuntoPet>();
    public GameObject[] obstaculos = Array.Empty<GameObject>();
    public int numObs;
    public int numTes;
    public Sprite[] spriteTesoros = Array.Empty<Sprite>();
    public SpriteRenderer[] panelImageTesoros = Array.Empty<SpriteRenderer>();
    public GameObject[] panelTesInterrogacion = Array.Empty<GameObject>();
    public List<int> myList = new();

    private const int minVal = 0;
    private const int maxVal = 31;
    private const float EscalaPet = 0.4f;
    public static readonly Vector2 PosicionInicialPet = new(-1.38f, -2.13f);

    /// <summary>Small, standing still at the edge of the field.</summary>
    public static readonly PetPlacing PetStand = new(new Vector3(PosicionInicialPet, 1), EscalaPet, AnimacionesExcavacion.Parado);

    /// <summary>Takes the HUD's panels, once, from the scene that built them.</summary>
    public void Wire(DiggingHudParts hud)
    {
        panelTesoro = hud.TreasurePanel;
        imagenTesPanel = hud.TreasurePicture;
        textoTes = hud.TreasureText;
        (panelGane, resumenGane, premioGane) = (hud.WinPanel, hud.WinSummary, hud.WinPrize);
        (panelPerdi, resumenPerdi, premioPerdi) = (hud.LossPanel, hud.LossSummary, hud.LossPrize);
    }

    protected override void Start()
    {
        Mostrar(panelGane, false);
        Mostrar(panelPerdi, false);
        Mostrar(panelTesoro, false);

        jugador = FindWithTag(PetBuilder.PlayerTag);
        anim = jugador?.GetComponent<Animator>();

        for (int i = minVal; i < maxVal; i++) myList.Add(i);
        Barajar();
        MarcarObstaculos();
        MarcarTesoros();
    }

    /// <summary>Each index gets a fresh identifier and the list is put in the identifiers' order: a random permutation.</summary>
    private void Barajar()
    {
        var claves = new List<(Guid Id, int Punto)>(myList.Count);
        foreach (int punto in myList) claves.Add((Runtime.Ids.NewId(), punto));
        claves.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        myList = claves.ConvertAll(static c => c.Punto);
    }

    private void MarcarObstaculos()
    {
        for (int i = 0; i < numObs && i < myList.Count; i++)
        {
            Log.Info(myList[i].ToString());
            if (Punto(myList[i]) is { } punto) punto.Bloquear();
        }
        // Every template once on the first shuffled points, then two more drawn at random for
        // positions 3 and 4: with five obstacle points and three to five templates, every
        // blocked point carries a picture and no picture stands on a free one.
        for (int i = 0; i < obstaculos.Length && i < myList.Count; i++) PonerObstaculo(obstaculos[i], myList[i]);
        if (obstaculos.Length == 0 || myList.Count < 5) return;
        PonerObstaculo(obstaculos[Random.Range(0, obstaculos.Length)], myList[3]);
        PonerObstaculo(obstaculos[Random.Range(0, obstaculos.Length)], myList[4]);
    }

    private void PonerObstaculo(GameObject plantilla, int punto)
    {
        if (punto < paneles.Length && paneles[punto] != null) Instantiate(plantilla, paneles[punto].Transform);
    }

    private void MarcarTesoros()
    {
        for (int g = 5; g < numTes + 5 && g < myList.Count; g++)
        {
            Log.Info(myList[g].ToString());
            if (Punto(myList[g]) is { } punto) punto.hayTesoro = true;
        }
    }

    private PuntoPet? Punto(int indice) => indice >= 0 && indice < puntoPets.Length ? puntoPets[indice] : null;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.C)) CheckCloseDistance();
        if (panelActivado || !puedoMover || objetoClick == null || numPalas <= 0 || jugador == null) return;

        termineDeCavar = false;
        var pet = jugador.Transform;
        var destino = objetoClick.Transform.Position;
        var escala = pet.LocalScale;
        pet.LocalScale = new Vector3(pet.Position.X > destino.X ? -EscalaPet : EscalaPet, escala.Y, escala.Z);

        if (Vector3.Distance(destino, pet.Position) > 0.001f)
        {
            var plano = new Vector2(pet.Position.X, pet.Position.Y);
            var meta = new Vector2(destino.X, destino.Y);
            float paso = Time.DeltaTime * velocidad;
            var falta = meta - plano;
            var nueva = falta.Length() <= paso ? meta : plano + Vector2.Normalize(falta) * paso;
            pet.Position = new Vector3(nueva, 0);
            anim?.Play(AnimacionesExcavacion.Correr);
            return;
        }
        Cavar();
    }

    private void Cavar()
    {
        anim?.Play(AnimacionesExcavacion.Cavar);
        Audio.PlaySound(DiggingSounds.Dig);
        Invoke(PonerTierra, SegundosCavar);
        if (objetoClick!.hayTesoro)
        {
            PetProgress.Of(Runtime).Apply(RewardTable.Treasure + RewardTable.Dig);
            int tipo = objetoClick.tesoroRandom;
            Guardar(tipo);
            if (imagenTesPanel != null && tipo >= 0 && tipo < spriteTesoros.Length) imagenTesPanel.Sprite = spriteTesoros[tipo];
            panelActivado = true;
            anim?.ResetTrigger(AnimacionesExcavacion.EncontreNada);
            anim?.SetTrigger(AnimacionesExcavacion.EncontreTes);
            Invoke(ActivarPanel, SegundosPanelTesoro);
            Invoke(PuedoVolverMover, SegundosCavar);
        }
        else
        {
            PetProgress.Of(Runtime).Apply(RewardTable.Dig);
            anim?.ResetTrigger(AnimacionesExcavacion.EncontreTes);
            anim?.SetTrigger(AnimacionesExcavacion.EncontreNada);
            Invoke(PuedoVolverMover, SegundosCavar);
            Invoke(ActivarPanelPerdi, SegundosCavar);
            Invoke(BorrarMarcas, 7);
            Invoke(BorrarMarcas2, 8);
        }
        puedoMover = false;
        numPalas -= 1;
    }

    /// <summary>A find is kept in the collection and counts toward the book's treasure stickers.</summary>
    private void Guardar(int tipo)
    {
        new TreasureCollection(Settings, Log).Add(tipo);
        var book = StickerBook.Of(Runtime);
        book.Add(StickerCounter.TreasuresFound);
        book.Tick(StickerCounter.TreasureKinds, tipo);
    }

    private static void Mostrar(GameObject? objeto, bool visible) => objeto?.SetActive(visible);
}
