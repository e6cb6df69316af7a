using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>Gives the creator scene its music and the listener that plays its sounds.</summary>
internal static class CreatorSounds
{
    public static void Add(Runtime rt, CreatorScripts s)
    {
        SceneMusic.Add(rt, CreatorSoundRecipes.Musica);
        var sounds = s.Historia.GameObject.AddComponent<SonidosEstilista>();
        (sounds.historia, sounds.pestañas, sounds.confirmacion) = (s.Historia, s.Pestañas, s.Confirmacion);
    }
}
