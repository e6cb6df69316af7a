using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// Lets an item in the house follow the pointer while it is dragged, keeping the offset at which
/// it was grabbed. Dragging is allowed while furniture editing or wardrobe mode is on and the
/// pointer is not on a camera arrow. Picking up and putting down have their sounds. Lying still,
/// an item's scripts sleep through their updates (a room may hold thousands); being picked up or
/// let go of wakes them.
/// </summary>
public sealed class MoverObjetosCasa : Behaviour
{
    private bool _seEstaMoviendo;

    /// <summary>Following the pointer. Whoever sets it (a press here, an inventory button, the wardrobe) wakes the item's scripts.</summary>
    public bool seEstaMoviendo
    {
        get => _seEstaMoviendo;
        set
        {
            _seEstaMoviendo = value;
            WakeUpdates();
            GetComponent<ItemCasa>()?.WakeUpdates();
        }
    }

    public float starPosX, starPosY;
    public ControladorCasa? controladorCasa;

    protected override void Start()
    {
        controladorCasa = FindWithTag(HouseTags.Manager)?.GetComponent<ControladorCasa>();
    }

    private bool _seMovia;

    protected override void Update()
    {
        // Whoever starts or ends a drag (a press here, an inventory button, the wardrobe), it sounds the same.
        if (seEstaMoviendo != _seMovia)
        {
            _seMovia = seEstaMoviendo;
            Audio.PlaySound(seEstaMoviendo ? Sounds.PickUp : Sounds.Drop);
        }
        if (!seEstaMoviendo)
        {
            SleepUpdates();
            return;
        }
        var pointer = PointerWorld();
        Transform.LocalPosition = new Vector3(pointer.X - starPosX, pointer.Y - starPosY, 0);
    }

    protected override void OnPointerDown()
    {
        var casa = controladorCasa;
        if (casa == null || casa.enFlechas || !casa.puedoMoverObjetoCasa && !casa.puedoMoverRopaCasa) return;
        var pointer = PointerWorld();
        starPosX = pointer.X - Transform.LocalPosition.X;
        starPosY = pointer.Y - Transform.LocalPosition.Y;
        seEstaMoviendo = true;
    }

    protected override void OnPointerUp() => seEstaMoviendo = false;

    private Vector3 PointerWorld() => MainCamera?.ScreenToWorldPoint(Input.PointerPosition) ?? Vector3.Zero;
}
