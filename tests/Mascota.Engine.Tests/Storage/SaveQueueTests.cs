/*
 * Checks the queue that runs save writes on a worker thread and hands their outcomes back to the
 * main thread. A test submits a write with a callback, then calls Quit or WaitIdle, after which
 * the file and the outcome can be read.
 */
namespace Mascota.Engine.Tests;

public sealed class SaveQueueTests : IDisposable
{
    private readonly TempDirectory _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Writes_off_the_frame_end_with_the_last_request_on_disk_and_each_outcome_heard_on_the_main_thread()
    {
        using var world = new EngineWorldOnWorker(_data.Path);
        var path = _data.File("room.txt");
        var heard = new List<(int Thread, Exception? Error)>();
        int mainThread = Environment.CurrentManagedThreadId;

        for (int i = 1; i <= 50; i++)
        {
            // Declared inside the loop so that each write keeps its own text; the loop variable is
            // shared, and a late write would see a later number.
            var text = "version " + i;
            world.Runtime.Saves.Submit(path, () => AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(text)),
                error => heard.Add((Environment.CurrentManagedThreadId, error)));
        }
        world.Runtime.Quit();

        Assert.Equal("version 50", File.ReadAllText(path));
        // The number of outcomes is left open; what counts is that some arrive, without error and
        // on the submitting thread.
        Assert.NotEmpty(heard);
        Assert.All(heard, h => Assert.Equal((mainThread, (Exception?)null), h));
        Assert.False(world.Runtime.Saves.Busy);
    }

    [Fact]
    public void A_write_that_fails_on_the_worker_is_reported_not_thrown()
    {
        using var world = new EngineWorldOnWorker(_data.Path);
        Exception? reported = null;

        world.Runtime.Saves.Submit("x", () => throw new IOException("No space left on device"), e => reported = e);
        world.Runtime.Saves.WaitIdle();

        Assert.IsType<IOException>(reported);
    }

    /// <summary>A bare runtime whose saves go through the worker thread, as in the shipped game.</summary>
    private sealed class EngineWorldOnWorker(string dataDirectory) : IDisposable
    {
        public Runtime Runtime { get; } = new(new RuntimeOptions { DataDirectory = dataDirectory, SaveOnWorker = true });

        /// <summary>
        /// A test may have quit the runtime already, so Quit has to bear a second call.
        /// </summary>
        public void Dispose() => Runtime.Quit();
    }
}
