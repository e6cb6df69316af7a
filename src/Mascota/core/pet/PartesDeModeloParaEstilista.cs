using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The parts of the pet that the creator changes: the face and its movable groups with the
/// markers of their three heights, the ear types, and the drawn parts that take colours.
/// Lives on the pet, so what the creator sets stays with it in every scene.
/// </summary>
public sealed class PartesDeModeloParaEstilista : Behaviour
{
    public GameObject? caraMovible;
    public GameObject? puntaCaraArriba, puntaCaraMedio, puntaCaraAbajo;
    public GameObject[] orejas = Array.Empty<GameObject>();
    public SpriteRenderer[] colorOrejasInternas = Array.Empty<SpriteRenderer>();
    public SpriteRenderer[] colorPielPet = Array.Empty<SpriteRenderer>();
    public SpriteRenderer? bocasEnModelo;
    public SpriteRenderer? ojosEnModelo;
    public SpriteRenderer? marcasEnModelo;
    public SpriteRenderer? cejasEnModelo;
    public SpriteRenderer? cabezaEnModelo;
    public SpriteRenderer? narizEnModelo;
    public GameObject? cejasMovibles, ojosMovibles, bocaMovibles, marcasMovibles;
    public GameObject? cejaArriba, cejaMedio, cejaAbajo;
    public GameObject? ojosArriba, ojosMedio, ojosAbajo;
    public GameObject? bocaArriba, bocaMedio, bocaAbajo;
    public GameObject? marcaArriba, marcaMedio, marcaAbajo;
}
