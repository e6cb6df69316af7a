using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// An item just taken out (or a garment just taken off) follows the pointer with its collider
/// off until the release drops it: into the room, or back into the chest when dropped over it.
/// </summary>
public sealed class MuebleAlPuntero : BehaviourPart<BaseDeDatosMuebles>
{
    public MuebleAlPuntero(BaseDeDatosMuebles inventario) : base(inventario) { }

    protected override BehaviourPart<BaseDeDatosMuebles> WithOwner(BaseDeDatosMuebles owner) => new MuebleAlPuntero(owner);

    /// <summary>Keeps the pointer's world position (less the drag's start offset) for the next copy.</summary>
    public void SeguirPuntero()
    {
        var o = Owner;
        var camera = o.MainCamera;
        if (camera == null) return;
        var pointer = camera.ScreenToWorldPoint(o.Input.PointerPosition);
        o.posicionMouse = new Vector2(pointer.X - o.starPosX, pointer.Y - o.starPosY);
    }

    public void Crear(GameObject? prefab)
    {
        if (prefab == null) return;
        var o = Owner;
        var copy = o.Instantiate(prefab, new Vector3(o.posicionMouse, 0), Vector3.Zero);
        o.muebleInstanciado = copy;
        var collider = copy.GetComponent<BoxCollider2D>();
        if (collider != null) collider.Enabled = false;
        var mover = copy.GetComponent<MoverObjetosCasa>();
        if (mover != null)
        {
            mover.starPosX = 0;
            mover.starPosY = 0;
            mover.seEstaMoviendo = true;
        }
    }

    /// <summary>The fixed-slot panel: a copy of the listed item at that slot, with no count change.</summary>
    public void CrearDesdeLista(int indice, List<Item> list)
    {
        var o = Owner;
        o.indiceBoton = indice;
        if (indice < 0 || indice >= o.buttonImages.Length || o.buttonImages[indice] is not { Enabled: true }) return;
        if (indice >= list.Count) return;
        if (o.controladorCasa != null) o.controladorCasa.enInventario = true;
        Crear(list[indice].prefab);
    }

    /// <summary>Drops the item just taken out: it stops following the pointer; over the chest it goes back in.</summary>
    public void Soltar()
    {
        var o = Owner;
        var dropped = o.muebleInstanciado;
        if (dropped == null) return;
        var casa = dropped.GetComponent<ItemCasa>();
        if (o.controladorCasa != null && o.controladorCasa.enInventario)
        {
            o.Log.Info("Solte En Inventario");
            casa?.MeterABaul();
        }
        var collider = dropped.GetComponent<BoxCollider2D>();
        if (collider != null) collider.Enabled = true;
        var mover = dropped.GetComponent<MoverObjetosCasa>();
        if (mover != null && mover.seEstaMoviendo)
        {
            mover.seEstaMoviendo = false;
            casa?.SoltadoComoNuevo();
        }
    }
}
