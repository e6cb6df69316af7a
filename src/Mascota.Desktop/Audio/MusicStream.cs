using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Audio;

/// <summary>A looping clip being fed into a raylib audio stream, and how far it has got.</summary>
internal sealed class MusicStream
{
    public MusicStream(SoundClip clip, AudioStream stream)
    {
        Clip = clip;
        Stream = stream;
    }

    public SoundClip Clip { get; }
    public AudioStream Stream { get; }
    public int Position { get; set; }
}
