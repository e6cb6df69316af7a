using System.Globalization;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>
/// The pet's jump counter. The rope animation opens and closes the jump windows; a tap on the pet
/// inside an open window is a jump and pays, a tap while the window is closed or a window that
/// passes without a jump loses the game. Only the first tap of a window counts: tapping again
/// while the pet is already in the air neither pays nor loses.
/// </summary>
public sealed class PetGym : Behaviour
{
    public bool salte;
    public int numSaltos;
    public bool clickAlSaltar;
    public bool contarSaltos;
    public Animator? anim;
    public bool perdi;

    protected override void Start()
    {
        anim = GetComponent<Animator>();
        numSaltos = 0;
    }

    protected override void Update()
    {
        // The pet is a tree of parts; a press on any of them is a press on the pet.
        if (Input.GetButtonDown(PointerButton.Primary) && Runtime.Pointer.Pressed is { } pressed && EsParteDelPet(pressed)) TocarPet();
    }

    private bool EsParteDelPet(GameObject objeto)
    {
        for (var t = objeto.Transform; t != null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }

    /// <summary>A tap on the pet.</summary>
    public void TocarPet()
    {
        if (!contarSaltos) return;
        if (!clickAlSaltar)
        {
            anim?.SetBool(AnimacionesSoga.PerdiSoga, true);
            perdi = true;
            Log.Info("-salto");
            return;
        }
        if (salte) return;
        salte = true;
        Log.Info("+salto");
        numSaltos += 1;
        Audio.PlaySound(RopeSounds.Jump);
        var progress = PetProgress.Of(Runtime);
        progress.Apply(RewardTable.RopeJump);
        Log.Info(progress.Experience.ToString(CultureInfo.InvariantCulture));
    }

    public void EmpezarContarSaltos() => contarSaltos = true;

    public void PuedoSaltar() => clickAlSaltar = true;

    public void NoPuedoSaltar()
    {
        clickAlSaltar = false;
        if (!salte)
        {
            anim?.SetBool(AnimacionesSoga.PerdiSoga, true);
            perdi = true;
        }
        salte = false;
    }
}
