using System.Diagnostics;
using Mascota.Desktop.Art;
using Mascota.Engine;

namespace Mascota.Desktop.Hosting;

/// <summary>
/// Makes the pictures of the scene a load is going to before it shows, so its first frame waits
/// for none. When a load is asked for, the coming scene is built in a runtime of its own on a
/// worker (with no window, no saves and a copy of the settings, so it comes out as the real one
/// will: the same pet, the same panels), and the art its first frame shows is sent to be made at
/// the size it will be shown; the load takes effect once that art is on the graphics card, the
/// old scene (its loading screen) being drawn meanwhile. The rest of its art (closed panels) is
/// found there too, so the scene's first frame does not walk the scene for it. After <see cref="MaxWaitSeconds"/> the
/// load goes ahead whatever is left (that art then comes a frame or two late).
/// </summary>
public sealed class SceneForecast
{
    public const double MaxWaitSeconds = 3;

    private readonly Action<Runtime> _configure;
    private readonly ArtTextures _art;
    private readonly DebugLog _log;
    private readonly Stopwatch _since = new();
    private SceneInfo? _coming;
    private Task<(List<(Sprite Sprite, float Width, float Height)> First, List<(Sprite Sprite, float Width, float Height)> Later)>? _forecast;
    private List<Sprite>? _sent;
    private (int BuildIndex, List<(Sprite Sprite, float Width, float Height)> Art)? _rest;

    /// <param name="configure">Sets a runtime up for this game, as the real one was.</param>
    public SceneForecast(Action<Runtime> configure, ArtTextures art, DebugLog log)
    {
        _configure = configure;
        _art = art;
        _log = log;
    }

    /// <summary>Scenes whose art was made ahead of their first frame so far (for tests and the benchmark).</summary>
    public int Forecasts { get; private set; }

    /// <summary>
    /// Loads wait for the coming scene's art (a player's run). Off, they take effect as asked and
    /// the art is only made ahead as far as it gets: a script then plays the same frames on every
    /// machine.
    /// </summary>
    public bool HoldsLoads { get; init; } = true;

    /// <summary>Holds the runtime's loads until the coming scene's art is made.</summary>
    public void Attach(Runtime runtime)
    {
        if (HoldsLoads) runtime.Scenes.ReadyToShow ??= Ready;
    }

    /// <summary>Once a frame, on the GL thread: follows the coming scene and sends its art to be made.</summary>
    public void Poll(Runtime runtime)
    {
        var coming = runtime.Scenes.Coming;
        if (!ReferenceEquals(coming, _coming))
        {
            _coming = coming;
            _sent = null;
            _forecast = coming == null ? null : Start(runtime, coming);
            _since.Restart();
        }
        if (_forecast is not { IsCompleted: true } forecast || _sent != null) return;
        _sent = new List<Sprite>();
        if (forecast.IsFaulted)
        {
            _log.Warning($"The art of scene '{coming!.Name}' could not be made ahead: {forecast.Exception!.InnerException?.Message}");
            return;
        }
        foreach (var (sprite, width, height) in forecast.Result.First)
        {
            _art.Warm(sprite, width, height, urgent: true);
            _sent.Add(sprite);
        }
        _rest = (coming!.BuildIndex, forecast.Result.Later);
        Forecasts++;
    }

    /// <summary>
    /// The art of the scene that has just shown beyond its first frame (closed panels, hidden pages),
    /// as the forecast found it on its worker, once; null when the forecast did not get that far.
    /// </summary>
    public IReadOnlyList<(Sprite Sprite, float Width, float Height)>? TakeSceneArt(SceneInfo scene)
    {
        if (_rest is not { } rest || rest.BuildIndex != scene.BuildIndex) return null;
        _rest = null;
        LaterArtHandedOver++;
        return rest.Art;
    }

    /// <summary>Scenes whose later art was found here and taken by their first frame (for tests).</summary>
    public int LaterArtHandedOver { get; private set; }

    private bool Ready(SceneInfo scene) =>
        !ReferenceEquals(scene, _coming)
        || (_sent != null && _art.NoneBeingMade(_sent))
        || _since.Elapsed.TotalSeconds >= MaxWaitSeconds;

    private Task<(List<(Sprite, float, float)>, List<(Sprite, float, float)>)> Start(Runtime runtime, SceneInfo scene)
    {
        var settings = new List<(string Key, object? Value)>();
        foreach (var key in runtime.Settings.Keys) settings.Add((key, runtime.Settings.Raw(key)));
        int width = runtime.Screen.Width, height = runtime.Screen.Height;
        var clock = runtime.Options.Clock;
        return Task.Run(() =>
        {
            var shadow = new Runtime(new RuntimeOptions { Clock = clock });
            _configure(shadow);
            foreach (var (key, value) in settings)
            {
                if (value is int number) shadow.Settings.SetInt(key, number);
                else if (value is string text) shadow.Settings.SetString(key, text);
            }
            FirstScene.Build(shadow, scene.BuildIndex, width, height);
            return (ArtWarmer.FirstFrameArt(shadow), ArtWarmer.SceneArt(shadow));
        });
    }
}
