using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>Shows one shovel icon per shovel the digging controller has left.</summary>
public sealed class PalasVisibles : Behaviour
{
    public ControladorExcavacion? controlador;
    public GameObject[] palas = Array.Empty<GameObject>();
    private int _mostradas = -1;

    protected override void Update()
    {
        if (controlador == null || controlador.numPalas == _mostradas) return;
        _mostradas = controlador.numPalas;
        for (int i = 0; i < palas.Length; i++) palas[i].SetActive(i < _mostradas);
    }
}
