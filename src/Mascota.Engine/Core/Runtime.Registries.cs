namespace Mascota.Engine;

/// <summary>The engine components a host draws and the systems walk, in creation order.</summary>
public sealed partial class Runtime
{
    public List<SpriteRenderer> Renderers { get; } = new();
    public List<LineRenderer> Lines { get; } = new();
    public List<Camera> Cameras { get; } = new();
    public List<Canvas> Canvases { get; } = new();
    public List<BoxCollider2D> Colliders { get; } = new();
    public List<Animator> Animators { get; } = new();

    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var c in Cameras)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c.GameObject.Tag == Camera.MainCameraTag) return c;
                first ??= c;
            }
            return first;
        }
    }
}
