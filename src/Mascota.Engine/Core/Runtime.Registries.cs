namespace Mascota.Engine;

/// <summary>
/// The engine components a host draws and the systems walk, in creation order. Scripts and
/// hosts read them; only the components themselves join and leave, as they enter and leave the scene.
/// </summary>
public sealed partial class Runtime
{
    internal readonly List<SpriteRenderer> RendererList = new();
    internal readonly List<LineRenderer> LineList = new();
    internal readonly List<Camera> CameraList = new();
    internal readonly List<Canvas> CanvasList = new();
    internal readonly List<BoxCollider2D> ColliderList = new();
    internal readonly List<Animator> AnimatorList = new();

    public IReadOnlyList<SpriteRenderer> Renderers => RendererList;
    public IReadOnlyList<LineRenderer> Lines => LineList;
    public IReadOnlyList<Camera> Cameras => CameraList;
    public IReadOnlyList<Canvas> Canvases => CanvasList;
    public IReadOnlyList<BoxCollider2D> Colliders => ColliderList;
    public IReadOnlyList<Animator> Animators => AnimatorList;

    /// <summary>Game-wide services and caches of this runtime (never shared with another runtime).</summary>
    public ServiceRegistry Services { get; } = new();

    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var c in CameraList)
            {
                if (!c.IsActiveAndEnabled) continue;
                if (c.GameObject.Tag == Camera.MainCameraTag) return c;
                first ??= c;
            }
            return first;
        }
    }
}
