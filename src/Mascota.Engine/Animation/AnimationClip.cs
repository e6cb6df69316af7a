namespace Mascota.Engine;

/// <summary>
/// Authored motion: tracks of values, picture swaps and named events over <see cref="Length"/>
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

    public AnimationClip Event(float time, string method, object? argument = null)
    {
        Events.Add(new AnimationEvent(time, method, argument));
        Events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }
}
