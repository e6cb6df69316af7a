using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// A friend's pet drawn over a UI element (a row of the friends list, the request card): a
/// look-only pet on the layer above the panels, kept standing on the element's centre as the
/// camera moves, and hidden while the element is closed or switched off.
/// </summary>
public sealed class PetPortrait : Behaviour
{
    /// <summary>The pet's scale: about 6.4 units tall at 1.</summary>
    public float escala = 0.155f;

    /// <summary>The house's catalogue records, for the garments' art.</summary>
    public Item?[] items = Array.Empty<Item?>();

    /// <summary>
    /// True while something that draws over every panel is up (the settings, the loading screen):
    /// the portrait, drawn above the panels, hides under it then.
    /// </summary>
    public Func<bool>? tapado;

    private GameObject? _pet;
    private PetCard? _card;

    /// <summary>Shows this pet (null shows none); the same pet again changes nothing.</summary>
    public void Mostrar(PetCard? card)
    {
        if (Equals(card, _card)) return;
        _card = card;
        if (_pet != null) Destroy(_pet);
        _pet = card == null ? null : FriendPets.Build(Runtime, "RetratoAmigo", card, escala, SortingLayerNames.AboveCanvas, items);
        _pet?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (_pet != null) Destroy(_pet);
    }

    protected override void LateUpdate()
    {
        if (_pet == null) return;
        bool shown = IsShown(Transform) && MainCamera != null && tapado?.Invoke() != true;
        if (_pet.ActiveSelf != shown) _pet.SetActive(shown);
        if (!shown) return;
        var world = MainCamera!.ScreenToWorldPoint(ObjectLocator.ScreenCenter(Runtime, GameObject));
        _pet.Transform.Position = new Vector3(world.X, world.Y - FriendPets.HalfHeight * escala, 0);
    }

    /// <summary>Drawn when every object up to the root is on and none is closed to a flat scale.</summary>
    private static bool IsShown(Transform t)
    {
        for (var at = t; at != null; at = at.Parent)
            if (!at.GameObject.ActiveSelf || at.LocalScale.X == 0 || at.LocalScale.Y == 0) return false;
        return true;
    }
}
