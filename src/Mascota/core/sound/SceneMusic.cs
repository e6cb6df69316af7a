using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Starts a scene's music when the scene starts; the track before it fades out. Scenes add it in
/// their builder: <c>SceneMusic.Add(rt, Sounds.HouseMusic)</c>.
/// </summary>
public sealed class SceneMusic : Behaviour
{
    public string Track = "";

    public static SceneMusic Add(Runtime rt, string track)
    {
        var music = rt.Create("Music").AddComponent<SceneMusic>();
        music.Track = track;
        return music;
    }

    protected override void Start() => Audio.PlayMusic(Track);
}
