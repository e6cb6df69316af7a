using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// A rival on the track. It never meets the course: its run is simulated, at a pace (a share of
/// the course speed) drawn afresh from the game's random source every few seconds.
/// <see cref="ControladorPuestos"/> moves it and places it on screen by how far it has run.
/// </summary>
public sealed class CorredorRival : Behaviour
{
    public const string Corre = "Correr";
    public const string Quieto = "Quieto";

    public float ritmoMin = 0.9f;
    public float ritmoMax = 1.04f;

    /// <summary>
    /// How far along the course it is, in world units from the pet's start: rivals start a little
    /// ahead (their lanes are staggered, so they are not hidden behind the pet) and run, on
    /// average, a little slower than the course goes by, so a clean run catches them.
    /// </summary>
    public float progreso;

    /// <summary>Its pace now, as a share of the course speed.</summary>
    public float ritmo = 1f;

    public Animator? anim;
}
