using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class DestroyedNotDrawnTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static readonly Sprite Square = new("square", "square.svg", Vector2.One);

    /// <summary>A copy that removes itself as soon as it wakes, as a second pet does in a scene the pet is carried into.</summary>
    private sealed class RemovedOnWaking : Behaviour
    {
        protected internal override void Awake() => Destroy(GameObject);
    }

    private void Build(Runtime r, Action<GameObject> onGone)
    {
        _world.AddCamera();
        foreach (string name in new[] { "Kept", "Gone" })
            r.Create(name).AddComponent<SpriteRenderer>().Sprite = Square;
        onGone(r.Find("Gone")!);
    }

    private string[] DrawnInNextFrame()
    {
        string[] drawn = [];
        _world.Runtime.Frame(HeadlessHost.DefaultDelta, new InputFrame(),
            () => drawn = _world.Runtime.DrawList.InDrawOrder().Select(i => i.GameObject.Name).ToArray());
        return drawn;
    }

    [Theory]
    [InlineData("scene built")]
    [InlineData("update")]
    [InlineData("late update")]
    public void An_object_destroyed_before_the_draw_point_is_not_drawn_in_that_frame(string when)
    {
        _world.Scene(1, r => Build(r, gone => gone.AddComponent<RemovedOnWaking>()));
        _world.Load(r => Build(r, gone =>
        {
            var recorder = gone.AddComponent<Recorder>();
            Action<Recorder> destroy = x => x.Destroy(x.GameObject);
            if (when == "update") recorder.OnUpdate = destroy;
            if (when == "late update") recorder.OnLateUpdate = destroy;
        }));
        if (when == "scene built")
        {
            // The new scene is built at the end of this frame; its first drawn frame is the next.
            _world.Runtime.Scenes.LoadScene(1);
            _world.Step();
        }

        Assert.Equal(["Kept"], DrawnInNextFrame());
    }
}
