using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// Build index 0 for a player who made a pet before: it hands over to the house before anyone
/// sees it, so no creator is built. The pet takes its saved design straight from the stored
/// keys, as a friend's pet takes its card, and looks as the creator's selectors would have made
/// it; the creator's panels and the colour sets of every feature (most of its art) are never
/// written on this path.
/// </summary>
public static class CreatorHandOver
{
    /// <summary>Whether this start of the creator is only the way to the house.</summary>
    public static bool Applies(Runtime rt) => rt.Settings.GetInt(SettingKeys.PaseEstilista, 0) == 1;

    public static void Build(Runtime rt)
    {
        var shell = SceneShell.Build(rt, new PetPlacing(CreatorScene.PetSpot, 1f, PetAnimations.Idle));
        shell.Loader.GameObject.AddComponent<RevisarSiPasarEstilista>();
        if (shell.Pet?.GetComponent<PartesDeModeloParaEstilista>() is { } model && PetCodeRules.Of(rt) is { } rules)
            PetAssembly.Of(rt).Paint(model, rules.Own(rt.Settings));
    }
}
