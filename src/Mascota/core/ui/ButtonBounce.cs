using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Makes a button answer the pointer: it swells a little under the pointer, sinks while held and
/// springs back with a small overshoot when let go. The scale is only touched while the button
/// is moving, starting from whatever scale it had, so code that opens, hides or sizes buttons by
/// scale is never fought.
/// </summary>
public sealed class ButtonBounce : Behaviour
{
    public const float HoverScale = 1.06f;
    public const float PressScale = 0.9f;
    private const float Stiffness = 420f;
    private const float Damping = 18f;

    public Button? button;
    private Vector3 _baseScale;
    private float _factor = 1f;
    private float _speed;
    private bool _moving;

    public float Factor => _factor;

    protected override void Awake() => button ??= GameObject.GetComponent<Button>();

    protected override void Update()
    {
        if (button == null) return;
        bool calm = ReducedMotion.In(Runtime);
        // Calm buttons do not swell under the pointer and sink without the spring's overshoot.
        float target = button.IsHeld ? PressScale : button.IsHovered && button.Interactable && !calm ? HoverScale : 1f;
        if (!_moving)
        {
            if (target == 1f) return;
            _baseScale = Transform.LocalScale;
            if (_baseScale.X == 0f || _baseScale.Y == 0f) return;
            _moving = true;
        }
        if (calm)
        {
            // Straight to the target: no spring, no overshoot.
            _moving = target != 1f;
            if (_factor == target) return;
            (_factor, _speed) = (target, 0f);
            Transform.LocalScale = new Vector3(_baseScale.X * _factor, _baseScale.Y * _factor, _baseScale.Z);
            return;
        }
        // A stiff, lightly damped spring on real time: quick to follow, one little overshoot.
        float dt = MathF.Min(Time.UnscaledDeltaTime, 1f / 30f);
        _speed += ((target - _factor) * Stiffness - _speed * Damping) * dt;
        _factor += _speed * dt;
        bool settled = MathF.Abs(_factor - target) < 0.002f && MathF.Abs(_speed) < 0.05f;
        if (settled)
        {
            _speed = 0f;
            _moving = target != 1f;
            // Held still (hovered, or back home): the scale is written once, not every frame.
            if (_factor == target) return;
            _factor = target;
        }
        Transform.LocalScale = new Vector3(_baseScale.X * _factor, _baseScale.Y * _factor, _baseScale.Z);
    }
}
