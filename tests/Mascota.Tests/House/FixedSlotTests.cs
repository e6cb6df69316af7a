/*
 * Checks the inventory calls that put an item's icon in a numbered button slot and create a
 * furniture object from it. The single test is one sequence on shared state: a slot that is not
 * shown gives nothing, a shown one gives a moving copy, and later calls leave that copy in place.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.House;

/// <summary>The fixed-slot panel operations: slots show catalogue icons and hand out copies without counting.</summary>
public class FixedSlotTests
{
    [Fact]
    public void A_shown_slot_hands_out_a_copy_of_the_listed_item_without_changing_counts()
    {
        // Item 11 sits at list index 1, so the test can tell a slot index from an item id.
        using var game = HouseGame.WithCounts((0, 2), (11, 1));
        var inventory = game.Inventory();
        var slots = new Image?[2];
        for (int i = 0; i < slots.Length; i++)
        {
            var slot = game.Runtime.Create("Slot" + i).AddComponent<Image>();
            slot.Enabled = false;
            slots[i] = slot;
        }
        inventory.buttonImages = slots;

        inventory.instanciarMueble(1);
        Assert.Null(inventory.muebleInstanciado);
        Assert.False(game.Casa().enInventario);

        inventory.cambiarImagenButon(1);
        Assert.True(slots[1]!.Enabled);
        Assert.Same(inventory.items[1]!.sprite, slots[1]!.Sprite);
        inventory.instanciarMueble(1);
        Assert.Equal(1, inventory.indiceBoton);
        Assert.True(game.Casa().enInventario);
        Assert.Equal(11, inventory.muebleInstanciado!.GetComponent<ItemCasa>()!.item!.id);
        Assert.True(inventory.muebleInstanciado.GetComponent<MoverObjetosCasa>()!.seEstaMoviendo);
        Assert.Equal(1, inventory.listaItems[1].cantidad);

        var handedOut = inventory.muebleInstanciado;
        // Index 7 lies beyond the two slots: indiceBoton still takes the value, but no new object
        // replaces the one handed out.
        inventory.instanciarMueble(7);
        Assert.Equal(7, inventory.indiceBoton);
        inventory.cambiarImagenButon(-1);
        inventory.instanciarMueble2(1);
        Assert.Same(handedOut, inventory.muebleInstanciado);
    }
}
