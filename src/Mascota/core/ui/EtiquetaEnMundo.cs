using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Keeps a UI element over a point of the world as the camera moves, so a sign drawn with the
/// interface's crisp text can stand under a building of the scene. The element must be anchored
/// at the bottom left of its canvas. It stands among the world's things, which keep their size at
/// any interface size, so it grows with the interface only up to <see cref="LargestScale"/>
/// (price tags on a shelf then stay clear of each other).
/// </summary>
public sealed class EtiquetaEnMundo : Behaviour
{
    public const float LargestScale = 1.4f;

    public Vector3 punto;
    public Canvas? canvas;
    private RectTransform? _rect;

    protected override void Start()
    {
        _rect = GetComponent<RectTransform>();
        if (_rect != null) _rect.PlacedByScript = true;
    }

    protected override void LateUpdate()
    {
        var camera = MainCamera;
        if (camera == null || canvas == null || _rect == null) return;
        _rect.AnchoredPosition = canvas.ScreenToCanvas(camera.WorldToScreenPoint(punto));
        float ui = Screen.UiScale;
        float scale = ui > LargestScale ? LargestScale / ui : 1f;
        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
