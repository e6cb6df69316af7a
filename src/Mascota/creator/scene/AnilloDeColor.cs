using System.Numerics;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// A gold ring around the colour the feature shows now, read from its selector each frame so it
/// is right after undo, a random pet or the saved design too; hidden while the feature shows its
/// base look (the row's "pick a colour" glow is on then) or when its row is closed.
/// </summary>
public sealed class AnilloDeColor : Behaviour
{
    public GameObject? anillo;
    public GameObject? brillo;
    public RectTransform[] muestras = Array.Empty<RectTransform>();
    public Func<int>? colorActual;

    protected override void LateUpdate()
    {
        if (anillo == null || colorActual == null) return;
        int colour = colorActual();
        bool show = brillo is not { ActiveSelf: true } && colour >= 0 && colour < muestras.Length;
        if (anillo.ActiveSelf != show) anillo.SetActive(show);
        if (!show) return;
        var rect = anillo.GetComponent<RectTransform>();
        var at = muestras[colour].AnchoredPosition - new Vector2(3, 3);
        if (rect != null && rect.AnchoredPosition != at) rect.AnchoredPosition = at;
    }
}
