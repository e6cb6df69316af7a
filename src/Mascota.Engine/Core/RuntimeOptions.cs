namespace Mascota.Engine;

/// <summary>How a <see cref="Runtime"/> is set up by its host.</summary>
public sealed class RuntimeOptions
{
    /// <summary>Where the settings file and other saves live; null keeps everything in memory.</summary>
    public string? DataDirectory { get; init; }

    public int? Seed { get; init; }

    /// <summary>The disk saves are written to; tests pass one that fails.</summary>
    public ISaveWriter SaveWriter { get; init; } = AtomicFileWriter.Instance;

    /// <summary>
    /// Save files queued through <see cref="Runtime.Saves"/> are written on a worker thread, so a
    /// frame never waits for the disk. Off, they are written at once (tests read them right away).
    /// </summary>
    public bool SaveOnWorker { get; init; }
    public IClock Clock { get; init; } = new SystemClock();
    /// <summary>Where fresh identifiers come from; by default seeded with <see cref="Seed"/> when one is given.</summary>
    public IdSource? Ids { get; init; }

    /// <summary>
    /// Tests want a script's exception to fail the test; the shipped game logs it and goes on
    /// with the next script, so one fault never closes the player's game.
    /// </summary>
    public bool RethrowScriptErrors { get; init; }

    /// <summary>A background load completes no sooner than this many frames after it was asked for.</summary>
    public int BackgroundLoadFrames { get; init; } = 2;

    /// <summary>The language the player's system is set to, as a two-letter code ("en", "es"); the game's first choice of language.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>…and no sooner than this many real seconds, so a loading screen is seen rather than flashed.</summary>
    public float BackgroundLoadMinimumSeconds { get; init; }
}
