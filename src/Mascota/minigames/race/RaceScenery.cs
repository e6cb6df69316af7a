using System.Numerics;
using Mascota.Engine;
using static Mascota.Minigames.Race.RaceSprites;

namespace Mascota.Minigames.Race;

/// <summary>
/// The stadium around the track: sky, stands with three rows of spectators, the trackside wall
/// that scrolls past in pieces, and the clouds. The backdrop is wider and taller than the view,
/// so the camera's slow-motion zoom never shows an edge.
/// </summary>
public static class RaceScenery
{
    /// <summary>Trackside wall pieces are this far apart; they are drawn a little wider so they never show a seam.</summary>
    public const float WallSpacing = 8f;
    public const float WallY = -1.05f;
    public const float CloudSpeed = 1.1f;
    public const float CloudPeriod = 6f;

    private const int SeatsPerRow = 18;
    private const float SeatSpacing = 1.05f;

    /// <summary>Where each row's spectators sit (their feet), back row last; later rows draw in front.</summary>
    private static readonly float[] RowY = { -0.2f, 0.8f, 1.8f };

    private static readonly (string Fur, string Shirt, RaceArt.Ears Ears, float Period)[] Spectators =
    {
        ("#FFC264", "#FF6F6F", RaceArt.Ears.Cat, 0.5f),
        ("#C9C3CC", "#7CC6FE", RaceArt.Ears.Bunny, 0.62f),
        ("#B98A62", "#FFC93C", RaceArt.Ears.Bear, 0.56f),
        ("#FFF7EC", "#8ED16F", RaceArt.Ears.Cat, 0.68f),
        ("#8C6A52", "#C79CFF", RaceArt.Ears.Bear, 0.6f),
        ("#FFD6E0", "#FF9F5A", RaceArt.Ears.Bunny, 0.52f),
    };

    public static void BuildBackdrop(Runtime rt)
    {
        Piece(rt, "Cielo", null, Art("sky", new Vector2(19f, 10f), new Vector2(0.5f, 0.5f)), new Vector2(RaceScene.ViewX, 0), BackLayer, 0);
        Piece(rt, "Gradas", null, Art("stands", new Vector2(19f, 4.6f), new Vector2(0.5f, 0.5f)), new Vector2(RaceScene.ViewX, 1.0f), BackLayer, 3);
        Piece(rt, "Pista", null, Art("track", new Vector2(19f, 3.8f), new Vector2(0.5f, 0.5f)), new Vector2(RaceScene.ViewX, -3.3f), BackLayer, 10);
    }

    /// <summary>The three rows of seats and the spectator templates of each row; the crowd fills them on start.</summary>
    public static GeneradorDePublico BuildCrowd(Runtime rt)
    {
        var crowd = rt.Create("Publico");
        var generator = crowd.AddComponent<GeneradorDePublico>();
        var rows = new GameObject[3][];
        var templates = new GameObject[3][];
        for (int row = 0; row < 3; row++)
        {
            rows[row] = new GameObject[SeatsPerRow];
            for (int seat = 0; seat < SeatsPerRow; seat++)
            {
                var point = rt.Create($"Asiento{row + 1}_{seat + 1}", crowd.Transform);
                // Each row sits half a seat across from the one behind it, so heads do not line up.
                float x = RaceScene.ViewX + (seat - (SeatsPerRow - 1) / 2f) * SeatSpacing + (row % 2 == 0 ? 0 : SeatSpacing / 2);
                point.Transform.LocalPosition = new Vector3(x, RowY[row], 0);
                rows[row][seat] = point;
            }
            templates[row] = new GameObject[4];
            for (int k = 0; k < 4; k++) templates[row][k] = Spectator(rt, (row * 2 + k) % Spectators.Length, order: 8 - row * 2);
        }
        generator.puntosPublicoFila1 = rows[0];
        generator.puntosPublicoFila2 = rows[1];
        generator.puntosPublicoFila3 = rows[2];
        generator.publicoFila1 = templates[0];
        generator.publicoFila2 = templates[1];
        generator.publicoFila3 = templates[2];
        return generator;
    }

    private static GameObject Spectator(Runtime rt, int look, int order)
    {
        var (fur, shirt, ears, period) = Spectators[look];
        var root = rt.CreateTemplate("Espectador");
        var body = Piece(rt, "Cuerpo", root.Transform, RaceArt.Sprite("espectador" + look, RaceArt.Spectator(fur, shirt, ears), 0.8f, 1.0f), Vector2.Zero, BackLayer, order);
        float T = period;
        root.AddComponent<Animator>().Controller = new AnimatorController("Espectador" + look).State("Animar",
            new AnimationClip("Animar", T)
                .Track("Cuerpo", AnimatedProperty.PositionY, 0, 0f, T / 2, 0.14f, T, 0f)
                .Track("Cuerpo", AnimatedProperty.ScaleY, 0, 0.95f, T / 2, 1.03f, T, 0.95f));
        _ = body;
        return root;
    }

    /// <summary>The wall template and the pieces already standing when the scene opens (still until the race starts).</summary>
    public static GameObject BuildWall(Runtime rt, float spawnX)
    {
        var template = Wall(rt, rt.CreateTemplate("Muro"), spawnX);
        for (float x = spawnX; x > RaceScene.ViewX - 9f - WallSpacing; x -= WallSpacing) Wall(rt, rt.Create("Muro"), x);
        return template;
    }

    private static GameObject Wall(Runtime rt, GameObject root, float x)
    {
        root.Transform.LocalPosition = new Vector3(x, WallY, 0);
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.Sprite = Art("wall", new Vector2(WallSpacing + 0.2f, 1.1f), new Vector2(0.5f, 0.5f));
        renderer.SortingLayerName = BackLayer;
        renderer.SortingOrder = 9;
        root.AddComponent<MoverFondo>().speed = RaceCourse.Speed;
        return root;
    }

    /// <summary>The cloud template (sent from the right) and a few clouds already in the sky.</summary>
    public static GameObject BuildClouds(Runtime rt)
    {
        var template = Cloud(rt, rt.CreateTemplate("Nube"), new Vector2(11.5f, 4.2f), 1f);
        Cloud(rt, rt.Create("Nube"), new Vector2(RaceScene.ViewX - 6f, 4.3f), 0.9f);
        Cloud(rt, rt.Create("Nube"), new Vector2(RaceScene.ViewX + 0.5f, 3.9f), 0.7f);
        Cloud(rt, rt.Create("Nube"), new Vector2(RaceScene.ViewX + 5.5f, 4.55f), 1.1f);
        return template;
    }

    private static GameObject Cloud(Runtime rt, GameObject root, Vector2 at, float scale)
    {
        root.Transform.LocalPosition = new Vector3(at, 0);
        root.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.Sprite = Art("cloud", new Vector2(3f, 1.4f), new Vector2(0.5f, 0.5f));
        renderer.SortingLayerName = BackLayer;
        renderer.SortingOrder = 2;
        var mover = root.AddComponent<MoverFondo>();
        mover.soyNube = true;
        mover.speed = CloudSpeed;
        return root;
    }
}
