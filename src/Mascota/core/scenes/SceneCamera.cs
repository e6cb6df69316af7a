using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>The main camera every scene starts with: tagged "MainCamera", centred on the origin, size 5.</summary>
public static class SceneCamera
{
    public const float Size = 5f;

    public static GameObject Build(Runtime rt)
    {
        var go = rt.Create("Main Camera");
        go.Tag = Camera.MainCameraTag;
        go.Transform.LocalPosition = new Vector3(0, 0, -10);
        go.AddComponent<Camera>().OrthographicSize = Size;
        return go;
    }
}
