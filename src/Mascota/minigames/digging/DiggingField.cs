using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>
/// The dig field: 31 patches of loose soil in four rows that widen toward the front, each with
/// its dig point (hint marks and earth pile), and the obstacle templates the shuffle places.
/// </summary>
public static class DiggingField
{
    public const int Puntos = 31;

    /// <summary>Rows back to front: height, number of points, spacing and size.</summary>
    private static readonly (float Y, int Count, float Spacing, float Scale)[] Rows =
    {
        (0.55f, 7, 1.75f, 0.82f),
        (-0.85f, 8, 1.85f, 0.9f),
        (-2.3f, 8, 1.95f, 1.0f),
        (-3.8f, 8, 2.05f, 1.08f),
    };

    private static readonly Vector2 TileSize = new(1.5f, 0.68f);
    private const string Art = TesorosExcavacion.Art;

    public static (GameObject[] Paneles, PuntoPet[] Puntos) Build(Runtime rt)
    {
        var campo = rt.Create("Campo");
        var paneles = new GameObject[Puntos];
        var puntos = new PuntoPet[Puntos];
        var tile = new Sprite("excavacionParcela", Art + "tile.svg", TileSize);
        var x = new Sprite("marcaX", Art + "x.svg", new Vector2(0.62f, 0.62f));
        var interrogacion = new Sprite("marcaInterrogacion", Art + "question.svg", new Vector2(0.7f, 0.7f));
        var tierra = new Sprite("tierraCavada", Art + "earth.svg", new Vector2(1.45f, 0.8f));
        int i = 0;
        foreach (var (y, count, spacing, scale) in Rows)
        {
            for (int c = 0; c < count; c++, i++)
            {
                var position = new Vector3((c - (count - 1) / 2f) * spacing, y, 0);
                var escala = new Vector3(scale, scale, 1);
                var panel = rt.Create("Panel" + i, campo.Transform);
                panel.Transform.LocalPosition = position;
                panel.Transform.LocalScale = escala;
                Pintar(panel, tile, "Background", 2);
                paneles[i] = panel;

                var punto = rt.Create("PuntoEx" + i, campo.Transform);
                punto.Tag = PuntoPet.Etiqueta;
                punto.Transform.LocalPosition = position;
                punto.Transform.LocalScale = escala;
                // Nothing is drawn for the point itself, but its place on the front layer puts its
                // collider above the pet's: a tap on a point the pet half covers still chooses it.
                punto.AddComponent<SpriteRenderer>().SortingLayerName = "Front";
                var collider = punto.AddComponent<BoxCollider2D>();
                collider.Size = new Vector2(1.6f, 1.2f);
                collider.Offset = new Vector2(0, 0.2f);
                var script = punto.AddComponent<PuntoPet>();
                KeyboardTarget.Add(punto, script, static p => p.Elegir());
                script.tierra = Hijo(punto, "Tierra", tierra, new Vector3(0, -0.02f, 0), "Furniture", 1);
                script.nada = Marca(punto, "Nada", x, AnimacionesMarcas.X);
                script.interrogacion = Marca(punto, "Interrogacion", interrogacion, AnimacionesMarcas.Interrogacion);
                puntos[i] = script;
            }
        }
        return (paneles, puntos);
    }

    /// <summary>Rock, log and bush: three templates for the five blocked points.</summary>
    public static GameObject[] Obstaculos(Runtime rt) => new[]
    {
        Obstaculo(rt, "Roca", "rock.svg", new Vector2(1.35f, 1.01f)),
        Obstaculo(rt, "Tronco", "log.svg", new Vector2(1.5f, 0.89f)),
        Obstaculo(rt, "Arbusto", "bush.svg", new Vector2(1.4f, 1.12f)),
    };

    private static GameObject Obstaculo(Runtime rt, string name, string art, Vector2 size)
    {
        var template = rt.CreateTemplate(name);
        var picture = rt.Create("Dibujo", template.Transform);
        picture.Transform.LocalPosition = new Vector3(0, -0.22f, 0);
        Pintar(picture, new Sprite(name, Art + art, size, new Vector2(0.5f, 0.08f)), "Furniture", 2);
        return template;
    }

    private static GameObject Marca(GameObject punto, string name, Sprite sprite, AnimatorController controller)
    {
        // Under the pet (above the soil and the rocks): a mark never covers the pet's head.
        var marca = Hijo(punto, name, sprite, new Vector3(0, 0.55f, 0), "Furniture", 3);
        marca.AddComponent<Animator>().Controller = controller;
        return marca;
    }

    private static GameObject Hijo(GameObject parent, string name, Sprite sprite, Vector3 at, string layer, int order)
    {
        var go = parent.Runtime.Create(name, parent.Transform);
        go.Transform.LocalPosition = at;
        Pintar(go, sprite, layer, order);
        return go;
    }

    public static SpriteRenderer Pintar(GameObject go, Sprite? sprite, string layer, int order)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return renderer;
    }
}
