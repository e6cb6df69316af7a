using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Shows the scene's loading cover as the scene starts.</summary>
public sealed class ActivarPanelCarga : Behaviour
{
    public GameObject? panelCargal;

    protected override void Start()
    {
        if (panelCargal != null) panelCargal.SetActive(true);
    }
}
