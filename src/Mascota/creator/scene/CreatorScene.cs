using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// Build index 0, the pet creator: the pet large in front of a mirror, the feature panels on the
/// right with a row of feature tabs and a row of two category tabs above them, the face-position
/// buttons and the gender buttons at the left, undo, random and done below the panels, and the
/// confirmation panel that finishes the pet. A pet made before goes straight on to the house
/// with its saved design, and the creator is not built for it (<see cref="CreatorHandOver"/>).
/// </summary>
public static class CreatorScene
{
    /// <summary>Where the pet stands, at full size: its head fills the mirror.</summary>
    public static readonly Vector3 PetSpot = new(-4.6f, -4.35f, 1);

    public static void Build(Runtime rt)
    {
        if (CreatorHandOver.Applies(rt))
        {
            CreatorHandOver.Build(rt);
            return;
        }
        FeatureCatalog.PrepareColours();
        var shell = SceneShell.Build(rt, new PetPlacing(PetSpot, 1f, PetAnimations.Idle));
        shell.Loader.GameObject.AddComponent<RevisarSiPasarEstilista>();
        var room = rt.Create("Fondo");
        var roomRenderer = room.AddComponent<SpriteRenderer>();
        roomRenderer.Sprite = Sprite.FromSvg("fondoEstilista", CreatorUiArt.Room(), new Vector2(16f * 10f / 9f, 10f));
        roomRenderer.SortingLayerName = "Background";

        var scripts = CreatorScripts.Create(rt);
        var panels = CreatorPanels.Build(shell.Ui, scripts);
        var left = CreatorSideControls.Build(shell.Ui, scripts);
        var bar = CreatorSideControls.BottomBar(shell.Ui, scripts);
        var confirmation = CreatorConfirmation.Build(shell.Ui, scripts, shell.Loader);
        var gear = UiKit.IconButton(shell.Ui, "BotonAjustes", "icon_settings", UiKit.BottomLeft, new Vector2(50, 50), 64, UiKit.SecondaryFill)
            .Click(shell.Settings, static x => x.Open());
        scripts.Wire(panels, left);
        scripts.Confirmacion.Wire(new[] { panels.Root, left.Root, bar, gear.GameObject }, confirmation);
        shell.Panels.RegisterScaled(confirmation[1], scripts.Confirmacion.DesactivarConfirmar);
        CreatorSounds.Add(rt, scripts);
        Butterfly(rt);
    }

    /// <summary>A butterfly in the room that drifts toward the pointer while it is held, flapping as it goes.</summary>
    private static void Butterfly(Runtime rt)
    {
        var butterfly = rt.Create("Mariposa");
        butterfly.Transform.Position = new Vector3(-1.9f, 3.3f, 0);
        var body = rt.Create("Alas", butterfly.Transform);
        var renderer = body.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.FromSvg("mariposa", CreatorUiArt.Butterfly(), new Vector2(0.9f, 0.75f));
        renderer.SortingLayerName = "Front";
        var flap = new AnimationClip("Aleteo", 0.4f).Track("Alas", AnimatedProperty.ScaleX, 0, 1f, 0.2f, 0.35f, 0.4f, 1f);
        butterfly.AddComponent<Animator>().Controller = new AnimatorController("Mariposa").State("Aleteo", flap);
        var follow = butterfly.AddComponent<OjosMov2>();
        follow.Pupil = butterfly;
        follow.posicionInicial = follow.posicionMouse = butterfly.Transform.Position;
    }
}
