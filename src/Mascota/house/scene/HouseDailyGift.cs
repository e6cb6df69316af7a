using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>Offers the daily gift as the house starts, over everything else on its canvas.</summary>
public sealed class HouseDailyGift : Behaviour
{
    public DailyGiftPanel? panel;

    public static void Build(Transform canvas, OpenPanels panels)
    {
        var gift = DailyGiftPanel.Build(canvas, panels);
        canvas.GameObject.AddComponent<HouseDailyGift>().panel = gift;
    }

    protected override void Start() => panel!.Offer();
}
