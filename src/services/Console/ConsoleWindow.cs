/*
 * Builds the console's opening button and its popup with two tabs, one for the log and one for
 * options made from the caller's list. Start assembles the widgets and presents the window;
 * OnCreate wires the buttons and picks the log page. Opening and closing only switch the popup's
 * Active, so the page last chosen is there again. KeepLog sets up the queue that the log page
 * reads from, and may be called well before Start.
 */
using SecondHelping.Look;

namespace SecondHelping.Services;

/// <summary>The debug console: a small button over the game, which opens the log and a page of options.</summary>
public sealed class ConsoleWindow : Component
{
    /// <summary>
    /// 980 for a page and 140 above it make 1120; the tabs, 116 high, fit in that upper part with
    /// 24 to spare. The ad mediation panel uses the same height.
    /// </summary>
    internal const float BodyHeight = PageHeight + 140;

    private const float PageHeight = 980;

    public required Button OpenButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Button LogTab { get; init; }

    public required Button OptionsTab { get; init; }

    public required LogView LogPage { get; init; }

    public required Column OptionsPage { get; init; }

    public required SceneObject Popup { get; init; }

    /// <summary>Begins to keep the latest log lines, so that a console started later can show them.</summary>
    public static void KeepLog() => _ = LogView.Waiting.Value;

    /// <summary>Starts the console. When it is already running, nothing happens.</summary>
    public static void Start(IEnumerable<ConsoleOption> options)
    {
        if (World.Find<ConsoleWindow>() is not null)
            return;

        var open = Widgets.RoundButton(Palette.Teal, Icons.Gear, 96).At(Anchor.BottomRight, -246, 8);
        var popup = Widgets.Popup(
            Palette.Slate,
            "Debug console",
            BodyHeight,
            out var close,
            Widgets.Button(Palette.Blue, "Log", 420, 116).At(Anchor.TopLeft).As(out var logTab),
            Widgets.Button(Palette.Slate, "Options", 420, 116).At(Anchor.TopRight).As(out var optionsTab),
            LogView.Build().AlongBottom(PageHeight).As(out var logPage),
            new Column { Spacing = 24, Alignment = Anchor.Top, Padding = new(0, 20) }.AlongBottom(PageHeight)
                .Holding(options.Select(WidgetOf)).As(out var optionsPage));
        var window = new ConsoleWindow
        {
            OpenButton = open,
            CloseButton = close,
            LogTab = logTab,
            OptionsTab = optionsTab,
            LogPage = logPage,
            OptionsPage = optionsPage,
            Popup = popup.Inactive(),
        };
        ServiceLayer.Console.Present(window, open, popup);
    }

    protected override void OnCreate()
    {
        OpenButton.Clicked.Add(this, () => Popup.Active = true);
        CloseButton.Clicked.Add(this, () => Popup.Active = false);
        LogTab.Clicked.Add(this, () => TurnTo(LogPage));
        OptionsTab.Clicked.Add(this, () => TurnTo(OptionsPage));
        // Start switches neither page off, so this call brings pages and tab colours into
        // agreement from the beginning.
        TurnTo(LogPage);
    }

    private static ISceneElement WidgetOf(ConsoleOption option)
    {
        if (option is ConsoleCommand command)
        {
            var button = Widgets.Button(Palette.Teal, command.Name, 860, 136).Named(command.Name);
            button.Clicked.Add(button, command.Run);
            return button;
        }

        var field = Widgets.Field(option.Name, 860, 124).Named(option.Name);
        // The cast holds as long as commands and fields are the only kinds of option. A third kind
        // needs its own branch above, or it throws here.
        field.Changed.Add(field, ((ConsoleField)option).Changed);
        return field;
    }

    private void TurnTo(Component page)
    {
        Mark(LogTab, LogPage);
        Mark(OptionsTab, OptionsPage);

        void Mark(Button tab, Component content)
        {
            // Each call sets both pages, so exactly one is active whichever was before.
            content.Object.Active = content == page;
            tab.Object.Get<Image>().Sprite = Skins.Button(content == page ? Palette.Blue : Palette.Slate);
        }
    }
}
