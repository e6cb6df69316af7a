using System.Globalization;
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Answers the pet's progress while the house runs: experience and coins gained rise as "+20"
/// from their bar or coin plate (coins with their chink), and every new level gets the
/// celebration, whatever raised it. It listens to the values rather than to the code that changes
/// them, so a developer key, a fruit sold or a game's reward all count alike, and looks at what
/// changed after the progression's own step, so a level-up and the experience left over are seen together.
/// </summary>
[ExecutionOrder(100)]
public sealed class ProgressFeedback : ProgressListener
{
    public ControladorLevel? level;
    public LevelUpCelebration? celebration;
    public Transform? canvas;
    /// <summary>Where the pop-ups start, in canvas reference pixels from the bottom-left.</summary>
    public Vector2 experienceAt, goldAt, platinumAt;

    private bool _seen;
    private int _level, _experience, _gold, _platinum;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (level != null) level.Changed += NoticeChange;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (level != null) level.Changed -= NoticeChange;
    }

    /// <summary>What the house starts with is not a gain; a level the stored experience already reaches still is a level-up.</summary>
    protected override void Start()
    {
        if (level != null) Remember(level);
    }

    protected override void Update()
    {
        var l = level;
        if (l == null || !TakeChange()) return;
        int gold = Progress.Gold, platinum = Progress.Platinum;
        if (_seen)
        {
            int gained = l.expActual - _experience;
            for (int n = _level; n < l.lvlactual; n++) gained += ExperienceTable.ThresholdFor(l.expParaSubirLvl, n);
            if (gained > 0) Pop(experienceAt, gained, Palette.ExperienceGain);
            if (gold > _gold) { Pop(goldAt, gold - _gold, Palette.Gold); Audio.PlaySound(Sounds.Coin); }
            if (platinum > _platinum) { Pop(platinumAt, platinum - _platinum, Palette.Platinum); Audio.PlaySound(Sounds.Coin, 1f, 1.2f); }
            if (l.lvlactual > _level) celebration?.Play(l.lvlactual);
        }
        Remember(l);
    }

    private void Remember(ControladorLevel l)
    {
        _seen = true;
        _level = l.lvlactual;
        _experience = l.expActual;
        _gold = Progress.Gold;
        _platinum = Progress.Platinum;
    }

    private void Pop(Vector2 at, int amount, string colour)
    {
        if (canvas == null) return;
        FloatingText.Show(canvas, at, "+" + amount.ToString(CultureInfo.InvariantCulture), colour);
    }
}
