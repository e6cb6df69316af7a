using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The level reward panel's collect button: the panel opens just before the level goes up, so the
/// level it is for is the one after the present; its platinum is paid on the player's tap, once.
/// </summary>
public sealed class CobroNivel : Behaviour
{
    public const string CollectText = "Collect +{platinum}";

    public ControladorLevel? controladorLevel;
    public GameObject? botonCobrar;
    public Transform? lienzo;
    public int nivel;

    /// <summary>Takes the level it pays for, its button and the canvas its gain rises on, once, from the house's HUD.</summary>
    public void Wire(ControladorLevel level, GameObject button, Transform canvas) => (controladorLevel, botonCobrar, lienzo) = (level, button, canvas);

    protected override void OnEnable()
    {
        nivel = Saturating.Add(controladorLevel!.lvlactual, 1);
        botonCobrar!.SetActive(!new LevelRewards(Settings).IsCollected(nivel));
    }

    public void Cobrar()
    {
        var reward = new LevelRewards(Settings).Collect(nivel);
        botonCobrar!.SetActive(false);
        if (reward == Reward.None) return;
        PetProgress.Of(Runtime).Apply(reward);
        Runtime.SettingsStore.Flush();
        Audio.PlaySound(Sounds.Coin);
        FloatingText.Show(lienzo!, new Vector2(640, 330), "+" + reward.Platinum, Palette.Platinum);
    }
}
