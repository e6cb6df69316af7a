using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// What the race puts on the pet: its race script (on in the race scenes only), the race sensor
/// over its legs and body, and the race states on its animator.
/// </summary>
public static class RacePet
{
    /// <summary>The sensor box in pet units: narrower than the body, from just above the feet to the chest.</summary>
    public static readonly Vector2 SensorSize = new(1.2f, 2.2f);
    public static readonly Vector2 SensorOffset = new(0, 1.3f);

    public static void AddTo(PetBody pet)
    {
        var sensor = pet.Root.Runtime.Create(RacePetAnimations.SensorPath, pet.Root.Transform);
        var box = sensor.AddComponent<BoxCollider2D>();
        box.Size = SensorSize;
        box.Offset = SensorOffset;
        sensor.SetActive(false);

        var race = pet.Root.AddComponent<AnimacionColiseo>();
        race.sensor = sensor;
        MainActionKey.Add(pet.Root, race, static r => r.Tocar());
        sensor.AddComponent<SensorCarrera>().animacionColiseo = race;
        pet.Navigator.animacionColiseo = race;
        pet.Navigator.OnlyIn(race, SceneCatalog.Race, SceneCatalog.Stadium);
    }
}
