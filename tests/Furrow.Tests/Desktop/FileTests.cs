using System.Diagnostics;
using System.Runtime.InteropServices;
using Furrow.Desktop.Devices;
using Furrow.Desktop.Files;
using Furrow.Desktop.Hosting;

namespace Furrow.Tests.Desktop;

public sealed class FileTests : IDisposable
{
    private readonly Sandbox _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_failed_write_is_an_IO_error_and_keeps_the_old_file()
    {
        _folder.Put("save", "a long first text");
        _folder.Put("save", "old");
        // A folder under the name of the temporary file makes the write fail before the save
        // itself is touched. The earlier step from a long text to a short one shows that no tail
        // of the old text remains.
        Directory.CreateDirectory(_folder.Data.PathOf("save.new"));

        Assert.Throws<IOException>(() => _folder.Put("save", "new"));
        Assert.Equal("old", _folder.Text("save"));
    }

    [Fact]
    public void Files_set_aside_never_replace_each_other()
    {
        string[] texts = ["first", "second"];
        // ConvertAll runs at once and in order, so the first text is written and set aside before
        // the second; a lazy Select would run only when read.
        var kept = Array.ConvertAll(texts, text =>
        {
            _folder.Put("save", text);
            return _folder.Data.SetAside("save");
        });

        Assert.Equal(texts, kept.Select(_folder.Text));
        Assert.False(_folder.Data.Exists("save"));
    }

    [Fact]
    public void A_game_kept_beside_a_file_leaves_it_as_it_is_and_takes_no_name_in_use()
    {
        _folder.Put("save", "in play");
        _folder.Put("save.replaced-1", "kept before");

        // The first number is taken, so the copy has to go to -2, and the name chosen comes back
        // to the caller.
        var kept = _folder.Data.Keep("save", "replaced", "another game"u8.ToArray());

        Assert.Equal(("save.replaced-2", "another game"), (kept, _folder.Text(kept)));
        Assert.Equal(("in play", "kept before"), (_folder.Text("save"), _folder.Text("save.replaced-1")));
        Assert.DoesNotContain(_folder.FileNames, name => name.EndsWith(".new", StringComparison.Ordinal));
    }

    [Fact]
    public void The_log_stops_growing_and_keeps_the_latest_lines_without_their_markup()
    {
        var log = new FileLog(new RollingFile(_folder.Data.PathOf("log"), _folder, limit: 1000), TextWriter.Null);
        for (var i = 0; i < 500; i++)
            log.Info($"<color=yellow>line {i}</color>");

        // The sum runs over the whole folder, so older lines moved to another file count too. It
        // may pass the limit of 1000, but not twice that, however many lines are logged.
        Assert.InRange(_folder.FileNames.Sum(name => _folder.Text(name).Length), 900, 2000);
        Assert.EndsWith(" line 499\n", _folder.Text("log"));
    }

    [Fact]
    public void A_huge_line_is_written_as_one_short_line_that_keeps_its_start_and_its_length()
    {
        var log = new RecentLog(new FileLog(new RollingFile(_folder.Data.PathOf("log"), _folder), TextWriter.Null));
        log.Warning($"The value {new string('9', 5_000_000)}\nand more");

        var line = Assert.Single(_folder.Text("log").Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.InRange(line.Length, 300, LogLine.Longest + 30);
        Assert.Contains("WARN  The value 999", line);
        // The count is that of the whole message: 10 characters before the digits, 5,000,000
        // digits, the line break and 8 after it. The break mustn't start a second line in the
        // file.
        Assert.EndsWith("… (5000019 characters)", line);
    }

    [Fact]
    public void A_line_cut_short_by_a_full_disk_is_told_whole_and_the_next_line_starts_on_its_own()
    {
        var disk = new FullDisk();
        var console = new StringWriter();
        var log = new FileLog(new RollingFile(_folder.Data.PathOf("log"), _folder, open: disk.Open), console);
        log.Info("first");
        // Time and level take 30 characters, so room for 35 lets just "secon" through. No line
        // break gets written, so the next append has to supply one before its own text.
        disk.Room = 35;
        log.Info("second, which the disk cuts short");
        disk.Room = null;
        log.Info("third, once there is room again");

        Assert.Contains("second, which the disk cuts short", console.ToString());
        Assert.Equal(
            ["2031-12-14 09:30:00.000 info  first", "2031-12-14 09:30:00.000 info  secon", "2031-12-14 09:30:00.000 info  third, once there is room again"],
            _folder.Text("log").Split('\n')[..^1]);

        // A run killed in the middle of a line leaves the same behind for the next one.
        File.AppendAllText(_folder.Data.PathOf("log"), "2031-12-14 09:30:00.000 info  fourth, by a run that was ki");
        // A new RollingFile knows nothing of the earlier run, so it can learn of the unfinished
        // line only from the end of the file.
        new RollingFile(_folder.Data.PathOf("log"), _folder).Append("fifth");
        Assert.EndsWith("that was ki\n2031-12-14 09:30:00.000 fifth\n", _folder.Text("log"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_still_gives_an_id_and_tells_of_a_crash()
    {
        _folder.Put("a file", "");
        // A path that leads through a file can't be created by anyone, so this fails whatever
        // rights the tests run with.
        var data = new DataFolder(_folder.Data.PathOf("a file/in the way"));
        var console = new StringWriter();
        var log = new FileLog(new RollingFile(data.PathOf("log"), _folder), console);

        Assert.NotEmpty(DeviceId.ReadOrMake(data, log));
        Assert.Contains("this run has one of its own", console.ToString());
        Assert.Contains("boom", new CrashLog(new RollingFile(data.PathOf("crash"), _folder)).Record(new InvalidOperationException("boom")));
    }

    [Fact]
    public void Only_one_copy_holds_a_folder()
    {
        // The lock must hold even against a second Take in the same process. It ends with this
        // statement, so the Take below shows that disposing frees the folder.
        using (FolderLock.Take(_folder.Data))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => FolderLock.Take(_folder.Data)).Message);

        FolderLock.Take(_folder.Data).Dispose();
    }

    [Fact]
    public async Task A_second_copy_is_kept_out_even_with_the_runtimes_file_locking_switched_off()
    {
        // The runtime reads the switch once, as a process starts, so the second copy is the program itself. Only on Linux does it
        // find no display to show its box on, which would otherwise wait for whoever runs the tests; on Windows the switch means nothing.
        if (!OperatingSystem.IsLinux())
            return;

        using var held = FolderLock.Take(_folder.Data);
        var second = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Furrow")) { RedirectStandardError = true };
        second.Environment["FURROW_DATA_DIR"] = _folder.Data.Root;
        second.Environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1";
        second.Environment.Remove("DISPLAY");
        second.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(second)!;
        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            // The output is read to its end before waiting for the exit, as a process that fills
            // the pipe would otherwise block and never end. After a minute either wait is
            // cancelled, and the finally block kills the process.
            var said = await process.StandardError.ReadToEndAsync(patience.Token);
            await process.WaitForExitAsync(patience.Token);
            Assert.Contains("already running", said);
            Assert.Equal(1, process.ExitCode);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill();
        }
    }

    [Fact]
    public void No_copy_plays_on_a_disk_that_offers_no_locks_and_it_leaves_the_file_free()
    {
        const int NoLocksAvailable = 37;

        // The function passed in plays the system's lock call and returns its error number. Take
        // must refuse to go on without a lock, and must also let go of the file, or the ordinary
        // Take below would fail.
        var refusal = Assert.Throws<StartupException>(() => FolderLock.Take(_folder.Data, _ => NoLocksAvailable)).Message;

        Assert.Contains($"can't lock {FolderLock.FileName} ({Marshal.GetPInvokeErrorMessage(NoLocksAvailable)})", refusal);
        FolderLock.Take(_folder.Data).Dispose();
    }

    [Fact]
    public void No_copy_plays_on_a_folder_that_it_cannot_lock_and_it_says_why()
    {
        Directory.CreateDirectory(_folder.Data.PathOf(FolderLock.FileName));
        _folder.Put("a file", "");
        (DataFolder Data, string Reason)[] cases =
        [
            (_folder.Data, $"{FolderLock.FileName} is a folder"),
            (new DataFolder(_folder.Data.PathOf("a file/in the way")), "it can't use its data folder"),
        ];

        foreach (var (data, reason) in cases)
        {
            var refusal = Assert.Throws<StartupException>(() => FolderLock.Take(data)).Message;
            Assert.Contains(reason, refusal);
            // Opening a folder as if it were a file can make .NET report denied access, which
            // would send the player looking for a problem with rights that isn't there.
            Assert.DoesNotContain("denied", refusal);
        }
    }

    [Fact]
    public void A_crash_is_logged_with_its_stack_and_the_player_is_told_where()
    {
        // The error has to be thrown, not just made with new, because an exception gets its stack
        // trace only on being thrown. This test's name then appears in that trace.
        var error = Assert.Throws<FormatException>(() => int.Parse("x"));

        var told = new CrashLog(new RollingFile(_folder.Data.PathOf("crash.log"), _folder)).Record(error);

        Assert.Contains(_folder.Data.PathOf("crash.log"), told);
        Assert.Contains(nameof(A_crash_is_logged_with_its_stack_and_the_player_is_told_where), _folder.Text("crash.log"));
    }
}
