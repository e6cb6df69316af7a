using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The names of the sounds and music every scene may use, and the one call that puts their
/// recipes into a runtime's library. A scene with sounds of its own defines them in its own
/// folder the same way (<c>library.Define("fishing.reel", MyRecipes.Reel)</c>), called once from
/// the game's composition; prefix those names with the scene's, so names never clash.
/// </summary>
public static class Sounds
{
    public const string Button = "button";
    public const string PanelOpen = "panel.open";
    public const string PanelClose = "panel.close";
    public const string PickUp = "item.pickup";
    public const string Drop = "item.drop";
    public const string Coin = "coin";
    public const string LevelUp = "levelup";
    public const string PetHappy = "pet.happy";
    public const string PetUnhappy = "pet.unhappy";
    public const string Footstep = "footstep";
    public const string Shutter = "camera.shutter";
    public const string Bubbles = "bubbles";
    public const string Pop = "pop";
    public const string Whoosh = "whoosh";

    public const string HouseMusic = "music.house";
    public const string MapMusic = "music.map";

    public static void Register(SoundLibrary library)
    {
        library.Define(Button, SoundRecipes.Button);
        library.Define(PanelOpen, SoundRecipes.PanelOpen);
        library.Define(PanelClose, SoundRecipes.PanelClose);
        library.Define(PickUp, SoundRecipes.PickUp);
        library.Define(Drop, SoundRecipes.Drop);
        library.Define(Coin, SoundRecipes.Coin);
        library.Define(LevelUp, SoundRecipes.LevelUp);
        library.Define(PetHappy, PetSoundRecipes.Happy);
        library.Define(PetUnhappy, PetSoundRecipes.Unhappy);
        library.Define(Footstep, PetSoundRecipes.Footstep);
        library.Define(Shutter, SoundRecipes.Shutter);
        library.Define(Bubbles, SoundRecipes.Bubbles);
        library.Define(Pop, SoundRecipes.Pop);
        library.Define(Whoosh, SoundRecipes.Whoosh);
        library.Define(HouseMusic, MusicRecipes.House);
        library.Define(MapMusic, MusicRecipes.Map);
    }
}
