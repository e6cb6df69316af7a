using System.Numerics;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The toolbar that edits the item last picked up: rotate, grow or shrink while the flags are
/// on, three fixed sizes, reset, mirror and delete (after the player confirms it). With no item
/// picked yet its buttons do nothing. The item being edited is outlined, and when it goes (put
/// back in the chest or deleted) the toolbar closes, since it would act on nothing.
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
    public GameObject? confirmacionBorrar;
    public SpriteRenderer? resaltado;
    public ControladorCasa? controladorCasa;
    private bool _teniaItem;

    public bool Abierto => Transform.LocalScale.X > 0.01f && GameObject.ActiveInHierarchy;

    protected override void Update()
    {
        var target = item;
        if (_teniaItem && target == null) SeFueElItem();
        _teniaItem = target != null;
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

    /// <summary>The delete button: asks first, as a deleted item is gone for good.</summary>
    public void PedirBorrar()
    {
        if (item != null) confirmacionBorrar?.SetActive(true);
    }

    public void ConfirmarBorrar()
    {
        confirmacionBorrar?.SetActive(false);
        Borrar();
    }

    public void CancelarBorrar() => confirmacionBorrar?.SetActive(false);

    protected override void LateUpdate()
    {
        if (resaltado == null) return;
        var bounds = item != null && Abierto ? item.GetComponent<BoxCollider2D>() : null;
        resaltado.Enabled = bounds != null;
        if (bounds == null) return;
        var (min, max) = bounds.WorldBounds();
        var sprite = item!.GetComponent<SpriteRenderer>();
        resaltado.Transform.Position = new Vector3((min + max) / 2, 0);
        resaltado.Size = max - min + new Vector2(0.3f, 0.3f);
        if (sprite != null)
        {
            resaltado.SortingLayerName = sprite.SortingLayerName;
            resaltado.SortingOrder = sprite.SortingOrder - 1;
        }
    }

    private void SeFueElItem()
    {
        rotarDer = rotarIzq = aumentarTamaño = reducirTamaño = false;
        confirmacionBorrar?.SetActive(false);
        if (!Abierto) return;
        controladorCasa ??= FindWithTag(HouseTags.Manager)?.GetComponent<ControladorCasa>();
        controladorCasa?.reducirPanelesMueblesOpciones();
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
