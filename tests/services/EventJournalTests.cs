/*
 * Exercises the event journal from end to end: events go in through Backend.Current.LogEvent and
 * are checked either as lines parsed by run.Journal() or as raw files on disk. Each test opens its
 * own TestRun and disposes it at the end. The tests cover escaping, the size limits, and recovery
 * from a half-written line or a path that cannot be written.
 */
using System.Text;
using SecondHelping.Services;

namespace SecondHelping.Tests;

public sealed class EventJournalTests
{
    [Fact]
    public void Any_text_stays_on_its_one_line()
    {
        using var run = new TestRun();
        // The second value holds half of a surrogate pair, which UTF-8 cannot carry, so it comes
        // back as U+FFFD; NaN comes back as empty text.
        Backend.Current.LogEvent("odd\n\"name\"", new("text", "two\nlines, \ud800 é"), new("number", double.NaN));

        var line = Assert.Single(run.Journal());
        Assert.Equal("odd\n\"name\"", line.Event);
        Assert.Equal("text=two\nlines, \ufffd é number=", line.Summary);
    }

    [Fact]
    public void The_journal_keeps_to_its_size_and_loses_only_the_oldest_lines()
    {
        using var run = new TestRun();
        var filler = new Parameter("filler", new string('x', 10_000));
        for (var i = 0; i < 200; i++)
            Backend.Current.LogEvent($"{i}", filler);

        var files = Directory.GetFiles(Path.GetDirectoryName(EventJournal.FilePath)!);
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, EventJournal.MaxBytes));
        var kept = run.Journal().Select(line => int.Parse(line.Event)).ToArray();
        // The survivors must be the unbroken tail: if 60 lines are kept, they are 140 to 199.
        Assert.Equal(Enumerable.Range(200 - kept.Length, kept.Length), kept);
        // The newest line of the previous file directly precedes the oldest of the current one, so
        // nothing is lost where the files change over.
        Assert.Contains($"\"{kept[0] - 1}\"", File.ReadLines(EventJournal.PreviousFilePath).Last());
    }

    [Fact]
    public void No_line_passes_its_bound_however_long_its_texts()
    {
        using var run = new TestRun();
        var huge = new string('x', 2_000_000);
        Backend.Current.LogEvent("remote", new("ab_testing", huge), new("level", 3));
        Backend.Current.LogEvent(huge, Enumerable.Range(0, 40).Select(i => new Parameter($"p{i}", huge)));

        // ReadAllLines strips the line break, so one byte is added back for it.
        Assert.All(
            File.ReadAllLines(EventJournal.FilePath),
            line => Assert.InRange(Encoding.UTF8.GetByteCount(line) + 1, 1, EventJournal.MaxLineBytes));
        var (cut, bare) = (run.Journal()[0], run.Journal()[1]);
        Assert.Equal($"ab_testing={huge[..1000]}… level=3", cut.Summary);
        // With forty oversized values the line keeps its shortened name and drops all its values.
        Assert.Equal((huge[..1000] + "…", ""), (bare.Event, bare.Summary));
    }

    [Fact]
    public void A_line_that_a_full_disk_cut_short_does_not_spoil_the_next()
    {
        using var run = new TestRun();
        Backend.Current.LogEvent("before");
        // The fragment has no line break, so text appended straight after it would join the broken
        // line.
        File.AppendAllText(EventJournal.FilePath, """{"service":"backend","ev""");

        run.RestartEngine();
        Backend.Current.LogEvent("after");

        Assert.Equal(["before", "after"], run.Journal().Select(line => line.Event));
    }

    [Fact]
    public void A_disk_that_refuses_is_mentioned_once_and_writing_resumes_when_it_can()
    {
        using var run = new TestRun();
        // A directory in the file's place makes writing fail until it is deleted.
        Directory.CreateDirectory(EventJournal.FilePath);
        Backend.Current.LogEvent("lost");
        Backend.Current.LogEvent("lost");
        Directory.Delete(EventJournal.FilePath);
        Backend.Current.LogEvent("kept");

        Assert.Equal(LogLevel.Warning, Assert.Single(run.LogEntries).Level);
        Assert.Equal("kept", Assert.Single(run.Journal()).Event);
    }
}
