using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Scenery;

namespace Mascota.Minigames.Digging;

/// <summary>
/// Builds the digging field (build index 4, "Excavacion"): the meadow with its dig site and
/// drifting clouds, the 31 dig points, the treasure bar, the pet, the controller and the HUD
/// with the shovels, the map button and the treasure, win and loss panels.
/// </summary>
public static class DiggingScene
{
    /// <summary>
    /// Seven shovels for six treasures among 26 free points, with hints on the nearest neighbours
    /// only: digging at random wins about one visit in thirty; a player who follows the question
    /// marks and keeps off the Xs wins about half to three quarters of the time.
    /// </summary>
    public const int Palas = 7;
    public const int Tesoros = 6;
    public const int Obstaculos = 5;
    public const int VelocidadPet = 4;
    /// <summary>Hints reach the points next to the pet, not half the field.</summary>
    public const float RadioPistas = 2.2f;

    private const string Art = TesorosExcavacion.Art;

    public static void Build(Runtime rt)
    {
        var place = MinigameShell.Build(rt, ControladorExcavacion.PetStand);
        var shell = place.Scene;
        var fondo = rt.Create("Fondo");
        DiggingField.Pintar(fondo, new Sprite("excavacionFondo", Art + "background.svg", new Vector2(16f * 10f / 9f, 10f)), "Background", 0);
        BuildSky(rt);

        var (paneles, puntos) = DiggingField.Build(rt);

        var controllerObject = rt.Create("ControladorExcavacion");
        controllerObject.Tag = ControladorExcavacion.Etiqueta;
        var controlador = controllerObject.AddComponent<ControladorExcavacion>();
        controlador.numPalas = Palas;
        controlador.numTes = Tesoros;
        controlador.numObs = Obstaculos;
        controlador.velocidad = VelocidadPet;
        controlador.closeDistance = RadioPistas;
        controlador.paneles = paneles;
        controlador.puntoPets = puntos;
        controlador.obstaculos = DiggingField.Obstaculos(rt);
        controlador.nombreTes = TesorosExcavacion.Nombres();
        controlador.spriteTesoros = TesorosExcavacion.Dibujos(new Vector2(0.8f, 0.8f));
        (controlador.panelImageTesoros, controlador.panelTesInterrogacion) = BuildTreasureBar(rt, ControladorExcavacion.TesorosParaGanar);

        var hud = new DiggingHud(place, controlador).Build();
        controlador.Wire(hud);
        RegisterEscape(shell.Panels, hud.TreasurePanel, controlador);
        SceneMusic.Add(rt, DiggingSounds.Music);
    }

    /// <summary>Escape closes the treasure panel as its button does, (the end panels register themselves: Escape closes them, so the player can look at the field).</summary>
    private static void RegisterEscape(OpenPanels panels, GameObject treasurePanel, ControladorExcavacion controlador)
    {
        panels.RegisterActive(treasurePanel, () =>
        {
            controlador.DesactivarPanel();
            controlador.ActivarPanelGane();
        });
    }

    /// <summary>Three clouds already up when the visit starts, and a generator past the right edge for more.</summary>
    private static void BuildSky(Runtime rt)
    {
        var templates = new GameObject[3];
        var sizes = new[] { new Vector2(2.4f, 1.2f), new Vector2(2.0f, 1.1f), new Vector2(2.9f, 1.07f) };
        var heights = new[] { 0.3f, 0.95f, -0.2f };
        for (int i = 0; i < templates.Length; i++)
        {
            var template = rt.CreateTemplate("Nube" + i);
            template.AddComponent<MoverNubes>();
            var picture = rt.Create("Dibujo", template.Transform);
            picture.Transform.LocalPosition = new Vector3(0, heights[i], 0);
            DiggingField.Pintar(picture, new Sprite("nube" + (i + 1), SkyClouds.Art + "cloud_" + (i + 1) + ".svg", sizes[i]), "Background", 1);
            templates[i] = template;
        }
        var generador = rt.Create("GeneradorNubes");
        generador.Transform.LocalPosition = new Vector3(11f, 3.6f, 0);
        var nubes = generador.AddComponent<ExGenerarNubes>();
        nubes.nubes = templates;
        nubes.Timer = 3f;
        float[] xs = { -6.5f, -1.5f, 4.5f };
        for (int i = 0; i < xs.Length; i++)
            rt.Instantiate(templates[i], new Vector3(xs[i], 3.6f, 0), Vector3.Zero).Name = "NubeInicial" + i;
    }

    /// <summary>The bar across the top of the sky: one slot per treasure, each waiting with a question mark.</summary>
    private static (SpriteRenderer[] Slots, GameObject[] Interrogaciones) BuildTreasureBar(Runtime rt, int count)
    {
        const float Paso = 1.05f;
        var barra = rt.Create("BarraTesoros");
        barra.Transform.LocalPosition = new Vector3(1.1f, 4.2f, 0);
        var ancho = count * Paso + 0.4f;
        DiggingField.Pintar(barra, Sprite.FromSvg("barraTesoros", UiSvg.Panel((int)(ancho * 100), 120), new Vector2(ancho, 1.2f)), "Front", 0);
        // It stands on the sky with the shovels' panel: a larger interface must not grow over it.
        barra.GetComponent<SpriteRenderer>()!.PartOfHud = true;
        var marco = Sprite.FromSvg("ranuraTesoro", UiSvg.Slot(100), new Vector2(0.92f, 0.92f));
        var interrogacion = new Sprite("interrogacionRanura", Art + "question.svg", new Vector2(0.56f, 0.56f));
        var slots = new SpriteRenderer[count];
        var marcas = new GameObject[count];
        for (int i = 0; i < count; i++)
        {
            var ranura = rt.Create("Ranura" + i, barra.Transform);
            ranura.Transform.LocalPosition = new Vector3((i - (count - 1) / 2f) * Paso, 0, 0);
            DiggingField.Pintar(ranura, marco, "Front", 1);
            var tesoro = rt.Create("TesoroRanura" + i, ranura.Transform);
            slots[i] = DiggingField.Pintar(tesoro, null, "Front", 3);
            var marca = rt.Create("InterrogacionRanura" + i, ranura.Transform);
            DiggingField.Pintar(marca, interrogacion, "Front", 2);
            marcas[i] = marca;
        }
        return (slots, marcas);
    }
}
