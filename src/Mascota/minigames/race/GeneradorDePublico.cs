using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>Fills the three rows of the stands on the scene's start: every seat draws its own spectator from its row's templates.</summary>
public sealed class GeneradorDePublico : Behaviour
{
    public GameObject[] publicoFila1 = System.Array.Empty<GameObject>();
    public GameObject[] publicoFila2 = System.Array.Empty<GameObject>();
    public GameObject[] publicoFila3 = System.Array.Empty<GameObject>();
    public GameObject[] puntosPublicoFila1 = System.Array.Empty<GameObject>();
    public GameObject[] puntosPublicoFila2 = System.Array.Empty<GameObject>();
    public GameObject[] puntosPublicoFila3 = System.Array.Empty<GameObject>();

    protected override void Start()
    {
        Llenar(publicoFila1, puntosPublicoFila1);
        Llenar(publicoFila2, puntosPublicoFila2);
        Llenar(publicoFila3, puntosPublicoFila3);
    }

    private void Llenar(GameObject[] publico, GameObject[] asientos)
    {
        if (publico.Length == 0) return;
        foreach (var asiento in asientos)
            Instantiate(publico[Random.Range(0, publico.Length)], asiento.Transform);
    }
}
