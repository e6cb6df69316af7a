using System.Globalization;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The pet's progression while the house runs: level, experience, happiness and cleanliness in
/// memory, clamped and written to the stored settings every frame, shown on labels and bars,
/// with level-ups (one per frame at most) and the flies of a dirty pet.
/// </summary>
public sealed class ControladorLevel : Behaviour
{
    public const string RewardText = "You have reached level {level}!\nPlease accept the reward\nkeep enjoying and increasing the experience";

    public bool versionPrueba;
    public int lvlactual;
    public int expActual;
    public int pawCoins;
    public int goldCoins;
    public int felicidad;
    public int limpieza;
    public int[] expParaSubirLvl = ExperienceTable.Default.ToArray();
    public int[] revisarSiSubiLVL = new int[ExperienceTable.Default.Length];
    public GameObject?[] moscas = new GameObject?[4];
    public Label? textoLVL, textoFelicidad, textoExp;
    public Image? imagenFelicidad, imagenExperiencia;
    public GameObject? panelRecompensa;
    public Label? textoRecompensa;

    /// <summary>Experience the current level needs; past the end of the table the last entry repeats.</summary>
    public int UmbralActual => ExperienceTable.ThresholdFor(expParaSubirLvl, lvlactual);

    protected override void Start()
    {
        var petFlies = FindWithTag(GameTags.Player)?.GetComponent<Moscas>();
        for (int i = 0; i < moscas.Length; i++)
            moscas[i] = petFlies != null && i < petFlies.moscas.Length ? petFlies.moscas[i] : null;

        Settings.SetInt(SettingKeys.SubiLvl(0), 1);
        LeerNivelesAlcanzados();

        limpieza = Settings.GetInt(SettingKeys.Limpieza, 100);
        felicidad = Settings.GetInt(SettingKeys.Felicidad, 50);
        lvlactual = Settings.GetInt(SettingKeys.Nivel, 2);
        expActual = Settings.GetInt(SettingKeys.Experiencia, 0);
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

        if (versionPrueba)
        {
            pawCoins = 999999;
            goldCoins = 999999;
            Settings.SetInt(SettingKeys.MonedasGold, 999999);
            Settings.SetInt(SettingKeys.MonedasPlat, 999999);
        }
    }

    protected override void Update()
    {
        Moscas();
        limpieza = Math.Clamp(limpieza, 0, 100);

        Settings.SetInt(SettingKeys.Limpieza, limpieza);
        Settings.SetInt(SettingKeys.Felicidad, felicidad);
        Settings.SetInt(SettingKeys.Experiencia, expActual);
        Settings.SetInt(SettingKeys.Nivel, lvlactual);

        if (Input.GetKeyDown(Key.Space)) expActual = Saturating.Add(expActual, 20);

        if (textoLVL != null) MostrarValores();

        if (felicidad <= 0) felicidad = 0;

        int umbral = UmbralActual;
        if (expActual >= umbral)
        {
            expActual -= umbral;
            Log.Info("subi nivel");
            Settings.SetInt(SettingKeys.SubiLvl(lvlactual - 1), 1);
            LeerNivelesAlcanzados();
            lvlactual = Saturating.Add(lvlactual, 1);
        }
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

    /// <summary>Opens the reward panel for the level just reached. It grants nothing by itself.</summary>
    public void RecompensaLVL()
    {
        if (panelRecompensa != null) panelRecompensa.SetActive(true);
        if (textoRecompensa != null)
        {
            int next = Saturating.Add(lvlactual, 1);
            TranslatedLabel.Say(textoRecompensa, t => t.Format(RewardText, ("level", next)));
        }
        Log.Info("Recompensa" + Decimal(lvlactual));
    }

    /// <summary>Closes the reward panel (its OK button).</summary>
    public void CerrarRecompensa()
    {
        if (panelRecompensa != null) panelRecompensa.SetActive(false);
    }

    /// <summary>The values the labels show now; texts are made again only when one changes, so a frame allocates nothing.</summary>
    private (int Level, int Happiness, int Experience, int Threshold)? _mostrado;

    private void MostrarValores()
    {
        int umbral = UmbralActual;
        var now = (lvlactual, felicidad, expActual, umbral);
        if (_mostrado != now)
        {
            _mostrado = now;
            textoLVL!.Text = Decimal(lvlactual);
            if (textoFelicidad != null) textoFelicidad.Text = Decimal(felicidad);
            if (textoExp != null) textoExp.Text = Decimal(expActual) + "/" + Decimal(umbral);
        }
        if (imagenFelicidad != null) imagenFelicidad.FillAmount = felicidad / 100f;
        if (imagenExperiencia != null) imagenExperiencia.FillAmount = expActual / (float)umbral;
    }

    private void LeerNivelesAlcanzados()
    {
        for (int n = 0; n < revisarSiSubiLVL.Length; n++)
            revisarSiSubiLVL[n] = Settings.GetInt(SettingKeys.SubiLvl(n), 0);
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
