using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Activities;

/// <summary>
/// A fruit tree: it gathers one second of growth per second of game time in the house, plus the
/// time the game was away (from the time keeper), and grows a fruit into its first free slot
/// every <see cref="segundosParaCrearFruta"/> seconds. Its gathered time and slot flags live in
/// the stored settings under its number.
/// </summary>
public sealed class LogicaArbol : Behaviour
{
    /// <summary>However long the game was away, no more fruit than this is due at once.</summary>
    public const int MaxFrutasAlRegresar = 4;

    public int numeroArbol;
    public int segundosParaCrearFruta = 120;
    public GameObject? frutaPrefab;
    public GameObject[] posicionFrutas = Array.Empty<GameObject>();
    public GameObject?[] frutas = Array.Empty<GameObject?>();
    public int[] espaciosDeFruta = Array.Empty<int>();
    public int tiempoDeVidaArbol;
    public CalculatTiempo2? calculatTiempo2;
    public int numFrutasCuandoRegreso;
    public float nextActionTime;
    public float period = 1f;

    private string _timeKey = "";
    private string[] _slotKeys = Array.Empty<string>();

    private int T => Math.Max(1, segundosParaCrearFruta);

    protected override void Awake()
    {
        _timeKey = SettingKeys.TiempoArbol(numeroArbol);
        _slotKeys = new string[espaciosDeFruta.Length];
        for (int i = 0; i < _slotKeys.Length; i++) _slotKeys[i] = SettingKeys.EspacioArbol(i, numeroArbol);
    }

    protected override void Start()
    {
        calculatTiempo2 = FindWithTag(GardenTags.ControladorArbol)?.GetComponent<CalculatTiempo2>();
        int away = calculatTiempo2?.seconds ?? 0;
        Settings.SetInt(_timeKey, Saturating.Add(Settings.GetInt(_timeKey, 0), away));
        tiempoDeVidaArbol = Settings.GetInt(_timeKey, 0);

        numFrutasCuandoRegreso = Math.Clamp(tiempoDeVidaArbol / T, 0, MaxFrutasAlRegresar);
        Log.Info("Frutas cuando regreso:" + numFrutasCuandoRegreso);
        int due = numFrutasCuandoRegreso;

        for (int i = 0; i < espaciosDeFruta.Length; i++) espaciosDeFruta[i] = Settings.GetInt(_slotKeys[i], 0);
        for (int i = 0; i < espaciosDeFruta.Length; i++)
        {
            if (espaciosDeFruta[i] != 0) frutas[i] = CrearFruta(i);
            else if (numFrutasCuandoRegreso > 0)
            {
                frutas[i] = CrearFruta(i);
                Log.Info("cree fruta");
                numFrutasCuandoRegreso--;
                // Stored at once: a fruit the player has seen stays on the tree through trips, quits and kills.
                espaciosDeFruta[i] = 1;
                Settings.SetInt(_slotKeys[i], 1);
            }
        }

        // Every fruit that was due has had its time, placed or not, so the frames do not grow it again;
        // what is left is at most the start of the next fruit, so years away cannot bank fruit for hours.
        long left = (long)Settings.GetInt(_timeKey, 0) - (long)due * T;
        Settings.SetInt(_timeKey, (int)Math.Clamp(left, 0, T - 1));
        numFrutasCuandoRegreso = 0;
        tiempoDeVidaArbol = Settings.GetInt(_timeKey, 0);
    }

    protected override void Update()
    {
        for (int i = 0; i < espaciosDeFruta.Length; i++)
        {
            int holds = frutas[i] != null ? 1 : 0;
            // A picked fruit frees its slot in the saves at once, so a run that ends without the
            // quit call cannot hand the same fruit out again.
            if (espaciosDeFruta[i] == 1 && holds == 0) Settings.SetInt(_slotKeys[i], 0);
            espaciosDeFruta[i] = holds;
        }

        if (Time.GameTime > nextActionTime)
        {
            nextActionTime += period;
            tiempoDeVidaArbol = Saturating.Add(tiempoDeVidaArbol, 1);
            Settings.SetInt(_timeKey, tiempoDeVidaArbol);
        }

        if (tiempoDeVidaArbol < T) return;

        int free = Array.IndexOf(espaciosDeFruta, 0);
        if (free >= 0)
        {
            frutas[free] = CrearFruta(free);
            espaciosDeFruta[free] = 1;
            Log.Info("cree fruta");
            Settings.SetInt(_slotKeys[free], 1);
        }
        tiempoDeVidaArbol -= T;
        Settings.SetInt(_timeKey, tiempoDeVidaArbol);
    }

    protected override void OnApplicationQuit()
    {
        for (int i = 0; i < espaciosDeFruta.Length; i++) Settings.SetInt(_slotKeys[i], espaciosDeFruta[i] == 1 ? 1 : 0);
    }

    private GameObject? CrearFruta(int slot)
    {
        if (frutaPrefab == null || slot >= posicionFrutas.Length) return null;
        return Instantiate(frutaPrefab, posicionFrutas[slot].Transform.Position, System.Numerics.Vector3.Zero);
    }
}
