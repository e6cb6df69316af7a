using System.Numerics;
using Mascota.Core;

namespace Mascota.House;

/// <summary>The side bar's extras (expanding it, the chat) and hiding the pet, with the flags that keep taps from walking it meanwhile.</summary>
public sealed class BarraCasa : BehaviourPart<ControladorCasa>
{
    public BarraCasa(ControladorCasa casa) : base(casa) { }

    private ControladorCasa Casa => Owner;

    protected override BehaviourPart<ControladorCasa> WithOwner(ControladorCasa casa) => new BarraCasa(casa);

    public void ExpandirCanvas()
    {
        var c = Casa;
        bool expand = !c.expandir;
        c.imagenExpandir!.Sprite = expand ? c.dibujoExpandir : c.dibujoContraer;
        c.animatorCanvas!.SetBool(ControladorCasa.FlagExpandir, expand);
        c.expandir = expand;
    }

    public void ExpandirChat()
    {
        Casa.expandirChat = !Casa.expandirChat;
        Casa.animatorChat!.SetBool(ControladorCasa.FlagExpandirChat, Casa.expandirChat);
    }

    /// <summary>Taps stop walking the pet until <see cref="PermitirPaseo"/>.</summary>
    public void BloquearPaseo() => Casa.OcultarMascota(true);

    public void PermitirPaseo()
    {
        Casa.OcultarMascota(false);
        Casa.clickEnCanvas = false;
    }

    /// <summary>The pet vanishes (scale 0 across) and stays put; the other hide button brings it back.</summary>
    public void OcultarPet()
    {
        var c = Casa;
        // A walk going on would face the pet its way each step, which is its scale: it would show again.
        c.paraPetCasa();
        if (c.personaje != null) c.personaje.Transform.LocalScale = new Vector3(0, ControladorCasa.EscalaPet, 1);
        BloquearPaseo();
        c.botonOcultarPet1!.SetActive(false);
        c.botonOcultarPet2!.SetActive(true);
    }

    public void MostrarPet()
    {
        var c = Casa;
        if (c.personaje != null) c.personaje.Transform.LocalScale = new Vector3(ControladorCasa.EscalaPet, ControladorCasa.EscalaPet, 1);
        c.botonOcultarPet1!.SetActive(true);
        c.botonOcultarPet2!.SetActive(false);
    }
}
