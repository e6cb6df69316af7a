/*
 * Checks the queue that runs save writes on a worker thread and brings their outcomes back to the
 * main thread. Requests belong to a path, and a newer one can take the place of one still waiting
 * for the same path. Two tests hold the worker with a write for another file, submit several
 * versions, release it and call WaitIdle before they look at the result. Without that wait the
 * checks would race the worker.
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
            // A fresh local for each turn: the lambda runs later on the worker, and capturing i
            // would give it whatever number the loop had reached by then.
            var text = "version " + i;
            world.Runtime.Saves.Submit(path, () => AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(text)),
                error => heard.Add((Environment.CurrentManagedThreadId, error)));
        }
        // Quit has to finish the waiting writes and deliver their outcomes before it returns, as
        // the checks follow at once.
        world.Runtime.Quit();

        Assert.Equal("version 50", File.ReadAllText(path));
        // No count of 50 is asked for, because waiting versions may be replaced before they are
        // written.
        Assert.NotEmpty(heard);
        Assert.All(heard, h => Assert.Equal((mainThread, (Exception?)null), h));
        Assert.False(world.Runtime.Saves.Busy);
    }

    /// <summary>
    /// With no file on disk "first" is written and "third" replaces "second"; with a file there,
    /// "third" replaces both.
    /// </summary>
    [Theory]
    [InlineData(false, "first|third")]
    [InlineData(true, "third")]
    public void Requests_that_wait_behind_other_work_keep_only_the_last_but_a_new_files_first_version_is_written_too(bool onDisk, string written)
    {
        using var world = new EngineWorldOnWorker(_data.Path);
        var saves = world.Runtime.Saves;
        var path = _data.File("room.txt");
        if (onDisk) File.WriteAllText(path, "older");
        using var busy = new ManualResetEventSlim();
        var writes = new List<string>();

        // The worker is held by another file while three versions of this one are asked for.
        saves.Submit(_data.File("other.txt"), () => busy.Wait(), _ => { });
        foreach (var version in new[] { "first", "second", "third" })
            saves.Submit(path, () => { lock (writes) writes.Add(version); }, _ => { });
        // Released only after all three versions are queued, so which ones are dropped does not
        // depend on timing.
        busy.Set();
        saves.WaitIdle();

        Assert.Equal(written, string.Join("|", writes));
    }

    /// <summary>
    /// Version 1 is written because there is no file yet, version 3 replaces version 2, and writing
    /// it turns version 1 into the backup. If version 1 were dropped too, there would be nothing to
    /// back up.
    /// </summary>
    [Fact]
    public void A_first_play_that_saves_several_times_while_the_worker_is_held_up_ends_with_a_backup()
    {
        using var world = new EngineWorldOnWorker(_data.Path);
        var saves = world.Runtime.Saves;
        var path = _data.File("room.txt");
        using var busy = new ManualResetEventSlim();
        saves.Submit(_data.File("other.txt"), () => busy.Wait(), _ => { });
        for (int i = 1; i <= 3; i++)
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes("version " + i);
            // The check accepts any contents as sound, so whether a backup appears depends only on
            // which versions the queue lets through.
            saves.Submit(path, () => SaveSlot.Write(AtomicFileWriter.Instance, path, path + ".bak", bytes, _ => true, DateTime.UnixEpoch), _ => { });
        }
        busy.Set();
        saves.WaitIdle();

        Assert.Equal("version 3", File.ReadAllText(path));
        Assert.Equal("version 1", File.ReadAllText(path + ".bak"));
    }

    [Fact]
    public void A_write_that_fails_on_the_worker_is_reported_not_thrown()
    {
        using var world = new EngineWorldOnWorker(_data.Path);
        Exception? reported = null;

        world.Runtime.Saves.Submit("x", () => throw new IOException("No space left on device"), e => reported = e);
        // The outcome must have been delivered when WaitIdle returns; the next line reads it
        // without further waiting.
        world.Runtime.Saves.WaitIdle();

        Assert.IsType<IOException>(reported);
    }

    /// <summary>A bare runtime whose saves go through the worker thread, as in the shipped game.</summary>
    private sealed class EngineWorldOnWorker(string dataDirectory) : IDisposable
    {
        public Runtime Runtime { get; } = new(new RuntimeOptions { DataDirectory = dataDirectory, SaveOnWorker = true });

        /// <summary>
        /// The first test has already quit by itself, so Quit must bear a second call.
        /// </summary>
        public void Dispose() => Runtime.Quit();
    }
}
