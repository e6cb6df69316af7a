using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Activities;

/// <summary>
/// A bar of soap held under the pointer. While it rubs the pet and keeps moving it leaves bubbles
/// and adds one cleanliness every <see cref="period"/> seconds; letting go of the pointer puts it
/// away. The pet's body is several colliders (head, body, arms, legs), so the soap counts how many
/// of them it touches: sliding from the head onto the body keeps scrubbing.
/// </summary>
public sealed class LogicaJabon : Behaviour
{
    public const string PetTag = GameTags.Player;

    public GameObject? burbujas;
    public bool seEstaMoviendo;
    public ControladorLevel? controladorLevel;
    public Vector3 puntoInicial;
    public Vector3 puntoNuevo;
    public float nextActionTime;
    public float period = 0.3f;

    private int _partsTouched;

    protected override void Start() => controladorLevel = FindWithTag(GameTags.Manager)?.GetComponent<ControladorLevel>();

    protected override void Update()
    {
        var camera = MainCamera;
        if (camera != null)
        {
            var p = camera.ScreenToWorldPoint(Input.PointerPosition);
            Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
        }
        if (Input.GetButtonUp(PointerButton.Primary)) Destroy(GameObject);

        if (!seEstaMoviendo) return;
        nextActionTime += Time.DeltaTime;
        if (nextActionTime < period) return;

        puntoNuevo = Transform.Position;
        if (Vector3.DistanceSquared(puntoNuevo, puntoInicial) >= 1e-10f)
        {
            if (burbujas != null) Instantiate(burbujas, Transform.Position, Vector3.Zero);
            Audio.PlaySound(Sounds.Bubbles, 0.6f, Random.Range(0.9f, 1.15f));
            if (controladorLevel != null) controladorLevel.limpieza = Saturating.Add(controladorLevel.limpieza, RewardTable.BathStep.Cleanliness);
            StickerBook.Of(Runtime).Add(StickerCounter.SoapScrubs);
            puntoInicial = puntoNuevo;
        }
        nextActionTime -= period;
    }

    protected override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (!IsPet(other.GameObject)) return;
        if (_partsTouched++ > 0) return;
        seEstaMoviendo = true;
        puntoInicial = Transform.Position;
        Log.Info("Limpiando");
    }

    protected override void OnTriggerExit2D(BoxCollider2D other)
    {
        if (!IsPet(other.GameObject)) return;
        _partsTouched = Math.Max(0, _partsTouched - 1);
        if (_partsTouched == 0) seEstaMoviendo = false;
    }

    /// <summary>The pet itself or one of its body parts.</summary>
    private static bool IsPet(GameObject touched)
    {
        for (Transform? t = touched.Transform; t != null; t = t.Parent)
            if (t.GameObject.CompareTag(PetTag)) return true;
        return false;
    }
}
