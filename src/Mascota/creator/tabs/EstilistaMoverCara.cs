using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// Face placement: the whole face, or the eyes, eyebrows, mouth or marks, move to the upper,
/// middle or lower marker of the pet's model. The three "parts" moves act on whatever the tab
/// controller's flags say (eyes, then eyebrows, then mouth); the marks and the whole face move
/// only through their own operations. Nothing here is recorded or saved.
/// </summary>
public sealed class EstilistaMoverCara : Behaviour
{
    public ControladorPestañas? controladorPestañas;
    public GameObject? caraMovible, caraArriba, caraMedio, caraAbajo;

    private PartesDeModeloParaEstilista? Modelo => controladorPestañas?.partesDeModeloParaEstilista;

    protected override void Start()
    {
        var model = Modelo;
        if (model == null) return;
        (caraMovible, caraArriba, caraMedio, caraAbajo) = (model.caraMovible, model.puntaCaraArriba, model.puntaCaraMedio, model.puntaCaraAbajo);
    }

    public void moverCaraArriba() => Mover(caraMovible, caraArriba);
    public void moverCaraMedio() => Mover(caraMovible, caraMedio);
    public void moverCaraAbajo() => Mover(caraMovible, caraAbajo);

    public void moverPartesCaraArriba() => MoverPartes(0);
    public void moverPartesCaraMedio() => MoverPartes(1);
    public void moverPartesCaraAbajo() => MoverPartes(2);

    public void moverOjosArriba() => Mover(Modelo?.ojosMovibles, Modelo?.ojosArriba);
    public void moverOjosMedio() => Mover(Modelo?.ojosMovibles, Modelo?.ojosMedio);
    public void moverOjosAbajo() => Mover(Modelo?.ojosMovibles, Modelo?.ojosAbajo);

    public void moverCejasArriba() => Mover(Modelo?.cejasMovibles, Modelo?.cejaArriba);
    public void moverCejasMedio() => Mover(Modelo?.cejasMovibles, Modelo?.cejaMedio);
    public void moverCejasAbajo() => Mover(Modelo?.cejasMovibles, Modelo?.cejaAbajo);

    public void moverBocaArriba() => Mover(Modelo?.bocaMovibles, Modelo?.bocaArriba);
    public void moverBocaMedio() => Mover(Modelo?.bocaMovibles, Modelo?.bocaMedio);
    public void moverBocaAbajo() => Mover(Modelo?.bocaMovibles, Modelo?.bocaAbajo);

    public void moverMarcasArriba() => Mover(Modelo?.marcasMovibles, Modelo?.marcaArriba);
    public void moverMarcasMedio() => Mover(Modelo?.marcasMovibles, Modelo?.marcaMedio);
    public void moverMarcasAbajo() => Mover(Modelo?.marcasMovibles, Modelo?.marcaAbajo);

    private void MoverPartes(int height)
    {
        var tabs = controladorPestañas;
        if (tabs == null) return;
        if (tabs.enOjos) Choose(height, moverOjosArriba, moverOjosMedio, moverOjosAbajo);
        if (tabs.enCejas) Choose(height, moverCejasArriba, moverCejasMedio, moverCejasAbajo);
        if (tabs.enBoca) Choose(height, moverBocaArriba, moverBocaMedio, moverBocaAbajo);
    }

    private static void Choose(int height, Action up, Action middle, Action down) =>
        (height == 0 ? up : height == 1 ? middle : down)();

    private static void Mover(GameObject? moved, GameObject? marker)
    {
        if (moved != null && marker != null) moved.Transform.Position = marker.Transform.Position;
    }
}
