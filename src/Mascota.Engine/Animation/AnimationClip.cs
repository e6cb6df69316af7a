namespace Mascota.Engine;

/// <summary>
/// Authored motion: tracks of values, picture swaps and events calling the animated object's scripts over <see cref="Length"/>
/// seconds. A looping clip starts again at its end; a clip that does not loop holds its last pose.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop = true)
    {
        if (length <= 0) throw new ArgumentOutOfRangeException(nameof(length), "A clip lasts longer than zero seconds.");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public List<AnimationTrack> Tracks { get; } = new();
    public List<SpriteTrack> SpriteTracks { get; } = new();
    public List<AnimationEvent> Events { get; } = new();

    public AnimationClip Track(string path, AnimatedProperty property, AnimationCurve curve)
    {
        Tracks.Add(new AnimationTrack(path, property, curve));
        return this;
    }

    public AnimationClip Track(string path, AnimatedProperty property, params float[] timeValuePairs) =>
        Track(path, property, AnimationCurve.Of(timeValuePairs));

    public AnimationClip Sprites(string path, params SpriteKey[] keys)
    {
        SpriteTracks.Add(new SpriteTrack(path, keys.OrderBy(k => k.Time).ToArray()));
        return this;
    }

    /// <summary>At <paramref name="time"/>, calls <paramref name="call"/> on the animator object's scripts of type <typeparamref name="T"/>: <c>Event&lt;PetGym&gt;(0.4f, g => g.PuedoSaltar())</c>.</summary>
    public AnimationClip Event<T>(float time, Action<T> call) where T : Behaviour
    {
        ArgumentNullException.ThrowIfNull(call);
        Events.Add(new ScriptAnimationEvent<T>(time, call));
        Events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }
}
