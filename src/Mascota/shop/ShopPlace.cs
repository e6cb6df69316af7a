using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>
/// What the mall and the shop share: the place's shell (with its button back to the map), the
/// walking place (the pet walks on taps from a marker, the camera pans with the arrows), the shop
/// controller and the coins. A scene builder adds its own room and panels, then
/// calls <see cref="Finish"/>.
/// </summary>
public sealed class ShopPlace
{
    public const float RunDistance = 4f;

    private ShopPlace(SceneShell shell, ControladorPaseo casa, ControladorTienda tienda)
    {
        Shell = shell;
        Casa = casa;
        Tienda = tienda;
    }

    public SceneShell Shell { get; }
    public ControladorPaseo Casa { get; }
    public ControladorTienda Tienda { get; }
    public Transform Ui => Shell.Ui;

    /// <param name="petStart">Where the pet stands when the scene opens (on the floor line).</param>
    /// <param name="cameraMax">The camera's right limit; the left one is 0.</param>
    /// <param name="longWalk">The mall's long hall: the pet's right-hand limit moves far out.</param>
    public static ShopPlace Build(Runtime rt, Vector3 petStart, float cameraMax, bool longWalk)
    {
        var shell = MinigameShell.Build(rt, ControladorPaseo.Standing(petStart)).Scene;

        var manager = rt.Create("Manager");
        manager.Tag = GameTags.Manager;
        var casa = manager.AddComponent<ControladorPaseo>();
        casa.enTiendaBasica = longWalk;
        casa.camara = shell.Camera;
        casa.casaMin = 0;
        casa.casaMax = cameraMax;
        casa.velocidad = ControladorPaseo.VelocidadCamara;
        casa.distanciaDeCaminiar = RunDistance;

        var shopObject = rt.Create("ControladorTienda");
        shopObject.Tag = ShopTags.ControladorTienda;
        var tienda = shopObject.AddComponent<ControladorTienda>();
        tienda.Wire(casa);
        tienda.cantidadMaxima = ShopStock.MaxQuantity;

        var ui = shell.Ui;
        CameraArrows.Build(ui, casa);
        foreach (var arrow in new[] { casa.objetoFlechaDer, casa.objetoFlechaIzq })
            arrow?.GetComponent<Button>()?.Enter(tienda, static x => x.EnFlechas()).Exit(tienda, static x => x.SalirFlechas());
        CoinPlates.Build(ui, shopObject);
        return new ShopPlace(shell, casa, tienda);
    }

    /// <summary>Every control and panel built so far keeps its taps from walking the pet.</summary>
    public void Finish()
    {
        ObjetoProhibidoMover.Under(Shell.Canvas);
        ObjetoProhibidoMover.Under(Shell.Settings.GameObject);
    }

    /// <summary>A picture of the room on the background layer.</summary>
    public static GameObject Piece(Runtime rt, string name, string art, Vector2 centre, Vector2 size, int order = 0, string layer = SortingLayerNames.Background)
    {
        var go = rt.Create(name);
        go.Transform.LocalPosition = new Vector3(centre, 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(name, art, size);
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return go;
    }
}
