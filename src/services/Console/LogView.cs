/*
 * Moves log entries from a queue that lasts for the run into labels in a scrolling column. The log
 * listener fills the queue from the first use of Waiting, whether or not a view exists. On its
 * frame callback the view empties the queue, drops the oldest labels past the limit and scrolls to
 * the end.
 */
using SecondHelping.Look;

namespace SecondHelping.Services;

/// <summary>The console's page of the latest log lines. It builds them only while it is in view.</summary>
public sealed class LogView : Component, IFrameListener
{
    private const int MostLines = 100;
    private const int MostCharacters = 400;
    private const int CharactersPerRow = 50;
    private const float FontSize = 28;
    private const float RowHeight = FontSize * 1.4f;

    internal static readonly PerRun<Queue<LogEntry>> Waiting = new(ListenToLog);

    private readonly Queue<LogEntry> _waiting = Waiting.Value;

    public required ScrollView Scroller { get; init; }

    public void OnFrame()
    {
        if (_waiting.Count == 0)
            return;

        var lines = Scroller.Content.Object;
        while (_waiting.TryDequeue(out var entry))
            lines.Holding(LineOf(entry));
        // With 103 labels after the loop, the first three go and the newest 100 stay.
        foreach (var old in lines.Children.SkipLast(MostLines))
            old.Inactive().Destroy();
        Scroller.ScrollToEnd();
    }

    internal static LogView Build()
    {
        var lines = new Column { FitsContent = true, Spacing = 8, Padding = new(0, 10) }.AlongTop(0);
        var scroller = new ScrollView { Content = lines }.Filling(left: 28, top: 16, right: 28, bottom: 30);
        return new LogView { Scroller = scroller }.With(Widgets.Skin(Skins.Card(Palette.Night)))
            .Holding(scroller.Holding(lines));
    }

    private static Queue<LogEntry> ListenToLog()
    {
        var entries = new Queue<LogEntry>();
        Log.Written.Add(Lifetime.Run, entry =>
        {
            entries.Enqueue(entry);
            // While no view empties the queue, the 101st entry pushes out the oldest, so the queue
            // stays bounded.
            if (entries.Count > MostLines)
                entries.Dequeue();
        });
        return entries;
    }

    private static Label LineOf(LogEntry entry)
    {
        var text = entry.Message[..Math.Min(entry.Message.Length, MostCharacters)].ReplaceLineEndings(" ");
        var color = entry.Level switch
        {
            LogLevel.Error => Palette.Red.Light,
            LogLevel.Warning => Palette.Gain,
            _ => Palette.Silver.Face,
        };
        // The height is estimated from the character count: 120 characters give 1 + 120 / 50 = 3
        // rows, 117.6 in height. The cut at 400 characters limits a label to nine rows.
        return new Label { Text = text, FontSize = FontSize, Color = color, Wraps = true, Alignment = Anchor.Left }
            .AlongTop(RowHeight * (1 + text.Length / CharactersPerRow));
    }
}
