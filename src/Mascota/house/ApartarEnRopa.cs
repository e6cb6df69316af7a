using System.Numerics;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// Slides a HUD panel out of the way while the wardrobe is open (the close-up puts the pet's ears
/// under the stats) and back when it closes.
/// </summary>
public sealed class ApartarEnRopa : Behaviour
{
    public const float Seconds = 0.25f;

    public ControladorCasa? casa;
    public Vector2 fuera = new(0, 240);
    private RectTransform? _rect;
    private Vector2 _home;
    private float _shown = 1f;

    protected override void Start()
    {
        _rect = GameObject.GetComponent<RectTransform>();
        if (_rect != null) _home = _rect.AnchoredPosition;
    }

    protected override void Update()
    {
        if (_rect == null || casa == null) return;
        float target = casa.puedoMoverRopaCasa ? 0f : 1f;
        if (_shown == target) return;
        float step = Time.UnscaledDeltaTime / Seconds;
        _shown = target > _shown ? MathF.Min(target, _shown + step) : MathF.Max(target, _shown - step);
        float eased = _shown * _shown * (3f - 2f * _shown);
        _rect.AnchoredPosition = _home + fuera * (1f - eased);
    }
}
