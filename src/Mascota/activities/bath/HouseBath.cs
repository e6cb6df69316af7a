using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Activities;

/// <summary>
/// Bathing in the house: a soap button on the left of the HUD, the soap it makes (drawn above the
/// panels, a trigger the pet's body meets) and the bubbles the soap leaves.
/// </summary>
public static class HouseBath
{
    public const string SoapLayer = "Canvas+1";
    public static readonly Vector2 SoapSize = new(1.45f, 1.0f);

    public static LogicaBotonJabon Build(Runtime rt, Transform canvas)
    {
        var button = UiKit.IconButton(canvas, "BotonJabon", "icon_soap", UiKit.TopLeft, new Vector2(62, -336), 80, Palette.Soap);
        var logic = button.GameObject.AddComponent<LogicaBotonJabon>();
        logic.japonPrefab = SoapTemplate(rt, BubbleTemplate(rt));
        button.Press(logic, static x => x.CrearJabon());
        return logic;
    }

    private static GameObject SoapTemplate(Runtime rt, GameObject bubbles)
    {
        var soap = rt.CreateTemplate("Jabon");
        var renderer = soap.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("jabon", HouseGarden.Art + "soap.svg", SoapSize);
        renderer.SortingLayerName = SoapLayer;
        renderer.SortingOrder = 10;
        var trigger = soap.AddComponent<BoxCollider2D>();
        trigger.Size = SoapSize * 0.8f;
        trigger.IsTrigger = true;
        soap.AddComponent<LogicaJabon>().burbujas = bubbles;
        return soap;
    }

    /// <summary>Where the bubbles of one scrub sit around the soap, and how big each is.</summary>
    private static readonly (float X, float Y, float Size)[] Bubbles = { (-0.35f, 0.25f, 0.5f), (0.3f, 0.4f, 0.38f), (0.05f, -0.2f, 0.3f) };

    /// <summary>A little cluster of bubbles; each floats off and fades on its own, and the cluster goes after them.</summary>
    private static GameObject BubbleTemplate(Runtime rt)
    {
        var cluster = rt.CreateTemplate("Burbujas");
        var sprite = new Sprite("burbuja", HouseGarden.Art + "bubble.svg", Vector2.One);
        for (int i = 0; i < Bubbles.Length; i++)
        {
            var (x, y, size) = Bubbles[i];
            var bubble = rt.CreateTemplate("Burbuja" + i, cluster.Transform);
            bubble.Transform.LocalPosition = new Vector3(x, y, 0);
            bubble.Transform.LocalScale = new Vector3(size, size, 1);
            var renderer = bubble.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingLayerName = SoapLayer;
            renderer.SortingOrder = 9;
            bubble.AddComponent<BurbujaFlotante>().vida = 1.1f + 0.2f * i;
        }
        cluster.AddComponent<Scenery.DestruiPorTiempo>().segundos = 2f;
        return cluster;
    }
}
