using System.Numerics;
using Mascota.Engine;

namespace Mascota.Activities;

/// <summary>The soap button: pressing it puts a bar of soap under the pointer.</summary>
public sealed class LogicaBotonJabon : Behaviour
{
    public Vector2 posicionMouse;
    public GameObject? japonPrefab;
    public GameObject? objetoJabon;

    protected override void Update()
    {
        var camera = MainCamera;
        if (camera == null) return;
        var p = camera.ScreenToWorldPoint(Input.PointerPosition);
        posicionMouse = new Vector2(p.X, p.Y);
    }

    public void CrearJabon()
    {
        if (japonPrefab == null) return;
        // The pointer may have moved onto the button this very frame, before this script's update.
        Update();
        objetoJabon = Instantiate(japonPrefab, new Vector3(posicionMouse, 0), Vector3.Zero);
    }
}
