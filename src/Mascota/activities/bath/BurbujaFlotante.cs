using System.Numerics;
using Mascota.Engine;

namespace Mascota.Activities;

/// <summary>A soap bubble: it rises, swells a little and fades out, then goes.</summary>
public sealed class BurbujaFlotante : Behaviour
{
    public float vida = 1.2f;
    public float subida = 0.5f;
    public SpriteRenderer? imagen;

    private float _edad;
    private Vector3 _escala;

    protected override void Start()
    {
        imagen ??= GetComponent<SpriteRenderer>();
        _escala = Transform.LocalScale;
        // Each bubble drifts its own way.
        subida *= Random.Range(0.7f, 1.3f);
    }

    protected override void Update()
    {
        _edad += Time.DeltaTime;
        float t = Math.Clamp(_edad / vida, 0f, 1f);
        Transform.Position += new Vector3(0, subida * Time.DeltaTime, 0);
        Transform.LocalScale = _escala * (1f + 0.4f * t);
        if (imagen != null) imagen.Color = imagen.Color.WithAlpha(1f - t * t);
        if (_edad >= vida) Destroy(GameObject);
    }
}
