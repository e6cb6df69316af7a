using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>What the house gives back: pop-ups for what is earned, the level-up party, and the room's own sounds and marks.</summary>
public static class HouseFeedback
{
    public static void Build(Runtime rt, SceneShell shell, ControladorCasa casa, ControladorLevel level)
    {
        var progress = level.GameObject.AddComponent<ProgressFeedback>();
        progress.level = level;
        progress.celebration = LevelUpCelebration.Build(rt);
        progress.canvas = shell.Ui;
        progress.experienceAt = new Vector2(480, 600);
        progress.goldAt = new Vector2(906, 600);
        progress.platinumAt = new Vector2(1146, 600);
        PasosEnCasa.Build(rt, casa);
        if (shell.Ui.Find("PanelEstado") is { } stats) stats.GameObject.AddComponent<ApartarEnRopa>().casa = casa;
        var guide = HouseGuide.Build(rt, shell.Panels);
        HouseScene.ForbidWalkingUnder(guide.GameObject);
    }
}
