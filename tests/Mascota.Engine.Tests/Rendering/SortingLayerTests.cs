/*
 * Checks that sorting layers are found by name or by id, and that their drawing order is a
 * separate rank. Define lists layers from back to front; an id identifies a layer, while RankOf
 * tells where it stands, so comparisons of depth go through the rank.
 */
namespace Mascota.Engine.Tests;

public sealed class SortingLayerTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_renderer_layer_is_known_by_name_and_by_id_and_canvas_plus_one_draws_above_the_canvas()
    {
        SpriteRenderer sr = null!;
        _world.Load(r =>
        {
            r.SortingLayers.Define("Background", SortingLayers.DefaultLayer, "House", SortingLayers.CanvasLayer, "Canvas+1");
            sr = r.Create("Item").AddComponent<SpriteRenderer>();
        });
        var layers = _world.Runtime.SortingLayers;

        sr.SortingLayerName = "Canvas+1";
        Assert.Equal(layers.IdOf("Canvas+1"), sr.SortingLayerId);
        Assert.True(layers.RankOf(sr.SortingLayerId) > layers.CanvasRank);

        sr.SortingLayerId = layers.IdOf("House");
        Assert.Equal("House", sr.SortingLayerName);
        Assert.True(layers.RankOf(sr.SortingLayerId) < layers.CanvasRank);

        Assert.Equal(0, layers.IdOf(SortingLayers.DefaultLayer));
        // An unknown name ends up with the rank of id 0, the default layer.
        Assert.Equal(layers.RankOf(0), layers.RankOf(layers.IdOf("No such layer")));
    }

    [Fact]
    public void Redefining_the_order_keeps_each_layer_id()
    {
        var layers = new SortingLayers();
        layers.Define("A", "B");
        int a = layers.IdOf("A"), b = layers.IdOf("B");

        // B now comes before A, so the ranks swap while the ids taken earlier stay valid. The
        // default layer is first although neither call names it.
        layers.Define("B", "A", "C");

        Assert.Equal((a, b), (layers.IdOf("A"), layers.IdOf("B")));
        Assert.True(layers.RankOf(b) < layers.RankOf(a));
        Assert.Equal(SortingLayers.DefaultLayer, layers.Layers[0].Name);
    }
}
