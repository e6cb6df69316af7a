using System.Globalization;
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// What a mini-game's end panel adds about the run: the best mark ("New best!" when the run beat
/// it, else the best to beat) and what the run paid: the rewards the pet's progress applied since
/// the run began, added up, never worked out again beside them.
/// </summary>
public sealed class RunSummary : Behaviour
{
    public const string NewBestText = "New best!";
    public const string BestText = "Best: {best}";
    public const string BestPlaceText = "Best: {place}";
    public static readonly string[] Places = { "1st", "2nd", "3rd" };
    public const float PopSeconds = 0.35f;

    public BestScore? score;
    public PaidLine? paid;
    public GameObject? newBest;
    public Label? bestLabel;

    private Reward _paid;
    private PetProgress? _progress;
    private float _popAge = float.PositiveInfinity;

    public static string BestLine(BestScore score, int best, Texts texts) => score.LowerIsBetter && best >= 1 && best <= Places.Length
        ? texts.Format(BestPlaceText, ("place", texts.Get(Places[best - 1])))
        : texts.Format(BestText, ("best", best));

    /// <summary>
    /// Adds the best mark (at the card's top right corner) and the paid line (at <paramref name="paidAt"/>
    /// from the card's centre; none for a game that pays nothing) to an end panel's card.
    /// </summary>
    public static RunSummary Build(Transform card, BestScore? score, Vector2? paidAt)
    {
        // On the canvas, which is active from the scene's start, so the run is counted from there
        // even though the card stays hidden until the run ends.
        var canvas = card;
        while (canvas.Parent != null) canvas = canvas.Parent;
        var summary = canvas.GameObject.AddComponent<RunSummary>();
        summary.score = score;
        if (paidAt is { } at) summary.paid = PaidLine.Build(card, at);
        if (score == null) return summary;
        var badge = UiKit.SvgPicture(card, "NuevoRecord", UiSvg.Ribbon(200, 60, Palette.Gold), UiKit.TopRight, new Vector2(0, -6), new Vector2(200, 60));
        var text = UiKit.Text(badge.Transform, "TextoNuevoRecord", NewBestText, UiKit.Centre, new Vector2(0, 3), new Vector2(180, 44), 28, Palette.White, bold: true);
        text.OutlineWidth = 3;
        badge.SetActive(false);
        summary.newBest = badge;
        summary.bestLabel = UiKit.Text(card, "TextoRecord", "", UiKit.TopRight, new Vector2(-96, -72), new Vector2(160, 36), 24, Palette.MutedText, bold: true);
        return summary;
    }

    protected override void OnEnable()
    {
        _progress = PetProgress.Of(Runtime);
        _progress.Applied += Count;
    }

    protected override void OnDisable()
    {
        if (_progress != null) _progress.Applied -= Count;
    }

    protected override void OnDestroy() => OnDisable();

    /// <summary>A new run starts counting what it pays from here.</summary>
    public void Begin()
    {
        _paid = Reward.None;
        paid?.Show(Reward.None);
    }

    /// <summary>What the run has been paid (or charged) so far.</summary>
    public Reward Paid() => _paid;

    private void Count(Reward reward) => _paid += reward;

    /// <summary>The run is over with <paramref name="mark"/>: keeps a new best and shows it, with what the run paid. True for a new best.</summary>
    public bool Finish(int mark)
    {
        ShowPaid();
        if (score == null) return false;
        bool isNew = new BestScores(Settings, Log).Record(score, mark);
        if (newBest != null) newBest.SetActive(isNew);
        if (bestLabel != null)
        {
            var kind = score;
            int best = new BestScores(Settings, Log).Best(score) ?? mark;
            TranslatedLabel.Say(bestLabel, t => isNew ? "" : BestLine(kind, best, t));
        }
        if (isNew)
        {
            _popAge = 0;
            Audio.PlaySound(RewardSounds.NewBest);
        }
        return isNew;
    }

    /// <summary>Shows what the run has paid so far (after a sale, the sale too).</summary>
    public void ShowPaid() => paid?.Show(Paid());

    protected override void Update()
    {
        if (_popAge > PopSeconds || newBest == null) return;
        _popAge += Time.UnscaledDeltaTime;
        float t = MathF.Min(_popAge / PopSeconds, 1f);
        float s = t < 0.7f ? 1.25f * t / 0.7f : 1.25f - 0.25f * (t - 0.7f) / 0.3f;
        newBest.Transform.LocalScale = new Vector3(s, s, 1);
    }
}
