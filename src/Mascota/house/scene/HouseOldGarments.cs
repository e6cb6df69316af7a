using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The older garment set in the house: a pyjama lying on the floor that can be dragged onto the
/// pet in wardrobe mode (and pressed off its body or legs again). It is not a catalogue item:
/// the house lays it on the floor afresh on every visit, unless the pet is wearing it (stored
/// under the older set's own key), then the pet starts dressed in it instead.
/// </summary>
public static class HouseOldGarments
{
    public const int PyjamaId = Core.Pyjama.Id;
    public const string Art = Core.Pyjama.Art;
    public static readonly Vector3 PyjamaSpot = new(3.2f, -4.3f, 0);

    public static void Build(Runtime rt, BaseDeDatosRopa store)
    {
        var template = Pyjama(rt, rt.CreateTemplate("Pijama"));
        store.prefabsRopa = new GameObject?[] { template };
        if (rt.Settings.GetInt(BaseDeDatosRopa.ClavePuesta, 0) == PyjamaId) return;
        var pyjama = rt.Instantiate(template, PyjamaSpot, Vector3.Zero);
        pyjama.Name = "Pijama";
    }

    private static GameObject Pyjama(Runtime rt, GameObject go)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("pijama", Art + "item.svg", new Vector2(1.3f, 1.3f), new Vector2(0.5f, 0f));
        renderer.SortingLayerName = ItemTemplates.FurnitureLayer;
        renderer.SortingOrder = 1;
        var collider = go.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(1.2f, 1.2f);
        collider.Offset = new Vector2(0, 0.65f);
        go.AddComponent<MoverObjetosCasa>();
        go.AddComponent<MoverObjetoRopa>();
        go.AddComponent<ObjetoProhibidoMover>().soloAlEditar = true;
        var ropa = go.AddComponent<RopaCasa>();
        ropa.id = PyjamaId;
        ropa.enCuerpoSup = ropa.enBrazoDer = ropa.enBrazoIzq = ropa.enCuerpoInf = ropa.enPiernaDer = ropa.enPiernaIzq = true;
        ropa.ImagenRopaCuerpoSup = Core.Pyjama.Picture("SRcuerpoSup");
        ropa.ImagenRopaBrazoDer = Core.Pyjama.Picture("SRbrazoDer");
        ropa.ImagenRopaBrazoIzq = Core.Pyjama.Picture("SRbrazoIzq");
        ropa.ImagenRopaCuerpoInf = Core.Pyjama.Picture("SRcuerpoInf");
        ropa.ImagenRopaPiernaDer = Core.Pyjama.Picture("SRpiernaDer");
        ropa.ImagenRopaPiernaIzq = Core.Pyjama.Picture("SRpiernaIzq");
        return go;
    }
}
