/*
 * Holds a panel's fixed callbacks beside the state that OpenPanels.Track refreshes on each look.
 */
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>One panel <see cref="OpenPanels"/> keeps an eye on.</summary>
internal sealed class OpenPanel
{
    public OpenPanel(GameObject panel, Func<bool> isOpen, Action close)
    {
        Panel = panel;
        IsOpen = isOpen;
        Close = close;
    }

    public GameObject Panel { get; }
    public Func<bool> IsOpen { get; }
    public Action Close { get; }
    public bool WasOpen { get; set; }
    /// <summary>
    /// A rising counter rather than a time; the highest among open panels marks the topmost.
    /// </summary>
    public long OpenedAt { get; set; }
    public GameObject? Veil { get; set; }
}
