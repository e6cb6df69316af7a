/*
 * Exercises one sale from the tap on an item to the stored balances and counts. ObjetoVenta holds
 * what an item costs and is called, and ControladorTienda holds the open sale: its quantity, total
 * and whether the balance covers it. The tests press the real buttons and compare that state with
 * the panel's texts and sprites and with the settings. Most start from ShopGame.InShop, which
 * stores the balances before loading, because the shop works from the balance it has read.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Shop;

namespace Mascota.Tests.Shop;

public class ShopSaleTests
{
    private const string Plant = "VentaPottedPlant";
    private const int PlantId = 6;
    private const string Tv = "VentaRetroTV";
    private const int TvId = 13;
    private const string Ball = "VentaBeachBall";

    [Fact]
    public void Tapping_an_item_opens_its_sale_with_its_picture_name_quantity_one_and_its_price()
    {
        using var game = ShopGame.InShop(gold: 500);
        var tienda = game.Tienda();
        var venta = game.Venta(Plant);
        game.Open(Plant);

        Assert.True(tienda.panelVenta!.ActiveInHierarchy);
        Assert.True(tienda.comprando);
        Assert.True(game.Casa().clickEnCanvas);
        Assert.Same(venta, tienda.objetoVenta);
        // The two-letter code in front of the catalogue name is gone, and a no-break space keeps
        // the words of the name on one line.
        Assert.Equal("Would you like to buy Potted\u00A0plant?", venta.textoNombreProducto!.Text);
        // The picture is compared by reference: the panel must show the item's own sprite and not
        // a lookalike.
        Assert.Same(venta.imagenProducto, venta.imagenPanelVenta!.Sprite);
        Assert.Equal(("1", "90"), (tienda.textoCantidadProducto!.Text, tienda.textoPrecioTotalProducto!.Text));
        Assert.Same(tienda.spriteMonedaGold, tienda.imagenMoneda!.Sprite);
        Assert.Contains("me hiciste click", game.Host.LogLines);
    }

    /// <summary>
    /// The plant costs 90, so 90 and 89 test both sides of the comparison and show that an exact
    /// balance is enough.
    /// </summary>
    [Theory]
    [InlineData(90, true)]
    [InlineData(89, false)]
    public void A_balance_equal_to_the_price_buys_and_one_coin_less_does_not(int gold, bool buys)
    {
        using var game = ShopGame.InShop(gold);
        var tienda = game.Tienda();
        game.Open(Plant);
        Assert.Equal(buys, tienda.puedoComprar);
        Assert.Same(buys ? tienda.spriteBotonComprarActivado : tienda.spriteBotonComprarDesactivado, tienda.imagenBotonComprar!.Sprite);

        // The button is pressed even when it looks disabled, so the refusal has to come from the
        // purchase itself and not only from the sprite.
        game.Press("BotonComprar");
        Assert.Equal(buys ? 0 : gold, game.Stored(SettingKeys.MonedasGold));
        Assert.Equal(buys ? 1 : 0, game.Stored(SettingKeys.CantidadItem(PlantId)));
    }

    [Fact]
    public void Gold_100_at_40_each_buys_two_but_not_three_and_buying_two_leaves_20()
    {
        using var game = ShopGame.InShop(gold: 100);
        // Four plants are already stored, so the purchase has to add to the count; writing the
        // bought quantity over it would give 2 instead of 6.
        game.Settings.SetInt(SettingKeys.CantidadItem(PlantId), 4);
        var tienda = game.Tienda();
        // The limit and the price are replaced before the item is opened, because opening takes
        // the price into the sale. A limit of 5 leaves room to reach 3.
        tienda.cantidadMaxima = 5;
        game.Venta(Plant).precio = 40;
        game.Open(Plant);

        var canBuy = new List<bool> { tienda.puedoComprar };
        for (int quantity = 2; quantity <= 3; quantity++)
        {
            game.Press("BotonAumentar");
            canBuy.Add(tienda.puedoComprar);
        }
        // At 40 each the totals are 40, 80 and 120 against 100 gold, so only the third is out of
        // reach.
        Assert.Equal(new[] { true, true, false }, canBuy);
        // The quantity may go beyond what the balance covers; the total still follows, and only
        // buying is blocked.
        Assert.Equal(("3", "120"), (tienda.textoCantidadProducto!.Text, tienda.textoPrecioTotalProducto!.Text));
        Assert.Same(tienda.spriteBotonComprarDesactivado, tienda.imagenBotonComprar!.Sprite);

        game.Press("BotonComprar");
        Assert.Equal(100, game.Stored(SettingKeys.MonedasGold));

        game.Press("BotonReducir");
        Assert.Equal(80, tienda.precioTotal);
        game.Press("BotonComprar");
        // 100 - 80 leaves 20, and the count goes from 4 to 4 + 2 = 6.
        Assert.Equal(20, game.Stored(SettingKeys.MonedasGold));
        Assert.Equal(6, game.Stored(SettingKeys.CantidadItem(PlantId)));
        // The panel stays open on the same quantity, now beyond the balance.
        Assert.True(tienda.panelVenta!.ActiveInHierarchy);
        Assert.Equal(2, tienda.cantidadProducto);
        // Affordability is worked out again after the purchase: the panel still asks for 80, and
        // 20 is left.
        Assert.False(tienda.puedoComprar);
    }

    [Fact]
    public void A_platinum_buy_lowers_platinum_and_writes_gold_back_unchanged()
    {
        using var game = ShopGame.InShop(gold: 500, platinum: 50);
        var tienda = game.Tienda();
        // Something else changed the stored gold after the shop read it: the buy writes the shop's own balance back.
        game.Settings.SetInt(SettingKeys.MonedasGold, 7);
        game.Open(Tv);
        Assert.Same(tienda.spriteMonedaPlat, tienda.imagenMoneda!.Sprite);

        game.Press("BotonComprar");
        // The television costs 12, so 50 - 12 leaves 38 platinum.
        Assert.Equal(38, game.Stored(SettingKeys.MonedasPlat));
        Assert.Equal(500, game.Stored(SettingKeys.MonedasGold));
        Assert.Equal(1, game.Stored(SettingKeys.CantidadItem(TvId)));
    }

    [Fact]
    public void A_second_item_starts_at_quantity_one_and_its_own_price_with_fresh_button_looks()
    {
        using var game = ShopGame.InShop(gold: 2000);
        var tienda = game.Tienda();
        game.Open(Plant);
        // The first sale is pushed to the maximum so that a quantity, total or button sprite
        // carried over to the next item would show.
        for (int i = 0; i < ShopStock.MaxQuantity; i++) game.Press("BotonAumentar");
        Assert.Same(tienda.spriteBotonAumentarDesactivado, tienda.imagenBotonAumentar!.Sprite);
        game.Press("BotonCerrarVenta");
        Assert.False(tienda.comprando);
        Assert.False(game.Casa().clickEnCanvas);

        game.Open(Ball);
        Assert.Equal(1, tienda.cantidadProducto);
        Assert.Equal(50, tienda.precioTotal);
        Assert.Equal(("1", "50"), (tienda.textoCantidadProducto!.Text, tienda.textoPrecioTotalProducto!.Text));
        Assert.Same(tienda.spriteBotonAumentarActivado, tienda.imagenBotonAumentar.Sprite);
        Assert.Same(tienda.spriteBotonReducirDesactivado, tienda.imagenBotonReducir!.Sprite);
    }

    [Fact]
    public void At_the_maximum_the_plus_button_shows_disabled_and_does_nothing_and_minus_stops_at_one()
    {
        using var game = ShopGame.InShop(gold: 2000);
        var tienda = game.Tienda();
        game.Open(Plant);
        // Two presses more than the limit prove that the quantity stops there instead of
        // overshooting or wrapping round.
        for (int i = 0; i < ShopStock.MaxQuantity + 2; i++) game.Press("BotonAumentar");
        Assert.Equal(ShopStock.MaxQuantity, tienda.cantidadProducto);
        // The total must stop together with the quantity, at the limit times the price of 90.
        Assert.Equal(ShopStock.MaxQuantity * 90, tienda.precioTotal);
        Assert.Same(tienda.spriteBotonAumentarDesactivado, tienda.imagenBotonAumentar!.Sprite);
        Assert.Same(tienda.spriteBotonReducirActivado, tienda.imagenBotonReducir!.Sprite);

        // Going down also takes more presses than needed, since 1 is the floor and a sale of zero
        // must not arise.
        for (int i = 0; i < ShopStock.MaxQuantity + 2; i++) game.Press("BotonReducir");
        Assert.Equal(1, tienda.cantidadProducto);
        Assert.Equal(90, tienda.precioTotal);
        Assert.Same(tienda.spriteBotonReducirDesactivado, tienda.imagenBotonReducir.Sprite);
        Assert.Same(tienda.spriteBotonAumentarActivado, tienda.imagenBotonAumentar.Sprite);
    }

    [Fact]
    public void Another_item_is_ignored_while_a_sale_is_open_or_the_pointer_is_over_the_arrows()
    {
        using var game = ShopGame.InShop(gold: 500);
        var tienda = game.Tienda();
        var plant = game.Venta(Plant);
        game.Open(Plant);
        // The second tap comes while the plant's sale is open; both the sale's item and the
        // question on the panel must still be the plant's.
        game.Open(Ball);
        Assert.Same(plant, tienda.objetoVenta);
        Assert.Equal("Would you like to buy Potted\u00A0plant?", plant.textoNombreProducto!.Text);

        game.Press("BotonCerrarVenta");
        // Over the arrows, taps on items are ignored too, until the pointer leaves them.
        tienda.EnFlechas();
        game.Open(Ball);
        Assert.False(tienda.panelVenta!.ActiveSelf);
        // The same tap works once the pointer has left, which shows that the block came from the
        // arrows and not from the item.
        tienda.SalirFlechas();
        game.Open(Ball);
        Assert.Same(game.Venta(Ball), tienda.objetoVenta);
        Assert.Equal(50, tienda.precioTotal);
    }

    /// <summary>
    /// The first two characters are cut and the rest follows "buy" directly. In "PP Potted plant"
    /// the space after the code separates the words, while "XYZ" leaves only "Z" and so gives
    /// "buyZ?". Names of fewer than two characters leave nothing and must not throw.
    /// </summary>
    [Theory]
    [InlineData("PP Potted plant", "Would you like to buy Potted\u00A0plant?")]
    [InlineData("XYZ", "Would you like to buyZ?")]
    [InlineData("X", "Would you like to buy?")]
    [InlineData("", "Would you like to buy?")]
    public void The_question_shows_the_name_without_its_two_letter_code(string name, string question)
    {
        using var game = ShopGame.InShop(gold: 0);
        var tienda = game.Tienda();
        // The null entry must be passed over. Two entries share id 1, and the question is expected
        // from the later one, so the decoy's name must not win.
        tienda.items = new Item?[] { null, new Item { id = 1, nombre = "ZZ Decoy" }, new Item { id = 1, nombre = name } };
        var venta = NewItemForSale(game, itemId: 1);
        game.Step();
        game.Open(venta.GameObject.Name);
        Assert.Equal(question, venta.textoNombreProducto!.Text);
    }

    [Fact]
    public void An_item_no_catalogue_entry_matches_has_no_name()
    {
        using var game = ShopGame.InShop(gold: 0);
        // No catalogue entry has this id, and the name must then be an empty string and not null.
        var venta = NewItemForSale(game, itemId: 999);
        game.Step();
        Assert.Equal("", venta.nombreProducto);
    }

    [Fact]
    public void Nothing_acts_on_a_sale_before_one_is_open()
    {
        using var game = ShopGame.InShop(gold: 500);
        var tienda = game.Tienda();
        // The methods are called directly because no panel is open to press. With no item chosen,
        // they must neither throw nor change the quantity or the balance.
        tienda.AumentarProducto();
        tienda.ReducirProducto();
        tienda.RevisarSiPuedoComprar();
        tienda.Comprar();
        Assert.Equal(1, tienda.cantidadProducto);
        Assert.Equal(500, game.Stored(SettingKeys.MonedasGold));
    }

    [Fact]
    public void Developer_key_u_adds_to_entry_19_in_memory_only()
    {
        using var game = ShopGame.InShop(gold: 0);
        var tienda = game.Tienda();
        game.Host.PressKey(Key.U);
        // Only the loaded item's cantidad rises; the stored count stays 0, so the addition does
        // not outlive the running game.
        Assert.Equal(1, tienda.items[ControladorTienda.IndiceTeclaU]!.cantidad);
        Assert.Equal(0, game.Stored(SettingKeys.CantidadItem(ControladorTienda.IndiceTeclaU)));

        // With three entries the key's index lies past the end of the array. There is no assertion
        // after the press: the test passes if nothing is thrown.
        tienda.items = new Item?[3];
        game.Host.PressKey(Key.U);
    }

    [Fact]
    public void A_tap_on_an_item_or_the_panel_does_not_walk_the_pet_and_a_tap_on_the_floor_does()
    {
        using var game = ShopGame.InShop(gold: 500);
        var pet = game.Pet;
        Assert.Equal(ShopScene.PetStart, pet.Transform.Position);
        game.Open(Plant);
        game.Press("BotonAumentar");
        // Thirty frames give a wrongly started walk time to move the pet away from its starting
        // point.
        game.Step(30);
        Assert.Equal(ShopScene.PetStart, pet.Transform.Position);

        // The panel has to close first, since an open sale keeps taps from walking the pet. The
        // floor tap then lies to the right of the start, so X must grow.
        game.Press("BotonCerrarVenta");
        game.Step();
        game.TapWorld(0f, -4f);
        game.Step(30);
        Assert.True(pet.Transform.Position.X > ShopScene.PetStart.X);
    }

    [Fact]
    public void Every_priced_catalogue_entry_is_on_sale_with_its_price_and_some_cost_platinum()
    {
        using var game = ShopGame.InShop(gold: 0);
        var catalog = ItemCatalog.Load(game.Runtime.Log);
        var ventas = game.Runtime.AllObjects().Select(o => o.GetComponent<ObjetoVenta>()).Where(v => v != null).ToList();
        // These checks come first so that the loop below cannot pass on an empty or one-sided
        // selection: it must include platinum prices and garments.
        Assert.True(ventas.Count >= 16);
        Assert.Contains(ventas, v => v!.cuestaPlatinum);
        Assert.Contains(ventas, v => catalog[v!.itemID]!.IsGarment);
        foreach (var v in ventas)
        {
            var entry = catalog[v!.itemID]!;
            // The currency flag decides which catalogue price applies, so a wrong flag fails here
            // as well as a wrong number.
            Assert.Equal(v.cuestaPlatinum ? entry.PricePlat : entry.PriceGold, v.precio);
            Assert.True(v.precio > 0);
        }
        // The tests find items by object name, so two items with one name would make such a lookup
        // ambiguous.
        Assert.Equal(ventas.Count, ventas.Select(v => v!.GameObject.Name).Distinct().Count());
    }

    /// <summary>
    /// Builds an extra item with any catalogue id, costing 10. The sprite and the collider give it
    /// a body that a tap can hit, and its position must stay clear of the other items.
    /// </summary>
    private static ObjetoVenta NewItemForSale(GameFixture game, int itemId)
    {
        var tienda = game.Tienda();
        var go = game.Runtime.Create("VentaPrueba" + itemId);
        go.Transform.Position = new Vector3(2f, -1.5f, 0);
        go.AddComponent<SpriteRenderer>().Sprite = new Sprite("prueba", "house/art/items/ball.svg", Vector2.One);
        go.AddComponent<BoxCollider2D>().Size = Vector2.One;
        var venta = go.AddComponent<ObjetoVenta>();
        venta.itemID = itemId;
        venta.precio = 10;
        // The new item borrows the panel, text and picture of the plant, so opening it fills the
        // same sale panel as the regular stock.
        var model = game.Venta(Plant);
        venta.Wire(tienda, model.panelVenta!, model.textoNombreProducto!, model.imagenPanelVenta!);
        return venta;
    }
}
