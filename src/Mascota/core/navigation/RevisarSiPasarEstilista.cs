using Mascota.Engine;

namespace Mascota.Core;

/// <summary>In the creator: a pet that was already made goes straight on to the house.</summary>
public sealed class RevisarSiPasarEstilista : Behaviour
{
    protected override void Start()
    {
        if (Settings.GetInt(SettingKeys.PaseEstilista, 0) == 1) Scenes.LoadScene(SceneCatalog.House);
    }
}
