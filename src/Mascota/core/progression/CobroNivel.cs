using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The level reward panel's collect button: the panel opens just before the level goes up, so the
/// level it is for is the one after the present; its platinum is paid on the player's tap, once.
/// Levels reached one after another while the panel stays open are all paid by that one tap (the
/// panel only ever names the last), and the caption counts them.
/// </summary>
public sealed class CobroNivel : Behaviour
{
    public const string CollectText = "Collect +{platinum}";

    public ControladorLevel? controladorLevel;
    public GameObject? botonCobrar;
    public Label? leyenda;
    public Transform? lienzo;
    public int nivel;

    private int _checkedUpTo, _shownLevels;
    private LevelRewards? _rewards;

    private LevelRewards Rewards => _rewards ??= new LevelRewards(Settings);

    /// <summary>Takes the level it pays for, its button, the button's caption and the canvas its gain rises on, once, from the house's HUD.</summary>
    public void Wire(ControladorLevel level, GameObject button, Label caption, Transform canvas) =>
        (controladorLevel, botonCobrar, leyenda, lienzo) = (level, button, caption, canvas);

    /// <summary>The last level the panel names: the first it opened for, or a later one reached since.</summary>
    public int HastaNivel => Math.Max(nivel, controladorLevel!.nivelAnunciado);

    protected override void OnEnable()
    {
        nivel = Saturating.Add(controladorLevel!.lvlactual, 1);
        _shownLevels = -1;
        MostrarPendientes();
    }

    protected override void Update()
    {
        if (HastaNivel != _checkedUpTo) MostrarPendientes();
    }

    public void Cobrar()
    {
        var rewards = Rewards;
        var paid = Reward.None;
        for (int level = nivel; level <= HastaNivel && level >= nivel; level++)
        {
            var reward = rewards.Collect(level);
            if (reward != Reward.None) PetProgress.Of(Runtime).Apply(reward);
            paid += reward;
        }
        botonCobrar!.SetActive(false);
        if (paid == Reward.None) return;
        Runtime.SettingsStore.Flush();
        Audio.PlaySound(Sounds.Coin);
        FloatingText.Show(lienzo!, new Vector2(640, 330), "+" + paid.Platinum, Palette.Platinum);
    }

    /// <summary>Shows the button while a level of this panel is still to collect, with what it pays.</summary>
    private void MostrarPendientes()
    {
        var rewards = Rewards;
        _checkedUpTo = HastaNivel;
        int pending = 0;
        for (int level = nivel; level <= HastaNivel && level >= nivel; level++)
            if (level >= 2 && !rewards.IsCollected(level)) pending++;
        if (pending == _shownLevels) return;
        _shownLevels = pending;
        botonCobrar!.SetActive(pending > 0);
        int platinum = pending * RewardTable.LevelRewardCollected.Platinum;
        if (leyenda != null) TranslatedLabel.Say(leyenda, t => t.Format(CollectText, ("platinum", platinum)));
    }
}
