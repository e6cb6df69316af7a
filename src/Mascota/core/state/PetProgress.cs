using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The pet's progress (level, experience, happiness, cleanliness, gold, platinum) over the stored
/// keys the saved games have always used: every read and write goes to the stored settings, so
/// there is one truth, carried across scenes and saved with the rest. Each runtime has its own
/// (<see cref="Of"/>). Additions saturate at the ends of an int. <see cref="Changed"/> tells the
/// HUD, the mood, the walk and the feedback whenever one of the keys changes, whoever changed it.
/// </summary>
public sealed class PetProgress
{
    /// <summary>What the house starts an unsaved pet at.</summary>
    public const int StartLevel = 2, StartExperience = 0, StartHappiness = 50, StartCleanliness = 100;

    private readonly StoredSettings _settings;

    public PetProgress(StoredSettings settings)
    {
        _settings = settings;
        _settings.Changed += OnStoredChanged;
    }

    /// <summary>Raised after a stat's stored value changed (each stat once when the whole store changed).</summary>
    public event Action<PetStat>? Changed;

    /// <summary>Raised after a reward was paid, with the reward itself: what an end panel says the run paid.</summary>
    public event Action<Reward>? Applied;

    public static PetProgress Of(Runtime runtime) => runtime.Services.GetOrAdd(runtime, static rt => new PetProgress(rt.Settings));

    public int Level { get => Read(PetStat.Level, StartLevel); set => Write(PetStat.Level, value); }
    public int Experience { get => Read(PetStat.Experience, StartExperience); set => Write(PetStat.Experience, value); }
    public int Happiness { get => Read(PetStat.Happiness, StartHappiness); set => Write(PetStat.Happiness, value); }
    public int Cleanliness { get => Read(PetStat.Cleanliness, StartCleanliness); set => Write(PetStat.Cleanliness, value); }
    public int Gold { get => Read(PetStat.Gold, 0); set => Write(PetStat.Gold, value); }
    public int Platinum { get => Read(PetStat.Platinum, 0); set => Write(PetStat.Platinum, value); }

    /// <summary>
    /// Happiness as the house's walk reads it: an unsaved pet counts as unhappy (0), so it walks
    /// slowly until the progression has stored its first value.
    /// </summary>
    public int HappinessForWalking => Read(PetStat.Happiness, 0);

    /// <summary>
    /// Pays (or charges) a reward: each stat it changes is read, counting an unsaved one from 0 as
    /// every mini-game always has, added to and written back, in the order experience, happiness,
    /// cleanliness, gold, platinum. Stats it leaves at 0 are not touched (nor stored).
    /// Nothing is clamped here: the house brings happiness and cleanliness into range when it runs.
    /// </summary>
    public void Apply(Reward reward)
    {
        Add(PetStat.Experience, reward.Experience);
        Add(PetStat.Happiness, reward.Happiness);
        Add(PetStat.Cleanliness, reward.Cleanliness);
        Add(PetStat.Gold, reward.Gold);
        Add(PetStat.Platinum, reward.Platinum);
        Applied?.Invoke(reward);
    }

    /// <summary>Whether <paramref name="price"/> (a cost, so its coins are negative) can be paid from the coins held.</summary>
    public bool CanPay(Reward price) =>
        (long)Read(PetStat.Gold, 0) + price.Gold >= 0 && (long)Read(PetStat.Platinum, 0) + price.Platinum >= 0;

    public static string KeyOf(PetStat stat) => stat switch
    {
        PetStat.Level => SettingKeys.Nivel,
        PetStat.Experience => SettingKeys.Experiencia,
        PetStat.Happiness => SettingKeys.Felicidad,
        PetStat.Cleanliness => SettingKeys.Limpieza,
        PetStat.Gold => SettingKeys.MonedasGold,
        PetStat.Platinum => SettingKeys.MonedasPlat,
        _ => throw new ArgumentOutOfRangeException(nameof(stat)),
    };

    private void Add(PetStat stat, int amount)
    {
        if (amount != 0) Write(stat, Saturating.Add(Read(stat, 0), amount));
    }

    private int Read(PetStat stat, int unsaved) => _settings.GetInt(KeyOf(stat), unsaved);

    private void Write(PetStat stat, int value) => _settings.SetInt(KeyOf(stat), value);

    private void OnStoredChanged(string? key)
    {
        var changed = Changed;
        if (changed == null) return;
        if (key == null)
        {
            for (var stat = PetStat.Level; stat <= PetStat.Platinum; stat++) changed(stat);
            return;
        }
        if (StatOf(key) is { } one) changed(one);
    }

    private static PetStat? StatOf(string key) => key switch
    {
        SettingKeys.Nivel => PetStat.Level,
        SettingKeys.Experiencia => PetStat.Experience,
        SettingKeys.Felicidad => PetStat.Happiness,
        SettingKeys.Limpieza => PetStat.Cleanliness,
        SettingKeys.MonedasGold => PetStat.Gold,
        SettingKeys.MonedasPlat => PetStat.Platinum,
        _ => null,
    };
}
