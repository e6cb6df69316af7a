using Mascota.Core;

namespace Mascota.Minigames.Fishing;

/// <summary>The tags, animation states, triggers and event names the fishing scene and the pet share.</summary>
public static class FishingNames
{
    public const string ControllerTag = GameTags.Controlador;

    // The pet's fishing states.
    public const string Ready = "PescaInicial";
    public const string Cast = "Pesca0";
    public const string Waiting = "PescaEsperando";
    public const string Pull = "PescaSacar";
    public const string PullCaught = "PescaGane";
    public const string PullLost = "PescaPerdi";
    public const string Trophy = "PescaTrofeo";

    // The pet's fishing triggers.
    public const string PullTrigger = "sacar";
    public const string CaughtTrigger = "ganePesca";
    public const string LostTrigger = "perdiPesca";

    // The fish's behaviour.
    public const string CalmTrigger = "normal";
    public const string WildTrigger = "loco";
    public const string CalmState = "PezNormal";
    public const string WildState = "PezLoco";

    // The splash.
    public const string SplashState = "Splash1";
    public const string RipplesState = "Ondas";

    public const string CaughtLog = "SAQUE PEEEEEEEEEZ";
    public const string LostLog = "NOOOOOOOOOOOO SAQUE PEEEEEEEEEZ";
    public const string WinText = "Congratulations, you have caught a {fish}";
}
