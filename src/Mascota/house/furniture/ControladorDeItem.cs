using System.Numerics;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The toolbar that edits the item last picked up: rotate, grow or shrink while the flags are
/// on, three fixed sizes, reset, mirror and delete. With no item picked yet its buttons do nothing.
/// </summary>
public sealed class ControladorDeItem : Behaviour
{
    public const float GradosPorSegundo = 100f;
    public const float CrecimientoPorSegundo = 0.5f;

    public GameObject? item;
    public bool rotarDer;
    public bool rotarIzq;
    public bool aumentarTamaño;
    public bool reducirTamaño;
    public float maxTam = 3f;
    public float minTam = 0.3f;

    protected override void Update()
    {
        var target = item;
        if (target == null) return;
        var t = target.Transform;
        if (rotarDer) t.Rotate(new Vector3(0, 0, -GradosPorSegundo * Time.DeltaTime));
        if (rotarIzq) t.Rotate(new Vector3(0, 0, GradosPorSegundo * Time.DeltaTime));
        if (aumentarTamaño && t.LocalScale.X <= maxTam)
            t.LocalScale += new Vector3(CrecimientoPorSegundo, CrecimientoPorSegundo, 0) * Time.DeltaTime;
        if (reducirTamaño && t.LocalScale.X >= minTam)
            t.LocalScale -= new Vector3(CrecimientoPorSegundo, CrecimientoPorSegundo, 0) * Time.DeltaTime;
    }

    public void Tamaño50() => SetScale(new Vector3(0.5f, 0.5f, 1));
    public void Tamaño100() => SetScale(Vector3.One);
    public void Tamaño200() => SetScale(new Vector3(2, 2, 1));

    public void BotonRotarDer() { if (item != null) rotarDer = !rotarDer; }
    public void BotonRotarIzq() { if (item != null) rotarIzq = !rotarIzq; }
    public void Agrandar() { if (item != null) aumentarTamaño = !aumentarTamaño; }
    public void Achicar() { if (item != null) reducirTamaño = !reducirTamaño; }

    public void Reiniciar()
    {
        if (item == null) return;
        item.Transform.LocalScale = Vector3.One;
        item.Transform.LocalEulerAngles = Vector3.Zero;
    }

    public void Borrar()
    {
        if (item != null) Destroy(item);
    }

    public void Espejo()
    {
        var renderer = item?.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.FlipX = !renderer.FlipX;
    }

    private void SetScale(Vector3 scale)
    {
        if (item != null) item.Transform.LocalScale = scale;
    }
}
