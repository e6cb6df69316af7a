using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The creator's sounds, heard from what the player did: a chime when the history gains a step
/// (a magic sweep when it is a random pet), a sliding note when a step is undone, a click when a
/// tab opens, and the panel sound when the confirmation opens or closes.
/// </summary>
public sealed class SonidosEstilista : Behaviour
{
    public ControladorEstilistaDeshacer? historia;
    public ControladorPestañas? pestañas;
    public ControladorEstilistaConfirmacion? confirmacion;

    private int _pasos = 1, _pestaña = -1;
    private bool _confirmando;

    protected override void Start()
    {
        _pasos = historia?.listaEnQuePanelEstaba.Count ?? 1;
        _pestaña = Pestaña();
        _confirmando = Confirmando();
    }

    protected override void Update()
    {
        if (historia != null)
        {
            int pasos = historia.listaEnQuePanelEstaba.Count;
            if (pasos > _pasos)
                Audio.PlaySound(historia.listaEnQuePanelEstaba[^1] == ControladorEstilistaDeshacer.CodigoAleatorio ? CreatorSoundRecipes.Azar : CreatorSoundRecipes.Elegir);
            else if (pasos < _pasos) Audio.PlaySound(CreatorSoundRecipes.Deshacer);
            _pasos = pasos;
        }
        int pestaña = Pestaña();
        if (pestaña != _pestaña) Audio.PlaySound(Sounds.Button);
        _pestaña = pestaña;
        bool confirmando = Confirmando();
        if (confirmando != _confirmando) Audio.PlaySound(confirmando ? Sounds.PanelOpen : Sounds.PanelClose);
        _confirmando = confirmando;
    }

    /// <summary>The panel that is open now (the one at full width).</summary>
    private int Pestaña()
    {
        if (pestañas == null) return -1;
        for (int i = 0; i < pestañas.paneles.Length; i++)
            if (pestañas.paneles[i].Transform.LocalScale.X > 0) return i;
        return -1;
    }

    private bool Confirmando() =>
        confirmacion != null && confirmacion.panelConformacion.Length > 0 && confirmacion.panelConformacion[0].Transform.LocalScale.X > 0;
}
