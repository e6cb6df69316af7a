namespace Mascota.Engine;

/// <summary>Swaps the picture of a child's sprite renderer at given times (each key holds until the next).</summary>
public sealed record SpriteTrack(string Path, IReadOnlyList<SpriteKey> Keys)
{
    public Sprite? Evaluate(float time)
    {
        Sprite? current = Keys.Count > 0 ? Keys[0].Sprite : null;
        for (int i = 0; i < Keys.Count && Keys[i].Time <= time; i++) current = Keys[i].Sprite;
        return current;
    }
}
