using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Activities;

/// <summary>What the house offers besides furniture and clothes: the garden, bathing and photos.</summary>
public static class HouseActivities
{
    public static void Build(Runtime rt, ControladorCasa casa, ControladorLevel level, GameObject canvas)
    {
        HouseGarden.Build(rt);
        HouseBath.Build(rt, canvas.Transform);
        if (casa.camara?.GetComponent<Camera>() is { } camera) HousePhotos.Build(rt, casa, canvas, camera);
    }
}
