using Raylib_cs;

namespace Mascota.Desktop.Art;

/// <summary>
/// Textures let go of, deleted a few frames later: the frame just drawn may still be using one,
/// and deleting it at once would make the driver wait for that frame to finish.
/// </summary>
internal sealed class RetiredTextures
{
    /// <summary>Frames a released texture waits before it is deleted.</summary>
    public const int WaitFrames = 3;

    private readonly List<(Texture2D Texture, long Since)> _waiting = new();

    public void Add(Texture2D texture, long frame) => _waiting.Add((texture, frame));

    /// <summary>Textures waiting to be deleted.</summary>
    public int Count => _waiting.Count;

    /// <summary>Deletes the textures released at least <see cref="WaitFrames"/> frames before <paramref name="frame"/>.</summary>
    public void DeleteDue(long frame)
    {
        if (_waiting.Count == 0) return;
        int kept = 0;
        for (int i = 0; i < _waiting.Count; i++)
        {
            if (frame - _waiting[i].Since >= WaitFrames) Raylib.UnloadTexture(_waiting[i].Texture);
            else _waiting[kept++] = _waiting[i];
        }
        _waiting.RemoveRange(kept, _waiting.Count - kept);
    }

    /// <summary>Deletes every waiting texture (closing).</summary>
    public void DeleteAll()
    {
        foreach (var (texture, _) in _waiting) Raylib.UnloadTexture(texture);
        _waiting.Clear();
    }
}
