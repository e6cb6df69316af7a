/*
 * Checks that instantiating the house controller's object gives a copy with its own state, by
 * changing the copy and reading both.
 */
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.House;

public class HousePartsTests
{
    [Fact]
    public void A_copied_controller_works_on_its_own_fields_not_on_its_templates()
    {
        using var game = HouseGame.WithCounts();
        var original = game.Casa();
        var copy = game.Runtime.Instantiate(original.GameObject).GetComponent<ControladorCasa>()!;
        copy.expandirPanelChat();
        copy.noMePuedoMover();
        Assert.True(copy.expandirChat);
        Assert.True(copy.panelesCerrados);
        Assert.False(original.expandirChat);
        Assert.False(original.panelesCerrados);

        copy.estaCaminando = true;
        // A Paseo shared by both would let one controller's walk show up on the other.
        Assert.NotSame(original.Paseo, copy.Paseo);
        Assert.False(original.estaCaminando);
    }
}
