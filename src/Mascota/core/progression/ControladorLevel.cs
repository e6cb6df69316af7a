using System.Globalization;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The pet's progression while the house runs: level, experience, happiness and cleanliness in
/// memory, clamped, shown on labels and bars, with level-ups (one per frame at most) and the
/// flies of a dirty pet. What changed in memory is stored through the pet's progress at the next
/// frame step (so the stored keys follow one frame behind, as they always have), and a change
/// stored by anything else is taken into memory at once. <see cref="Changed"/> tells the house's
/// feedback and counters when a value in memory changes.
/// </summary>
public sealed class ControladorLevel : Behaviour
{
    public const string RewardText = "You have reached level {level}!\nPlease accept the reward\nkeep enjoying and increasing the experience";

    public bool versionPrueba;
    public int pawCoins;
    public int goldCoins;
    public int[] expParaSubirLvl = ExperienceTable.Default.ToArray();
    public int[] revisarSiSubiLVL = new int[ExperienceTable.Default.Count];
    public GameObject?[] moscas = new GameObject?[4];
    public Label? textoLVL, textoFelicidad, textoExp;
    public Image? imagenFelicidad, imagenExperiencia;
    public GameObject? panelRecompensa;
    public Label? textoRecompensa;

    /// <summary>The level the reward panel named last (0 before it first opens).</summary>
    public int nivelAnunciado;

    private int _level, _experience, _happiness, _cleanliness;
    private bool _unstored, _unshown = true, _fliesStale = true, _storing;
    private PetProgress? _progress;

    /// <summary>Raised whenever the level, experience, happiness or cleanliness in memory changes.</summary>
    public event Action? Changed;

    public int lvlactual { get => _level; set => Set(ref _level, value); }
    public int expActual { get => _experience; set => Set(ref _experience, value); }
    public int felicidad { get => _happiness; set => Set(ref _happiness, value); }
    public int limpieza
    {
        get => _cleanliness;
        set
        {
            if (value != _cleanliness) _fliesStale = true;
            Set(ref _cleanliness, value);
        }
    }

    /// <summary>Experience the current level needs; past the end of the table the last entry repeats.</summary>
    public int UmbralActual => ExperienceTable.ThresholdFor(expParaSubirLvl, lvlactual);

    /// <summary>
    /// Whether the bar is full and a level is there to reach: the last level a number holds is the
    /// top, and there the experience stays as it is instead of draining into a level-up every frame.
    /// </summary>
    public bool BarraLlena => expActual >= UmbralActual && lvlactual < int.MaxValue;

    private PetProgress Progress => _progress ??= PetProgress.Of(Runtime);

    protected override void Start()
    {
        var petFlies = FindWithTag(GameTags.Player)?.GetComponent<Moscas>();
        for (int i = 0; i < moscas.Length; i++)
            moscas[i] = petFlies != null && i < petFlies.moscas.Length ? petFlies.moscas[i] : null;

        Settings.SetInt(SettingKeys.SubiLvl(0), 1);
        LeerNivelesAlcanzados();

        var progress = Progress;
        limpieza = progress.Cleanliness;
        felicidad = progress.Happiness;
        lvlactual = progress.Level;
        expActual = progress.Experience;
        // A damaged save can hold a level below the table; the pet starts again at level 1.
        // Levels past the end of the table are real (the last threshold repeats), so they stay.
        if (lvlactual < 1)
        {
            Log.Warning($"Stored level {lvlactual} is below 1; the pet goes on from level 1.");
            lvlactual = 1;
        }
        if (expActual < 0)
        {
            Log.Warning($"Stored experience {expActual} is below 0; the pet goes on from 0.");
            expActual = 0;
        }
        // The first frame stores all four, read or defaulted, so the saved game holds them from the first visit on.
        _unstored = true;
        progress.Changed += Adopt;

        if (versionPrueba)
        {
            pawCoins = 999999;
            goldCoins = 999999;
            progress.Gold = 999999;
            progress.Platinum = 999999;
        }
    }

    protected override void OnDestroy()
    {
        if (_progress != null) _progress.Changed -= Adopt;
    }

    protected override void Update()
    {
        if (_fliesStale)
        {
            _fliesStale = false;
            Moscas();
        }
        limpieza = Math.Clamp(limpieza, 0, 100);

        if (_unstored) Store();

        if (_unshown) MostrarValores();

        if (felicidad <= 0) felicidad = 0;

        if (BarraLlena)
        {
            expActual -= UmbralActual;
            Log.Info("subi nivel");
            Settings.SetInt(SettingKeys.SubiLvl(lvlactual - 1), 1);
            LeerNivelesAlcanzados();
            lvlactual = Saturating.Add(lvlactual, 1);
        }

        // After the level step, as any other experience arrives: a full bar is seen by the reward
        // panel's check at the start of the next frame, before that frame's step raises the level.
        if (Input.GetKeyDown(Key.Space)) expActual = Saturating.Add(expActual, RewardTable.DeveloperExperience.Experience);
    }

    /// <summary>Shows as many flies as the dirt calls for; a value outside 0..100 leaves them as they are.</summary>
    public void Moscas()
    {
        int shown;
        if (limpieza == 0) shown = 4;
        else if (limpieza >= 1 && limpieza <= 24) shown = 3;
        else if (limpieza >= 25 && limpieza <= 49) shown = 2;
        else if (limpieza >= 50 && limpieza <= 74) shown = 1;
        else if (limpieza >= 75 && limpieza <= 100) shown = 0;
        else return;

        int count = shown == 0 ? moscas.Length : Math.Min(4, moscas.Length);
        for (int i = 0; i < count; i++)
        {
            var fly = moscas[i];
            if (fly != null) fly.SetActive(i < shown);
        }
    }

    /// <summary>Takes the stats' labels and bars, and the reward panel the filled bar opens with its text, once, from the house's HUD.</summary>
    public void Wire(LevelHudParts stats, GameObject rewardPanel, Label rewardText)
    {
        (textoLVL, textoExp, textoFelicidad) = (stats.Level, stats.Experience, stats.Happiness);
        (imagenExperiencia, imagenFelicidad) = (stats.ExperienceBar, stats.HappinessBar);
        (panelRecompensa, textoRecompensa) = (rewardPanel, rewardText);
    }

    /// <summary>Opens the reward panel for the level just reached. It grants nothing by itself.</summary>
    public void RecompensaLVL()
    {
        int next = Saturating.Add(lvlactual, 1);
        nivelAnunciado = next;
        panelRecompensa!.SetActive(true);
        TranslatedLabel.Say(textoRecompensa!, t => t.Format(RewardText, ("level", next)));
        Log.Info("Recompensa" + Decimal(lvlactual));
    }

    /// <summary>Closes the reward panel (its OK button).</summary>
    public void CerrarRecompensa()
    {
        panelRecompensa!.SetActive(false);
    }

    private void MostrarValores()
    {
        _unshown = false;
        int umbral = UmbralActual;
        textoLVL!.Text = Decimal(lvlactual);
        textoFelicidad!.Text = Decimal(felicidad);
        textoExp!.Text = Decimal(expActual) + "/" + Decimal(umbral);
        imagenFelicidad!.FillAmount = felicidad / 100f;
        imagenExperiencia!.FillAmount = expActual / (float)umbral;
    }

    private void Set(ref int field, int value)
    {
        if (field == value) return;
        field = value;
        _unstored = true;
        _unshown = true;
        Changed?.Invoke();
    }

    /// <summary>Writes memory to the stored keys, in the order the progression always has.</summary>
    private void Store()
    {
        _unstored = false;
        var progress = Progress;
        _storing = true;
        progress.Cleanliness = limpieza;
        progress.Happiness = felicidad;
        progress.Experience = expActual;
        progress.Level = lvlactual;
        _storing = false;
    }

    /// <summary>A value stored by another script (or a reloaded save) becomes the value in memory.</summary>
    private void Adopt(PetStat stat)
    {
        if (_storing) return;
        var progress = Progress;
        switch (stat)
        {
            case PetStat.Level: Take(ref _level, progress.Level); break;
            case PetStat.Experience: Take(ref _experience, progress.Experience); break;
            case PetStat.Happiness: Take(ref _happiness, progress.Happiness); break;
            case PetStat.Cleanliness:
                if (progress.Cleanliness != _cleanliness) _fliesStale = true;
                Take(ref _cleanliness, progress.Cleanliness);
                break;
        }
    }

    private void Take(ref int field, int stored)
    {
        if (field == stored) return;
        field = stored;
        _unshown = true;
        Changed?.Invoke();
    }

    private void LeerNivelesAlcanzados()
    {
        for (int n = 0; n < revisarSiSubiLVL.Length; n++)
            revisarSiSubiLVL[n] = Settings.GetInt(SettingKeys.SubiLvl(n), 0);
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
