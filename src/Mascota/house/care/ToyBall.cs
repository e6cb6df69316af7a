using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The pet's ball: thrown from the pet's paw, it falls, bounces lower each time and rolls to a
/// stop on the floor at the point it was thrown to, turning as it rolls; its shadow stays on the
/// floor, smaller while the ball is high. Once caught it gives a last hop and fades away.
/// </summary>
public sealed class ToyBall : Behaviour
{
    public const string Art = "house/art/toys/ball.svg";
    public const string ShadowArt = "core/art/pet/shadow.svg";
    public const float Radius = 0.42f;
    public const float Gravity = 22f;
    public const float ThrowUp = 3.5f;
    public const float Bounce = 0.45f;
    public const float RollSeconds = 1.3f;
    public const float FadeSeconds = 0.7f;

    /// <summary>Below this upward speed a bounce is too small to see, and the ball only rolls.</summary>
    private const float LeastBounce = 0.8f;
    private const float Degrees = 180f / MathF.PI;

    /// <summary>Where the ball's centre is when it lies on the floor.</summary>
    public static readonly float RestY = HouseRoom.FloorLine + Radius;

    private SpriteRenderer dibujo = null!;
    private SpriteRenderer sombra = null!;

    private float _fromX, _toX, _age, _height, _upSpeed;
    private float _fadeAge = -1;

    /// <summary>Still in the air or rolling.</summary>
    public bool Moving { get; private set; }

    /// <summary>The floor point the ball comes to rest at.</summary>
    public float RestX => _toX;

    public static ToyBall Build(Runtime rt)
    {
        var go = rt.Create("PelotaJuguete");
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("pelotaJuguete", Art, new Vector2(Radius * 2, Radius * 2));
        renderer.SortingLayerName = PetBuilder.SortingLayer;
        // In front of the pet: caught, it is held before its paws.
        renderer.SortingOrder = 30;
        var shadow = rt.Create("SombraPelota");
        var shade = shadow.AddComponent<SpriteRenderer>();
        shade.Sprite = new Sprite("sombraPelota", ShadowArt, new Vector2(Radius * 2.4f, Radius * 0.6f));
        shade.SortingLayerName = PetBuilder.SortingLayer;
        shade.SortingOrder = -1;
        var ball = go.AddComponent<ToyBall>();
        (ball.dibujo, ball.sombra) = (renderer, shade);
        ball.Show(false);
        return ball;
    }

    /// <summary>Throws the ball from <paramref name="from"/> to come to rest on the floor at <paramref name="toX"/>.</summary>
    public void Throw(Vector2 from, float toX)
    {
        (_fromX, _toX, _age) = (from.X, toX, 0);
        _height = MathF.Max(0, from.Y - RestY);
        _upSpeed = ThrowUp;
        _fadeAge = -1;
        Moving = true;
        Show(true);
        Place(_fromX, 1f);
    }

    /// <summary>The pet has it: a last hop, then it fades away.</summary>
    public void Caught()
    {
        Moving = false;
        _fadeAge = 0;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (Moving) Fly(dt);
        else if (_fadeAge >= 0) Fade(dt);
    }

    private void Fly(float dt)
    {
        _age += dt;
        float t = MathF.Min(_age / RollSeconds, 1f);
        // Quick at first, slowing as it rolls out.
        float x = _fromX + (_toX - _fromX) * (1f - (1f - t) * (1f - t));
        _upSpeed -= Gravity * dt;
        _height += _upSpeed * dt;
        if (_height <= 0)
        {
            _height = 0;
            _upSpeed = -_upSpeed * Bounce;
            if (_upSpeed < LeastBounce) _upSpeed = 0;
        }
        Place(x, 1f);
        if (t >= 1f && _height == 0 && _upSpeed == 0) Moving = false;
    }

    private void Fade(float dt)
    {
        _fadeAge += dt;
        float t = MathF.Min(_fadeAge / FadeSeconds, 1f);
        _height = 0.6f * MathF.Sin(t * MathF.PI);
        Place(_toX, 1f - t * t);
        if (t >= 1f)
        {
            _fadeAge = -1;
            Show(false);
        }
    }

    private void Place(float x, float alpha)
    {
        Transform.Position = new Vector3(x, RestY + _height, 0);
        // Rolling without slipping: the turn follows the distance covered.
        Transform.LocalEulerAngles = new Vector3(0, 0, -(x - _fromX) / Radius * Degrees);
        dibujo.Color = Color.White.WithAlpha(alpha);
        float near = 1f / (1f + _height);
        sombra.Transform.Position = new Vector3(x, HouseRoom.FloorLine, 0);
        sombra.Transform.LocalScale = new Vector3(near, near, 1);
        sombra.Color = Color.White.WithAlpha(alpha * near);
    }

    private void Show(bool shown)
    {
        dibujo.Enabled = shown;
        sombra.Enabled = shown;
    }
}
