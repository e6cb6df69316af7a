using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The places drawn on the map: each is an object named after its place, with its picture and a
/// box the camera's ray can hit, and a wooden sign with its name under it. The balloon bobs in the sky.
/// </summary>
public static class MapPlaces
{
    public const string Art = "core/map/art/";

    /// <summary>Name of the object, art file, centre and size in world units, caption of its sign.</summary>
    public static readonly (string Name, string Art, Vector2 Centre, Vector2 Size, string Sign)[] Layout =
    {
        ("Park", "park", new(-6.6f, 2.5f), new(3.6f, 2.6f), "Park"),
        ("Casa", "casa", new(-5.2f, -1.1f), new(3.4f, 3.0f), "Home"),
        ("Globo", "globo", new(-3.3f, 3.1f), new(2.0f, 2.9f), "Balloon"),
        ("GYM", "gym", new(2.4f, 2.0f), new(3.4f, 2.8f), "Gym"),
        ("Pesca", "pesca", new(1.6f, -3.2f), new(3.6f, 2.4f), "Lake"),
        ("Mall", "mall", new(6.6f, -1.2f), new(4.6f, 3.4f), "Mall"),
        ("Castillo", "castillo", new(9.2f, 2.6f), new(3.6f, 3.4f), "Castle"),
        ("Estadio", "estadio", new(11.8f, -2.6f), new(4.4f, 2.8f), "Stadium"),
        ("City", "city", new(13.0f, 2.4f), new(3.2f, 3.2f), "City"),
    };

    /// <summary>Builds every place with its sign; returns the places, which a tap (or the keyboard) chooses.</summary>
    public static List<GameObject> Build(Runtime rt, Transform signs, Canvas canvas)
    {
        var places = new List<GameObject>();
        var root = rt.Create("Lugares");
        // Order 1 is left to the clouds the game adds to the sky; the places stand in front of them.
        int order = 2;
        foreach (var (name, art, centre, size, sign) in Layout)
        {
            var place = rt.Create(name, root.Transform);
            place.Transform.LocalPosition = new Vector3(centre, 0);
            var renderer = place.AddComponent<SpriteRenderer>();
            renderer.Sprite = new Sprite(name, Art + art + ".svg", size);
            renderer.SortingLayerName = SortingLayerNames.Background;
            renderer.SortingOrder = order++;
            place.AddComponent<BoxCollider2D>().Size = size * 0.9f;
            if (name == LugarMapa.Globo) Bob(place, centre.Y);
            Sign(signs, canvas, name, sign, new Vector3(centre.X, centre.Y - size.Y / 2 - 0.05f, 0));
            places.Add(place);
        }
        return places;
    }

    /// <summary>A sign plate whose width fits its caption in the player's language, kept under the place as the camera pans.</summary>
    private static void Sign(Transform signs, Canvas canvas, string place, string caption, Vector3 at)
    {
        var size = new Vector2(34 + Texts.Of(signs.GameObject.Runtime).Get(caption).Length * 14, 36);
        var plate = UiKit.SvgPicture(signs, "Letrero" + place, UiSvg.Panel((int)size.X, (int)size.Y, Palette.SignPlate, Palette.Wood),
            UiKit.BottomLeft, Vector2.Zero, size);
        UiKit.Text(plate.Transform, "Texto", caption, UiKit.Centre, new Vector2(0, 2), size, 20, bold: true);
        var follow = plate.AddComponent<EtiquetaEnMundo>();
        follow.punto = at;
        follow.canvas = canvas;
    }

    private static void Bob(GameObject balloon, float y)
    {
        const float Period = 4f;
        var clip = new AnimationClip("Flotar", Period)
            .Track("", AnimatedProperty.PositionY, 0, y, Period / 2, y + 0.18f, Period, y);
        balloon.AddComponent<Animator>().Controller = new AnimatorController("Globo").State("Flotar", clip);
    }
}
