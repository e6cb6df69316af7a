namespace Mascota.Minigames.Race;

/// <summary>Names of the pet's race states and the triggers the race clears on the pet's controller.</summary>
public static class RacePetStates
{
    public const string Caminar = "CaminarCasa1";
    public const string IntroSalto = "IntroSalto";
    public const string IntroParado = "IntroColiseoParado";
    public const string Correr = "CorrerCasa1";
    public const string Saltar = "Saltar1";
    public const string Caerse = "Caerse";
    public const string Gane = "Gane";
    public const string CorrerTurbo = "CorrerTurbo";

    public const string TriggerIntroParado = "introParadoColiseo";

    /// <summary>The pet's playback speed while it runs the race.</summary>
    public const float RunPlaybackSpeed = 1.8f;
}
