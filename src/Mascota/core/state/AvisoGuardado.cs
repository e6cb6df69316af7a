using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The one notice that tells the player their progress is not being kept (which file, where,
/// and why), in a strip at the bottom of the screen above everything else. It is made the
/// first time a save fails, kept across scenes, and hides itself once the saves work again.
/// </summary>
public sealed class AvisoGuardado : Behaviour
{
    public const string ObjectName = "AvisoGuardado";

    public GameObject? panel;
    public Label? texto;
    private long _shownVersion = -1;

    /// <summary>Makes the notice appear whenever a save of this runtime fails.</summary>
    public static void Watch(Runtime rt) => rt.SaveProblems.Changed += () =>
    {
        if (rt.SaveProblems.Any && rt.FindObjectOfType<AvisoGuardado>() == null) Build(rt);
    };

    public static AvisoGuardado Build(Runtime rt)
    {
        var canvas = UiKit.Canvas(rt, ObjectName, order: 200);
        rt.DontDestroyOnLoad(canvas);
        var strip = UiKit.Panel(canvas.Transform, "Aviso", UiKit.Bottom, new Vector2(0, 14), new Vector2(900, 76), pivot: UiKit.Bottom);
        strip.GetComponent<Image>()!.RaycastTarget = false;
        var label = UiKit.Text(strip.Transform, "Texto", "", UiKit.Centre, Vector2.Zero, new Vector2(860, 66), 20);
        var notice = canvas.AddComponent<AvisoGuardado>();
        notice.panel = strip;
        notice.texto = label;
        notice.Mostrar();
        return notice;
    }

    protected override void Update() => Mostrar();

    private void Mostrar()
    {
        var problems = Runtime.SaveProblems;
        if (problems.Version == _shownVersion) return;
        _shownVersion = problems.Version;
        var message = problems.Message;
        if (texto != null && message != null) texto.Text = message;
        if (panel != null) panel.SetActive(message != null);
    }
}
