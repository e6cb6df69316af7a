using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The party when the pet reaches a new level: a burst of confetti over the whole view, a big
/// star with the new level popping in under "Level up!", and the fanfare. It lasts a few seconds
/// on real time, lets every tap through to what is underneath, and starts over if another level
/// comes while it plays. The pieces are made once, with the scene.
/// </summary>
public sealed class LevelUpCelebration : Behaviour
{
    public const float Seconds = 3.2f;
    public const int Pieces = 48;
    private const float Gravity = -520f;
    private static readonly string[] Colours = { Palette.Primary, Palette.Gold, Palette.Secondary, Palette.Grass, Palette.Pink, Palette.Experience };

    public GameObject? root;
    public RectTransform? badge;
    public Label? levelLabel;
    public RectTransform[] pieces = Array.Empty<RectTransform>();
    private readonly Vector2[] _velocity = new Vector2[Pieces];
    private readonly float[] _spin = new float[Pieces];
    private float _age = Seconds;
    private bool _calm;
    private static readonly Vector2 OutOfView = new(-200, -200);

    public bool Playing => root != null && root.ActiveSelf;
    public int ShownLevel { get; private set; }

    public static LevelUpCelebration Build(Runtime rt)
    {
        var canvas = UiKit.Canvas(rt, "CelebracionCanvas", order: 50);
        var party = canvas.AddComponent<LevelUpCelebration>();
        var root = UiKit.WholeView(canvas.Transform, "Celebracion");
        party.root = root;
        party.pieces = new RectTransform[Pieces];
        for (int i = 0; i < Pieces; i++)
        {
            var colour = Colours[i % Colours.Length];
            var size = i % 3 == 0 ? new Vector2(14, 14) : new Vector2(12, 22);
            string svg = i % 3 == 0
                ? $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"14\" height=\"14\" viewBox=\"0 0 14 14\"><circle cx=\"7\" cy=\"7\" r=\"6\" fill=\"{colour}\" stroke=\"{Palette.Outline}\" stroke-width=\"1.5\"/></svg>"
                : $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"12\" height=\"22\" viewBox=\"0 0 12 22\"><rect x=\"1\" y=\"1\" width=\"10\" height=\"20\" rx=\"3\" fill=\"{colour}\" stroke=\"{Palette.Outline}\" stroke-width=\"1.5\"/></svg>";
            party.pieces[i] = UiKit.SvgPicture(root.Transform, "Confeti", svg, UiKit.BottomLeft, Vector2.Zero, size).GetComponent<RectTransform>()!;
        }
        var badge = UiKit.Group(root.Transform, "Insignia", UiKit.Top, new Vector2(0, -150), new Vector2(300, 200));
        party.badge = badge.GetComponent<RectTransform>();
        UiKit.Picture(badge.Transform, "Estrella", UiKit.UiArt + "icon_level.svg", UiKit.Centre, new Vector2(0, 10), new Vector2(170, 170));
        party.levelLabel = UiKit.Text(badge.Transform, "NuevoNivel", "2", UiKit.Centre, new Vector2(0, 12), new Vector2(140, 90), 64, Palette.White, bold: true);
        party.levelLabel.OutlineWidth = 4;
        var title = UiKit.Text(badge.Transform, "Titulo", "Level up!", UiKit.Bottom, new Vector2(0, -20), new Vector2(320, 60), 44, Palette.Gold, bold: true);
        title.OutlineWidth = 4;
        title.OutlineColor = Color.Hex(Palette.Outline);
        root.SetActive(false);
        return party;
    }

    /// <summary>Starts the celebration for <paramref name="level"/>, the level just reached.</summary>
    public void Play(int level)
    {
        if (root == null) return;
        // Several levels in a row (a big reward) get one fanfare, not one a frame.
        if (!Playing || _age > 1f) Audio.PlaySound(Sounds.LevelUp);
        ShownLevel = level;
        if (levelLabel != null) levelLabel.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        root.SetActive(true);
        _age = 0;
        for (int i = 0; i < pieces.Length; i++)
        {
            // Two fountains from the bottom corners, thrown up and in.
            bool left = i % 2 == 0;
            pieces[i].AnchoredPosition = new Vector2(left ? Random.Range(-40f, 120f) : Random.Range(1160f, 1320f), Random.Range(-30f, 20f));
            _velocity[i] = new Vector2((left ? 1 : -1) * Random.Range(120f, 420f), Random.Range(520f, 820f));
            _spin[i] = Random.Range(-540f, 540f);
        }
        _calm = ReducedMotion.In(Runtime);
        // A calm party keeps the badge and the fanfare; the confetti stays out of the view.
        if (_calm)
            for (int i = 0; i < pieces.Length; i++) (pieces[i].AnchoredPosition, _velocity[i], _spin[i]) = (OutOfView, Vector2.Zero, 0f);
        Step(0);
    }

    protected override void Update()
    {
        if (!Playing) return;
        Step(MathF.Min(Time.UnscaledDeltaTime, 1f / 20f));
    }

    private void Step(float dt)
    {
        _age += dt;
        if (_age >= Seconds)
        {
            root!.SetActive(false);
            return;
        }
        for (int i = 0; i < pieces.Length; i++)
        {
            var v = _velocity[i];
            v.Y += Gravity * dt;
            v.X *= 1f - 0.6f * dt;
            _velocity[i] = v;
            var piece = pieces[i];
            piece.AnchoredPosition += v * dt;
            var e = piece.Transform.LocalEulerAngles;
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, e.Z + _spin[i] * dt);
        }
        if (badge != null)
        {
            float t = MathF.Min(_age / 0.35f, 1f);
            float pop = t >= 1f || _calm ? 1f : 1f + 2.7f * MathF.Pow(t - 1f, 3) + 1.7f * MathF.Pow(t - 1f, 2);
            float fade = _age > Seconds - 0.4f ? (Seconds - _age) / 0.4f : 1f;
            float s = MathF.Max(pop, 0.01f) * fade;
            badge.Transform.LocalScale = new Vector3(s, s, 1);
        }
    }
}
