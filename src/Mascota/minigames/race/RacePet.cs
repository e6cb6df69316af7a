using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// What the race puts on the pet when it is built: its race script (off until a race scene is
/// entered), the race sensor over its legs and body, and the race states on its controller.
/// </summary>
public static class RacePet
{
    /// <summary>The sensor box in pet units: narrower than the body, from just above the feet to the chest.</summary>
    public static readonly Vector2 SensorSize = new(1.2f, 2.2f);
    public static readonly Vector2 SensorOffset = new(0, 1.3f);

    public static AnimacionColiseo Attach(GameObject pet, AnimatorController controller)
    {
        RacePetAnimations.AddTo(controller);
        var sensor = pet.Runtime.Create(RacePetAnimations.SensorPath, pet.Transform);
        var box = sensor.AddComponent<BoxCollider2D>();
        box.Size = SensorSize;
        box.Offset = SensorOffset;
        var race = pet.AddComponent<AnimacionColiseo>();
        sensor.AddComponent<SensorCarrera>().animacionColiseo = race;
        race.sensor = sensor;
        race.Enabled = false;
        sensor.SetActive(false);
        return race;
    }
}
