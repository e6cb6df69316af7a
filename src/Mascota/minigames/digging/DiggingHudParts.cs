using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>What the digging HUD's panels are made of, as its builder made them, for the digging controller to be wired with once.</summary>
public sealed record DiggingHudParts
{
    public required GameObject TreasurePanel { get; init; }
    public required Image TreasurePicture { get; init; }
    public required Label TreasureText { get; init; }
    public required GameObject WinPanel { get; init; }
    public required RunSummary WinSummary { get; init; }
    public required RunPrize WinPrize { get; init; }
    public required GameObject LossPanel { get; init; }
    public required RunSummary LossSummary { get; init; }
    public required RunPrize LossPrize { get; init; }
}
