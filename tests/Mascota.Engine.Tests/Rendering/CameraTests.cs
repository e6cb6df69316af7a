/*
 * Checks how a camera converts between screen pixels and world points, and which camera a runtime
 * picks as its main one. Each test loads a small scene into its own world and then questions the
 * camera or the runtime directly, without stepping frames.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Size is half the visible height, and screen y runs down while world y runs up. In the last
    /// row the view is 2.5 * 2 * 1280 / 720 = 8.8889 wide, so the right edge lies at 3 + 4.4444 =
    /// 7.4444.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 1280, 720, 640, 360, 0, 0)]
    [InlineData(0, 0, 5, 1280, 720, 0, 0, -8.8889f, 5)]
    [InlineData(0, 0, 5, 1280, 720, 1280, 720, 8.8889f, -5)]
    [InlineData(0, 0, 5, 1920, 1080, 0, 0, -8.8889f, 5)]
    [InlineData(3, -1, 2.5f, 1280, 720, 640, 0, 3, 1.5f)]
    [InlineData(3, -1, 2.5f, 1280, 720, 1280, 360, 7.4444f, -1)]
    public void Screen_pixels_and_world_points_map_both_ways(float camX, float camY, float size, int width, int height,
        float screenX, float screenY, float worldX, float worldY)
    {
        Camera cam = null!;
        _world.Load(_ => cam = _world.AddCamera(new Vector2(camX, camY), size));
        _world.Runtime.Screen.Width = width;
        _world.Runtime.Screen.Height = height;

        var world = cam.ScreenToWorldPoint(new Vector2(screenX, screenY));
        Assert.Equal(new Vector3(worldX, worldY, 0), world.Round());
        Assert.Equal(new Vector2(screenX, screenY), cam.WorldToScreenPoint(world).Round(2));
        // Size is a float, so the whole expression is computed in floats and the division by
        // height keeps its fraction.
        Assert.Equal(size * 2 * width / height, cam.ViewWidth, 4);
    }

    [Fact]
    public void The_main_camera_is_the_live_one_tagged_so_else_the_first_live_one()
    {
        Camera plain = null!, tagged = null!;
        _world.Load(r =>
        {
            // The untagged camera is created first, so the tagged one cannot win by order alone.
            plain = r.Create("Plain").AddComponent<Camera>();
            tagged = _world.AddCamera();
        });
        Assert.Same(tagged, _world.Runtime.MainCamera);

        tagged.Enabled = false;
        Assert.Same(plain, _world.Runtime.MainCamera);

        plain.GameObject.SetActive(false);
        Assert.Null(_world.Runtime.MainCamera);
    }
}
