using Mascota.Engine;

namespace Mascota.House;

/// <summary>Shows a grid's page arrows only when its buttons need more than one page.</summary>
public sealed class PaginasDeRejilla : Behaviour
{
    public GridLayout? rejilla;
    public GameObject[] flechas = Array.Empty<GameObject>();

    protected override void LateUpdate()
    {
        bool needed = rejilla != null && rejilla.PageCount > 1;
        foreach (var arrow in flechas)
            if (arrow.ActiveSelf != needed) arrow.SetActive(needed);
    }
}
