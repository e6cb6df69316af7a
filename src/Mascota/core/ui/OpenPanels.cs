using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The panels of a scene that Escape can close. Each scene's panels are registered once, when the
/// scene is built, with how to tell that the panel is open and how to close it; the most recently
/// opened one counts as the topmost. Escape closes the topmost open panel, and with none open it
/// opens the settings panel. A registered panel plays the open and close sounds as it opens and
/// closes, however that happened. Every scene shell has one (<see cref="SceneShell.Panels"/>).
/// </summary>
public sealed class OpenPanels : Behaviour
{
    private readonly List<OpenPanel> _panels = new();
    private long _openings;
    private bool _tracked;

    /// <summary>What Escape opens when no panel is open; null leaves Escape to close panels only.</summary>
    public SettingsPanel? settings;

    /// <summary>A panel whose open state the caller decides, closed by <paramref name="close"/>.</summary>
    public void Register(GameObject panel, Func<bool> isOpen, Action close) => _panels.Add(new OpenPanel(panel, isOpen, close));

    /// <summary>
    /// Dims the scene behind <paramref name="panel"/> while it is open: a veil just under it, on its
    /// canvas, that takes the taps meant for what is behind and closes the panel. Register the panel
    /// first; call this while the scene is being built.
    /// </summary>
    public void DimBehind(GameObject panel)
    {
        var parent = panel.Transform.Parent;
        if (parent == null) return;
        var veil = UiKit.Shade(parent, "Atenuar" + panel.Name, 0.35f);
        var button = veil.AddComponent<Button>().Click(this, static x => x.CloseTopmost());
        button.Sound = "";
        veil.AddComponent<ButtonBounce>().Enabled = false;
        veil.Transform.SetSiblingIndex(IndexOf(panel.Transform));
        veil.SetActive(false);
        foreach (var p in _panels)
            if (p.Panel == panel) p.Veil = veil;
    }

    /// <summary>A panel that opens and closes by scale: open while its x scale is above 0 and it is active.</summary>
    public void RegisterScaled(GameObject panel, Action close) =>
        Register(panel, () => panel.ActiveInHierarchy && panel.Transform.LocalScale.X > 0.01f, close);

    /// <summary>A panel that is open while it is active; by default closing switches it off.</summary>
    public void RegisterActive(GameObject panel, Action? close = null) =>
        Register(panel, () => panel.ActiveInHierarchy, close ?? (() => panel.SetActive(false)));

    /// <summary>The open panel opened last, or null.</summary>
    public GameObject? Topmost
    {
        get
        {
            Track();
            OpenPanel? top = null;
            foreach (var p in _panels)
                if (p.WasOpen && (top == null || p.OpenedAt > top.OpenedAt)) top = p;
            return top?.Panel;
        }
    }

    public bool AnyOpen => Topmost != null;

    /// <summary>Closes the topmost open panel; false when none was open.</summary>
    public bool CloseTopmost()
    {
        var top = Topmost;
        if (top == null) return false;
        foreach (var p in _panels)
        {
            if (p.Panel != top) continue;
            p.Close();
            break;
        }
        Track();
        return true;
    }

    /// <summary>True when a panel other than <paramref name="panel"/> is open, whichever opened first.</summary>
    public bool AnyOpenBesides(GameObject panel)
    {
        Track();
        foreach (var p in _panels)
            if (p.WasOpen && p.Panel != panel) return true;
        return false;
    }

    /// <summary>What the Escape key does.</summary>
    public void Escape()
    {
        if (!CloseTopmost()) settings?.Open();
    }

    protected override void Update()
    {
        Track();
        if (Input.GetKeyDown(Key.Escape) || Input.GetPadDown(PadButton.East)) Escape();
    }

    private static int IndexOf(Transform t)
    {
        var siblings = t.Parent!.Children;
        for (int i = 0; i < siblings.Count; i++)
            if (siblings[i] == t) return i;
        return siblings.Count;
    }

    /// <summary>Notes which panels have opened since the last look, so the order they opened in is known.</summary>
    private void Track()
    {
        for (int i = 0; i < _panels.Count; i++)
        {
            var p = _panels[i];
            bool open = p.Panel != null && p.IsOpen();
            if (open != p.WasOpen && _tracked) Audio.PlaySound(open ? Sounds.PanelOpen : Sounds.PanelClose);
            if (p.Veil != null && p.Veil.ActiveSelf != open) p.Veil.SetActive(open);
            if (open && !p.WasOpen) p.OpenedAt = ++_openings;
            p.WasOpen = open;
        }
        _tracked = true;
    }
}
