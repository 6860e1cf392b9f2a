/*
 * Checks that a run leaves a log which explains its end, and that trouble with files costs neither
 * the run nor its later lines. One test starts the real game through GameProcess, the others use
 * LogFile directly in a temporary folder or over FillingDisk, a stream that can be made to refuse
 * writes. The log is disposed before its content is read.
 */
using Standfast.Desktop;

namespace Standfast.Tests.Services;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("standfast-log-");

    [Fact]
    public void A_start_keeps_the_last_log_beside_its_own_which_tells_why_the_game_ended()
    {
        File.WriteAllText(Path.Combine(_folder.FullName, LogFile.FileName), "the last run's log");

        // GameProcess gives the game no display, which makes it end early for a known reason that
        // can be looked for in the log.
        var (code, _) = GameProcess.Run(["--data-dir", _folder.FullName]);

        Assert.Equal(1, code);
        Assert.Equal("the last run's log", File.ReadAllText(Path.Combine(_folder.FullName, LogFile.PreviousFileName)));
        Assert.Contains("Standfast ends: Standfast needs a display", File.ReadAllText(Path.Combine(_folder.FullName, LogFile.FileName)));
    }

    [Fact]
    public void What_ends_a_guarded_run_is_in_the_log_before_it_goes_on()
    {
        using (var log = new LogFile(_folder.FullName))
        {
            // Guard has to write the message and then let the same exception go on, or
            // Assert.Throws would fail. The message really ends in "(Parameter 'season')", so the
            // check below looks only for its beginning.
            Assert.Throws<ArgumentOutOfRangeException>(() => log.Guard(() => throw new ArgumentOutOfRangeException("season", "past the calendar")));
        }

        Assert.Contains("Exception: Standfast ends: past the calendar", File.ReadAllText(Path.Combine(_folder.FullName, LogFile.FileName)));
    }

    [Fact]
    public void A_last_log_that_cannot_be_put_aside_does_not_cost_this_run_its_own()
    {
        var log = Path.Combine(_folder.FullName, LogFile.FileName);
        File.WriteAllText(log, "the last run's log");
        // A folder with something in it takes the previous log's name, so the old log can't simply
        // be moved over it.
        File.WriteAllText(Path.Combine(_folder.CreateSubdirectory(LogFile.PreviousFileName).FullName, "in the way"), "");

        using (var file = new LogFile(_folder.FullName))
        {
            file.Write(new LogEntry(LogLevel.Info, "this run"));
        }

        // Only the end is checked, so the old text may still stand above the new line.
        Assert.EndsWith("Info: this run", File.ReadAllText(log).TrimEnd());
    }

    [Fact]
    public void A_full_disk_fails_no_line_and_the_lines_after_it_reach_the_file()
    {
        var disk = new FillingDisk();
        // The error stream is full as well, so a line that fails in the file can't be rescued by
        // the console, and Write must still not throw. The log is disposed first and the console
        // restored after it.
        using (new FullConsole())
        using (var log = new LogFile(disk))
        {
            log.Write(new LogEntry(LogLevel.Warning, "before"));
            disk.IsFull = true;
            log.Write(new LogEntry(LogLevel.Error, "while full"));
            disk.IsFull = false;
            log.Write(new LogEntry(LogLevel.Warning, "after"));
        }

        // Cuts each line at its first space and drops what stands before it, leaving level and
        // message. The line written while full is lost, without a remnant that would spoil
        // "after".
        Assert.Equal(["Warning: before", "Warning: after"], disk.Lines.Select(line => line.Split(' ', 2)[1]));
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>A file on a disk that can fill up and be cleared again.</summary>
    private sealed class FillingDisk : MemoryStream
    {
        public bool IsFull { get; set; }

        public string[] Lines => System.Text.Encoding.UTF8.GetString(ToArray()).Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

        // A stream of another class has its spans written through here.
        public override void Write(byte[] buffer, int offset, int count)
        {
            // Throws before anything is stored, so a refused write leaves no partial line.
            if (IsFull)
            {
                throw new IOException("No space left on device");
            }

            base.Write(buffer, offset, count);
        }
    }
}
