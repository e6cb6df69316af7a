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
    public static readonly Vector2 SoapSize = new(1.1f, 0.76f);

    public static LogicaBotonJabon Build(Runtime rt, Transform canvas)
    {
        var button = UiKit.IconButton(canvas, "BotonJabon", "icon_soap", UiKit.TopLeft, new Vector2(62, -336), 80, "#FFB8D9");
        var logic = button.GameObject.AddComponent<LogicaBotonJabon>();
        logic.japonPrefab = SoapTemplate(rt, BubbleTemplate(rt));
        button.Press(logic, nameof(LogicaBotonJabon.CrearJabon));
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

    private static GameObject BubbleTemplate(Runtime rt)
    {
        var bubble = rt.CreateTemplate("Burbujas");
        var renderer = bubble.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("burbuja", HouseGarden.Art + "bubble.svg", new Vector2(0.42f, 0.42f));
        renderer.SortingLayerName = SoapLayer;
        renderer.SortingOrder = 9;
        bubble.AddComponent<BurbujaFlotante>();
        return bubble;
    }
}
