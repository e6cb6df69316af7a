using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>
/// Builds the gym (build index 5, "GYM"): the hall with its mat and the two posts the rope turns
/// between, the rope itself, the gym and referee scripts, and the HUD with the jump count, the
/// start panel, the way back to the map and the end panel.
/// </summary>
public static class RopeScene
{
    public const string Art = "minigames/rope/art/";

    /// <summary>The camera looks a little low, so the pet standing at the foot of the hall has the floor under it.</summary>
    public static readonly Vector3 Camara = new(0, -2.2f, -10);

    private const float Poste = 4.6f;
    private const float BasePoste = -5.1f;

    public static void Build(Runtime rt)
    {
        var place = MinigameShell.Build(rt, Gym.PetStand);
        var shell = place.Scene;
        shell.Camera.Transform.LocalPosition = Camara;

        var fondo = rt.Create("Fondo");
        fondo.Transform.LocalPosition = new Vector3(0, Camara.Y, 0);
        Pintar(fondo, new Sprite("gymFondo", Art + "background.svg", new Vector2(16f * 10f / 9f, 10f)), "Background", 0);
        var poste = new Sprite("gymPoste", Art + "post.svg", new Vector2(0.78f, 3.9f), new Vector2(0.5f, 0f));
        foreach (var (name, x) in new[] { ("PosteIzq", -Poste), ("PosteDer", Poste) })
        {
            var go = rt.Create(name);
            go.Transform.LocalPosition = new Vector3(x, BasePoste, 0);
            Pintar(go, poste, "Front", 5);
        }
        BuildRope(rt);
        rt.Create("SaltoPet").AddComponent<SaltoVisible>();

        var gym = rt.Create("Gym").AddComponent<Gym>();
        var logica = rt.Create("LogicaJuegoSoga").AddComponent<LogicaJuegoSoga>();
        logica.gym = gym;
        var hud = new RopeHud(place, gym, logica).Build();
        gym.panelInicio = hud.StartPanel;
        logica.Wire(hud);
        SceneMusic.Add(rt, RopeSounds.Music);
    }

    private static void BuildRope(Runtime rt)
    {
        var soga = rt.Create("Soga");
        var visible = soga.AddComponent<SogaVisible>();
        visible.izquierda = -Poste;
        visible.derecha = Poste;
        var borde = rt.Create("BordeSoga", soga.Transform).AddComponent<LineRenderer>();
        borde.StartWidth = borde.EndWidth = 0.17f;
        borde.StartColor = borde.EndColor = Color.Hex(Palette.Outline);
        var cuerda = rt.Create("Cuerda", soga.Transform).AddComponent<LineRenderer>();
        cuerda.StartWidth = cuerda.EndWidth = 0.09f;
        cuerda.StartColor = cuerda.EndColor = Color.Hex("#FF6B7A");
        borde.PositionCount = cuerda.PositionCount = SogaVisible.Puntos;
        visible.borde = borde;
        visible.cuerda = cuerda;
    }

    private static void Pintar(GameObject go, Sprite sprite, string layer, int order)
    {
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
    }
}
