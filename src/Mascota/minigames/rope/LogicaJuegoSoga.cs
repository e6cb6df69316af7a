using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>The rope game's referee: a fresh count when the gym opens, the end panel once the game is lost, and the restart.</summary>
public sealed class LogicaJuegoSoga : Behaviour
{
    public const string JumpsOne = "Congratulations!\nYou made {count} jump with the rope, try\nto beat your best mark \nnext time!";
    public const string JumpsOther = "Congratulations!\nYou made {count} jumps with the rope, try\nto beat your best mark \nnext time!";

    public Gym? gym;
    public GameObject? panelPerdi;
    public Label? textoPanel;
    public PetGym? petGym;
    public RunSummary? resumen;

    /// <summary>Takes the end panel's parts, once, from the scene that built them.</summary>
    public void Wire(RopeHudParts hud)
    {
        panelPerdi = hud.EndPanel;
        textoPanel = hud.EndText;
        resumen = hud.Summary;
    }

    private int _saltosEscritos = -1;

    protected override void Start()
    {
        petGym = FindWithTag(PetBuilder.PlayerTag)?.GetComponent<PetGym>();
        if (petGym == null) return;
        petGym.numSaltos = 0;
        petGym.perdi = false;
        petGym.contarSaltos = false;
    }

    protected override void Update()
    {
        if (petGym == null || !petGym.perdi) return;
        // The text follows the count; it is only built again when the count has changed.
        if (textoPanel != null && _saltosEscritos != petGym.numSaltos)
        {
            _saltosEscritos = petGym.numSaltos;
            int jumps = petGym.numSaltos;
            TranslatedLabel.Say(textoPanel, t => t.Plural(JumpsOne, JumpsOther, jumps));
        }
        if (panelPerdi == null || panelPerdi.ActiveSelf) return;
        panelPerdi.SetActive(true);
        StickerBook.Of(Runtime).Reach(StickerCounter.RopeJumpsInARow, petGym.numSaltos);
        resumen?.Finish(petGym.numSaltos);
        Audio.PlaySound(Sounds.PetUnhappy);
    }

    public void Reiniciar()
    {
        if (petGym != null)
        {
            petGym.perdi = false;
            petGym.contarSaltos = false;
        }
        gym?.Empezar();
        Scenes.LoadScene(Scenes.ActiveBuildIndex);
    }
}
