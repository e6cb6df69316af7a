/*
 * Checks how settings reach the disk and come back: when they are written, how the main file turns
 * into the .bak backup, and what becomes of files that cannot be read. Files are planted in a
 * temporary folder before a world starts on it, because the settings are loaded at the start. A
 * test then changes values, has them written by a flush, a quit or passing time, and looks at the
 * files. The last two tests write on the worker thread, so they wait for the queue before they
 * check the disk.
 */
using System.Text;
using System.Text.Json;
using Mascota.TestSupport;

namespace Mascota.Engine.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly TempDirectory _data = new();

    public void Dispose() => _data.Dispose();

    private string MainFile => _data.File(SettingsStore.FileName);
    /// <summary>
    /// Tests both plant and inspect this file, so the suffix must match the one the store uses.
    /// </summary>
    private string BackupFile => MainFile + ".bak";

    /// <summary>
    /// A second call on the same folder, after the first world is disposed, plays the part of a
    /// restart. Scene 1 is registered empty so that a test can change scene. The caller disposes
    /// the world.
    /// </summary>
    private EngineWorld Start()
    {
        var world = new EngineWorld(_data.Path);
        world.Scene(1, _ => { });
        world.Load(_ => { });
        return world;
    }

    /// <summary>
    /// A file that reads back whole, with one text and one integer. Tests that set coins use a
    /// value other than 10, so that the new file can be told from this one.
    /// </summary>
    private static string Good(string name) => $"{{\"name\": \"{name}\", \"coins\": 10}}";

    [Fact]
    public void Values_survive_a_restart_through_a_json_file_of_integers_and_texts()
    {
        using (var first = Start())
        {
            // The two ends of the 32-bit range, which must come back without overflow or rounding.
            first.Host.Settings.SetInt("coins", int.MinValue);
            first.Host.Settings.SetInt("gems", int.MaxValue);
            // The quotes and the line break need escaping in JSON, and the ñ and ú show that
            // letters outside ASCII survive.
            first.Host.Settings.SetString("name", "Ñandú \"Pip\"\n");
            first.Host.Quit();
        }

        using var again = Start();
        Assert.Equal(int.MinValue, again.Host.Settings.GetInt("coins"));
        Assert.Equal(int.MaxValue, again.Host.Settings.GetInt("gems"));
        Assert.Equal("Ñandú \"Pip\"\n", again.Host.Settings.GetString("name"));
        // The file is parsed without the store, so a fault that writing and reading have in common
        // cannot hide.
        using var doc = JsonDocument.Parse(File.ReadAllBytes(MainFile));
        Assert.Equal(JsonValueKind.Number, doc.RootElement.GetProperty("coins").ValueKind);
        Assert.Equal(JsonValueKind.String, doc.RootElement.GetProperty("name").ValueKind);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("scene change")]
    [InlineData("quiet period")]
    public void Changes_are_written_at_quit_at_a_scene_change_and_after_the_quiet_period(string when)
    {
        using var world = Start();
        world.Host.Settings.SetInt("a", 1);
        world.Step();
        // Changed again a frame later, so the check below finds the latest value and not merely
        // the first.
        world.Host.Settings.SetInt("a", 2);
        switch (when)
        {
            case "quit": world.Host.Quit(); break;
            // The step is needed because LoadScene only asks for the change, which happens during
            // the frame.
            case "scene change": world.Runtime.Scenes.LoadScene(1); world.Step(); break;
            // Just longer than the quiet period, with no call that asks for a write.
            case "quiet period": world.Host.StepSeconds(2.1f); break;
        }

        Assert.Contains("\"a\": 2", File.ReadAllText(MainFile));
    }

    [Fact]
    public void Values_changing_every_frame_are_written_at_most_once_per_quiet_period()
    {
        using var world = Start();
        Recorder r = null!;
        world.Scene(2, _ => r = world.Add("Writer"));
        world.Runtime.StartScene(2);
        // Taken after the scene change, which can itself cause a write, so that only the writes of
        // the measured frames count.
        int flushesBefore = world.Runtime.SettingsStore.FlushCount;
        // The frame count differs each time, so there is something new to save in every frame.
        r.OnUpdate = s => s.Settings.SetInt("frame", (int)s.Time.FrameCount);

        // 300 frames of 1/60 second make 5 seconds. Two or three writes in that time show that
        // constant change neither writes every frame nor puts the write off for ever.
        world.Step(300, 1f / 60f);

        int writes = world.Runtime.SettingsStore.FlushCount - flushesBefore;
        Assert.InRange(writes, 2, 3);
    }

    [Fact]
    public void A_write_goes_through_a_temporary_file_and_keeps_the_previous_file_as_backup()
    {
        using var world = Start();
        // The first flush finds no earlier file and so leaves no backup; the second turns the file
        // with "first" into the backup.
        world.Host.Settings.SetString("name", "first");
        Assert.True(world.Runtime.SettingsStore.Flush());
        world.Host.Settings.SetString("name", "second");
        Assert.True(world.Runtime.SettingsStore.Flush());

        // Exactly these two names: the temporary file must be gone after a write.
        Assert.Equal([SettingsStore.FileName, SettingsStore.FileName + ".bak"], _data.Names());
        Assert.Contains("second", File.ReadAllText(MainFile));
        Assert.Contains("first", File.ReadAllText(BackupFile));
    }

    [Fact]
    public void A_leftover_temporary_file_from_a_crashed_write_is_ignored()
    {
        File.WriteAllText(MainFile, Good("kept"));
        // The cut-off text would not parse, so reading this file in place of the main one would
        // lose the name "kept".
        File.WriteAllText(MainFile + ".tmp", "{\"name\": \"half-writ");

        using var world = Start();

        Assert.Equal("kept", world.Host.Settings.GetString("name"));
        // Gives the flush something to write; that write also gets rid of the leftover temporary
        // file.
        world.Host.Settings.SetInt("x", 1);
        Assert.True(world.Runtime.SettingsStore.Flush());
        Assert.False(File.Exists(MainFile + ".tmp"));
    }

    /// <summary>
    /// Text that is not JSON, JSON whose root is not an object, a cut-off file, an empty file, and
    /// bytes that are not valid UTF-8, once in a value and once in a key. In the last two the
    /// punctuation is that of a proper object, so only the bytes can make the read fail.
    /// </summary>
    public static TheoryData<byte[]> Unreadable => new()
    {
        Encoding.UTF8.GetBytes("not json at all"),
        Encoding.UTF8.GetBytes("[1, 2, 3]"),
        Encoding.UTF8.GetBytes("{\"name\": \"cut off"),
        Array.Empty<byte>(),
        new byte[] { (byte)'{', (byte)'"', (byte)'k', (byte)'"', (byte)':', (byte)'"', 0xFF, 0xFE, (byte)'"', (byte)'}' },
        new byte[] { (byte)'{', (byte)'"', 0xC3, (byte)'"', (byte)':', (byte)'1', (byte)'}' },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_is_moved_aside_with_a_log_line_and_the_game_starts_from_defaults(byte[] contents)
    {
        File.WriteAllBytes(MainFile, contents);

        using var world = Start();

        Assert.Equal(0, world.Host.Settings.Count);
        // The rest of the name after "bad-" is left open, so the test looks for the pattern.
        var aside = Directory.GetFiles(_data.Path, SettingsStore.FileName + ".bad-*");
        Assert.Single(aside);
        // Kept byte for byte, so that nothing the player had is lost.
        Assert.Equal(contents, File.ReadAllBytes(aside[0]));
        // One line must name the file set aside, so that it can be found again.
        Assert.Single(world.LogLines, l => l.Contains("could not be read") && l.Contains(Path.GetFileName(aside[0])));
    }

    [Fact]
    public void A_good_backup_replaces_an_unreadable_file_and_is_not_overwritten_afterwards()
    {
        File.WriteAllText(MainFile, "garbage");
        File.WriteAllText(BackupFile, Good("from backup"));

        using var world = Start();
        Assert.Equal("from backup", world.Host.Settings.GetString("name"));
        Assert.Contains(world.LogLines, l => l.Contains("restored from the backup"));

        // A change of coins from 10 to 11 makes the quit write a new main file.
        world.Host.Settings.SetInt("coins", 11);
        world.Host.Quit();

        // The garbage went aside at the start, so no unsound main file is there to take the
        // backup's place.
        Assert.Contains("from backup", File.ReadAllText(BackupFile));
        Assert.Contains("\"coins\": 11", File.ReadAllText(MainFile));
        // Single also shows that the garbage was set aside only once.
        Assert.Equal("garbage", File.ReadAllText(Directory.GetFiles(_data.Path, "*.bad-*").Single()));
    }

    [Fact]
    public void Two_unreadable_files_both_go_aside_and_the_game_starts_from_defaults()
    {
        File.WriteAllText(MainFile, "garbage");
        File.WriteAllText(BackupFile, "more garbage");

        using var world = Start();

        Assert.Equal(0, world.Host.Settings.Count);
        // The unreadable backup is kept as well, under a name that must not clash with the main
        // file's.
        Assert.Equal(2, Directory.GetFiles(_data.Path, "*.bad-*").Length);
    }

    [Fact]
    public void Values_of_other_kinds_are_skipped_one_by_one_with_a_warning()
    {
        // Four values do not fit: 1.5 has a fraction, 3000000000 is above the 32-bit limit of
        // 2147483647, and a boolean and a list are neither number nor text. Each gets its own
        // warning, and the two good values are still read.
        File.WriteAllText(MainFile, "{\"ok\": 3, \"frac\": 1.5, \"big\": 3000000000, \"flag\": true, \"list\": [1], \"text\": \"t\"}");

        using var world = Start();

        Assert.Equal(["ok", "text"], world.Host.Settings.Keys.Order());
        Assert.Equal(4, world.LogLines.Count(l => l.Contains("neither a 32-bit integer nor a text")));
    }

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_still_reads()
    {
        // These three bytes are the UTF-8 byte order mark. It is not part of JSON, so it has to be
        // skipped before the rest is parsed.
        File.WriteAllBytes(MainFile, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(Good("bom"))]);

        using var world = Start();

        Assert.Equal("bom", world.Host.Settings.GetString("name"));
    }

    [Fact]
    public void A_failed_write_leaves_both_files_as_they_were_tells_the_player_once_and_is_retried()
    {
        File.WriteAllText(MainFile, Good("main"));
        File.WriteAllText(BackupFile, Good("backup"));
        var disk = new FailingDisk { Failing = true };
        // Set up here instead of through Start, because the world needs the failing disk.
        using var world = new EngineWorld(_data.Path, disk: disk);
        world.Scene(1, _ => { });
        world.Load(_ => { });
        world.Host.Settings.SetInt("coins", 1);

        Assert.False(world.Runtime.SettingsStore.Flush());
        // The second failure is the same as the first, so the log keeps a single line.
        Assert.False(world.Runtime.SettingsStore.Flush());
        Assert.Single(world.LogLines, l => l.Contains("Could not write the settings"));
        // The value stays marked as unsaved; the retry depends on that.
        Assert.True(world.Runtime.SettingsStore.HasUnsavedChanges);
        Assert.Equal(Good("main"), File.ReadAllText(MainFile));
        Assert.Equal(Good("backup"), File.ReadAllText(BackupFile));
        var message = world.Runtime.SaveProblems.Message!;
        Assert.Contains("progress cannot be saved", message);
        Assert.Contains(SettingsStore.FileName, message);
        Assert.Contains(_data.Path, message);
        Assert.Contains("disk is full", message);

        disk.Failing = false;
        // No flush is called here: the store tries again by itself once the quiet period has
        // passed, and success takes the player's message away.
        world.Host.StepSeconds(SettingsStore.QuietPeriodSeconds + 0.1f);
        Assert.Contains("\"coins\": 1", File.ReadAllText(MainFile));
        Assert.Null(world.Runtime.SaveProblems.Message);
    }

    [Fact]
    public void Whole_numbers_written_as_floats_read_as_those_numbers()
    {
        // 4242.0, 1e2 and -7.000 are whole and within 32 bits, so they read as 4242, 100 and -7.
        // 2.5 has a fraction and 1e10 is too large, so both are left out.
        File.WriteAllText(MainFile, "{\"gold\": 4242.0, \"plat\": 1e2, \"neg\": -7.000, \"frac\": 2.5, \"huge\": 1e10}");

        using var world = Start();

        Assert.Equal(4242, world.Host.Settings.GetInt("gold"));
        Assert.Equal(100, world.Host.Settings.GetInt("plat"));
        Assert.Equal(-7, world.Host.Settings.GetInt("neg"));
        Assert.Equal(["gold", "neg", "plat"], world.Host.Settings.Keys.Order());
    }

    [Fact]
    public void A_file_read_with_values_left_out_is_kept_aside_and_never_pushes_the_backup_out()
    {
        // The fraction in gold is left out and the name is read, so the file is usable only in
        // part.
        const string partial = "{\"gold\": 2.5, \"name\": \"kept\"}";
        File.WriteAllText(MainFile, partial);
        File.WriteAllText(BackupFile, Good("backup"));

        using var world = Start();
        world.Host.Settings.SetInt("x", 1);
        Assert.True(world.Runtime.SettingsStore.Flush());
        // This second change lets the flush rotate the file with x at 1, which is sound, into the
        // backup. That is why the backup ends with x at 1 and not with the partial file.
        world.Host.Settings.SetInt("x", 2);
        Assert.True(world.Runtime.SettingsStore.Flush());

        // The value that could not be read, 2.5, is still in the file kept aside.
        Assert.Equal(partial, File.ReadAllText(Directory.GetFiles(_data.Path, SettingsStore.FileName + ".bad-*").Single()));
        Assert.Contains("\"x\": 1", File.ReadAllText(BackupFile));
        Assert.Contains("\"name\": \"kept\"", File.ReadAllText(MainFile));
    }

    [Theory]
    [InlineData("damaged during the run")]
    [InlineData("a folder")]
    public void A_main_file_that_does_not_read_back_is_moved_aside_not_rotated_over_a_good_backup(string what)
    {
        File.WriteAllText(MainFile, Good("main"));
        File.WriteAllText(BackupFile, Good("backup"));
        using var world = Start();
        // The world has already read a good file, so the damage is met only when the next write
        // looks at the main file.
        File.Delete(MainFile);
        // A folder at the file's path cannot be read as a file, and a new file cannot take its
        // name until it is moved away.
        if (what == "a folder") Directory.CreateDirectory(MainFile);
        else File.WriteAllText(MainFile, "garbage");

        world.Host.Settings.SetInt("coins", 5);
        Assert.True(world.Runtime.SettingsStore.Flush());

        Assert.Equal(Good("backup"), File.ReadAllText(BackupFile));
        Assert.Contains("\"coins\": 5", File.ReadAllText(MainFile));
        // Looks for entries of any kind, since in one case a folder is set aside, which GetFiles
        // would not list.
        Assert.Single(Directory.GetFileSystemEntries(_data.Path, SettingsStore.FileName + ".bad-*"));
    }

    [Fact]
    public void A_missing_file_with_a_good_backup_starts_from_the_backup()
    {
        // Only the backup exists, as after the loss of the main file.
        File.WriteAllText(BackupFile, Good("backup"));

        using var world = Start();

        Assert.Equal("backup", world.Host.Settings.GetString("name"));
    }

    [Theory]
    [InlineData("one key")]
    [InlineData("every key")]
    public void Deleting_is_written_and_stays_deleted_after_a_restart(string how)
    {
        // Each block ends its world before the next begins, so the values can pass only through
        // the disk.
        using (var first = Start())
        {
            first.Host.Settings.SetInt("a", 1);
            first.Host.Settings.SetInt("b", 2);
            first.Host.Quit();
        }
        using (var second = Start())
        {
            if (how == "one key") second.Host.Settings.DeleteKey("a");
            else second.Host.Settings.DeleteAll();
            // A deletion has to count as a change, or this quit would write nothing and the third
            // start would find the keys again.
            second.Host.Quit();
        }

        using var third = Start();
        Assert.False(third.Host.Settings.HasKey("a"));
        // Deleting "a" alone must leave "b" in place; deleting everything takes both.
        Assert.Equal(how == "one key", third.Host.Settings.HasKey("b"));
    }

    [Fact]
    public void Off_the_frame_a_held_up_write_stalls_no_frame_a_failed_one_is_retried_and_the_quit_waits_for_the_last_value()
    {
        var disk = new HeldDisk();
        // Built by hand because the test needs both the worker thread and its own disk.
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = _data.Path, SaveOnWorker = true, SaveWriter = disk });
        runtime.Scenes.Register(0, "Room", _ => { });
        var host = new HeadlessHost(runtime).Load(0);

        // The hold starts open; from here on a write waits inside the disk.
        disk.Hold.Reset();
        host.Settings.SetInt("coins", 1);
        // The disk holds the write back; the frames go on meanwhile.
        host.StepSeconds(SettingsStore.QuietPeriodSeconds + 0.1f);
        // Set after the write of 1 was handed over, so this value has to wait for a later write.
        host.Settings.SetInt("coins", 2);
        host.Step(3);
        // The stepped seconds are game time, while the worker runs in real time, so the test waits
        // for it to reach the disk.
        Assert.True(disk.Started.Wait(TimeSpan.FromSeconds(10)));
        // The frames above are done and the write is not. A write made on the frame would have
        // returned after its five seconds and counted as finished.
        Assert.Equal(0, disk.Finished);
        disk.Hold.Set();
        runtime.Saves.WaitIdle();
        // The held write carries the value from when it was handed over, 1, although 2 has been
        // set since.
        Assert.Contains("\"coins\": 1", File.ReadAllText(MainFile));

        // The write still owed, with coins at 2, now falls due and fails on the worker.
        disk.Failing = true;
        host.StepSeconds(SettingsStore.QuietPeriodSeconds + 0.1f);
        runtime.Saves.WaitIdle();
        Assert.NotNull(runtime.SaveProblems.Message);
        // A failure reported from the worker must leave the changes marked as unsaved, as one made
        // on the frame does.
        Assert.True(runtime.SettingsStore.HasUnsavedChanges);

        disk.Failing = false;
        host.Settings.SetInt("coins", 3);
        // Quit waits for the worker, so the file can be checked straight away; the write that
        // succeeds also clears the message.
        host.Quit();
        Assert.Contains("\"coins\": 3", File.ReadAllText(MainFile));
        Assert.Null(runtime.SaveProblems.Message);
        Assert.False(runtime.SettingsStore.HasUnsavedChanges);
    }

    [Fact]
    public void Writes_made_off_the_frame_cost_the_frames_no_garbage_and_keep_every_value()
    {
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = _data.Path, SaveOnWorker = true });
        runtime.Scenes.Register(0, "Room", _ => { });
        var host = new HeadlessHost(runtime).Load(0);
        host.Settings.SetString("name", "Pip");
        // A value the game changes every second (a tree's growing time), written after each quiet period.
        int seconds = 0;
        // Three rounds of three seconds, each longer than the quiet period, so that every round
        // brings at least one write. The wait at the end of a round lets that write finish before
        // the next begins.
        void PlayAWhile()
        {
            for (int write = 0; write < 3; write++)
            {
                for (int s = 0; s < 3; s++)
                {
                    host.Settings.SetInt("growing", ++seconds);
                    host.StepSeconds(1);
                }
                runtime.Saves.WaitIdle();
            }
        }
        // Played once before measuring, so that what is allocated only the first time does not
        // count.
        PlayAWhile();
        int written = runtime.SettingsStore.FlushCount;
        // Counts the allocations of this thread alone, which runs the frames; what the worker
        // allocates is not included.
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayAWhile();
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without this check, no garbage could simply mean that nothing was written.
        Assert.True(runtime.SettingsStore.FlushCount >= written + 3, "the settings were not written while measured");
        Assert.Equal(0, garbage);
        // Gives the last value time to fall due, so that it is on disk for the checks below.
        host.StepSeconds(SettingsStore.QuietPeriodSeconds + 0.5f);
        runtime.Saves.WaitIdle();
        var onDisk = JsonDocument.Parse(File.ReadAllBytes(MainFile)).RootElement;
        // Two plays of three rounds with three seconds each make 18, the last value set.
        Assert.Equal(seconds, onDisk.GetProperty("growing").GetInt32());
        Assert.Equal("Pip", onDisk.GetProperty("name").GetString());
    }

    /// <summary>A disk whose writes wait while <see cref="Hold"/> is reset (five seconds at most), and fail while <see cref="Failing"/> is set.</summary>
    private sealed class HeldDisk : ISaveWriter
    {
        /// <summary>
        /// Starts set, so writes pass straight through until a test resets it.
        /// </summary>
        public ManualResetEventSlim Hold { get; } = new(true);
        public ManualResetEventSlim Started { get; } = new(false);
        /// <summary>
        /// Set by the test and read on the worker thread, hence volatile.
        /// </summary>
        public volatile bool Failing;
        /// <summary>
        /// Counts writes that got past the hold, including those that then fail.
        /// </summary>
        public int Finished;

        public void Write(string path, byte[] contents, string? backupPath)
        {
            // Signalled before the wait, so a test can know that a write is under way while it is
            // still held. It is never reset and so marks only the first write.
            Started.Set();
            // Held for at most a while: a write made on the frame comes back late instead of hanging the test.
            Hold.Wait(TimeSpan.FromSeconds(5));
            Interlocked.Increment(ref Finished);
            // Carries the wording that SaveProblems turns into "the disk is full". It is thrown
            // before anything is written, so the files stay as they were.
            if (Failing) throw new IOException("No space left on device : '" + path + "'");
            AtomicFile.Write(path, contents, backupPath);
        }
    }
}
