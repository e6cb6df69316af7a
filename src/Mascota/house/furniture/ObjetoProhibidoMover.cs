using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// Marks a place where a tap must not make the pet walk (panels, buttons, the chest): while the
/// pointer is over it the house controller ignores taps.
/// </summary>
public sealed class ObjetoProhibidoMover : Behaviour
{
    public ControladorCasa? controladorCasa;

    protected override void Start()
    {
        controladorCasa = FindWithTag(HouseTags.Manager)?.GetComponent<ControladorCasa>();
    }

    protected override void OnPointerEnter() => controladorCasa?.LugarProhibido();
    protected override void OnPointerExit() => controladorCasa?.LugarSeguro();
}
