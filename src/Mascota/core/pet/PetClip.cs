using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Builds a pet clip for a scene's own states: every channel the pet's clips animate is keyed,
/// those the new clip leaves alone hold the rest pose, so changing state never leaves a limb
/// where another clip put it.
/// </summary>
public sealed class PetClip
{
    private static readonly (string Path, AnimatedProperty Property, float Resting)[] Channels =
    {
        ("cuerpoSup", AnimatedProperty.PositionY, PetAnimations.TorsoY),
        ("cuerpoSup", AnimatedProperty.ScaleY, 1f),
        ("cuerpoSup", AnimatedProperty.RotationZ, 0f),
        ("cuerpoInf", AnimatedProperty.PositionY, PetAnimations.HipsY),
        ("cuerpoSup/cabeza", AnimatedProperty.RotationZ, 0f),
        ("cuerpoSup/brazoIzq", AnimatedProperty.RotationZ, 4f),
        ("cuerpoSup/brazoDer", AnimatedProperty.RotationZ, -4f),
        ("cuerpoInf/piernaIzq", AnimatedProperty.RotationZ, 0f),
        ("cuerpoInf/piernaDer", AnimatedProperty.RotationZ, 0f),
        ("cuerpoInf/piernaIzq", AnimatedProperty.PositionY, PetAnimations.LegY),
        ("cuerpoInf/piernaDer", AnimatedProperty.PositionY, PetAnimations.LegY),
        ("cuerpoInf/cola", AnimatedProperty.RotationZ, 0f),
        (PetAnimations.EyesPath, AnimatedProperty.ScaleY, 1f),
    };

    private readonly Dictionary<(string, AnimatedProperty), float[]> _keys = new();
    private readonly List<Action<AnimationClip>> _events = new();
    private readonly string _name;
    private readonly float _length;
    private readonly bool _loop;

    public PetClip(string name, float length, bool loop = true)
    {
        _name = name;
        _length = length;
        _loop = loop;
    }

    public const float TorsoY = PetAnimations.TorsoY;
    public const float HipsY = PetAnimations.HipsY;
    public const float LegY = PetAnimations.LegY;

    /// <summary>Keys one channel (time, value pairs); a channel keyed twice keeps the last keys.</summary>
    public PetClip Key(string path, AnimatedProperty property, params float[] timeValuePairs)
    {
        _keys[(path, property)] = timeValuePairs;
        return this;
    }

    public PetClip Event<T>(float time, Action<T> call) where T : Behaviour
    {
        _events.Add(clip => clip.Event(time, call));
        return this;
    }

    public AnimationClip Build()
    {
        var clip = new AnimationClip(_name, _length, _loop);
        foreach (var (path, property, resting) in Channels)
            clip.Track(path, property, _keys.TryGetValue((path, property), out var keys) ? keys : new[] { 0f, resting, _length, resting });
        foreach (var addEvent in _events) addEvent(clip);
        return clip;
    }
}
