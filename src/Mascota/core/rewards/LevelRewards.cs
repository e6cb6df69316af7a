using System.Globalization;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The platinum of each level reached, paid once when the player collects it on the level's
/// reward panel; the stored flag per level keeps a second tap, a second panel or a restart from
/// paying it again.
/// </summary>
public sealed class LevelRewards(StoredSettings settings)
{
    public static string CollectedKey(int level) => "recompensaNivelCobrada" + level.ToString(CultureInfo.InvariantCulture);

    public bool IsCollected(int level) => settings.GetInt(CollectedKey(level), 0) != 0;

    /// <summary>What to pay for reaching <paramref name="level"/> the first time it is collected; nothing after.</summary>
    public Reward Collect(int level)
    {
        if (level < 2 || IsCollected(level)) return Reward.None;
        settings.SetInt(CollectedKey(level), 1);
        return RewardTable.LevelRewardCollected;
    }
}
