namespace Mascota.Engine;

/// <summary>A scene load running in the background; <see cref="IsDone"/> turns true on the frame the new scene replaces the old.</summary>
public sealed class BackgroundLoad
{
    internal BackgroundLoad(SceneInfo scene, long requestedFrame, double requestedTime)
    {
        Scene = scene;
        RequestedFrame = requestedFrame;
        RequestedTime = requestedTime;
    }

    public SceneInfo Scene { get; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1f : 0.9f;
    internal long RequestedFrame { get; }
    internal double RequestedTime { get; }
}
