/*
 * Runs the cheat menu without the game, from the rows a content object supplies to the values its
 * controls hand back. Open adds the test's rows to _content, initialises the manager with it and
 * opens the panel by its button. Custom rows come after the six default ones, so tests reach them
 * from the end of the widget list. Callbacks write to _heard, which shows both the values and
 * their order.
 */
using Module.CheatMenu;
using SecondHelping.Kits;

namespace SecondHelping.Tests;

public sealed class CheatKitTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Rows _content = new();
    private readonly List<object> _heard = [];

    /// <summary>
    /// Field initialisers run first, so the test run already exists when the assets are installed.
    /// </summary>
    public CheatKitTests() => KitAssets.Install();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_default_rows_appear_in_order_and_a_row_of_an_unknown_kind_is_skipped()
    {
        var panel = Open(new Unknown());

        Assert.Equal(
            ["Default", "Unlock all", "Clear progress", "Alpha cheat button", "Alpha cheat menu", "Project"],
            panel.widgets.Select(row => row.Object.FindAllBelow<Label>().First().Text));
        Assert.True(_run.HasLogged("[Module.CheatMenu] No implementation for data=Unknown"));
    }

    [Fact]
    public void The_default_buttons_unlock_and_clear_the_preferences_and_quit()
    {
        Preferences.Set("level", 4);
        var panel = Open();

        _run.Click(panel.widgets[1]);
        _run.Click(panel.widgets[2]);

        Assert.Equal((true, false), (_content.IsUnlocked, Preferences.Has("level")));
        Assert.NotNull(_run.Runtime.QuitRequest);
    }

    [Fact]
    public void The_open_button_is_dragged_without_opening_and_still_opens_when_invisible()
    {
        var panel = Open();
        // A tap at the far left of the slider brings the alpha of the open button down to 0. The
        // button must still react to drags and taps.
        _run.Tap(((CheatMenuSlider)panel.widgets[3]).slider.ScreenPoint(new Anchor(0.01f, 0.5f)));
        _run.Click(panel.closeButton);
        var (from, to) = (panel.openButton.ScreenPoint(), new Vector2(700, 300));

        // The drag moves the button without counting as a click; the tap at its new place then
        // opens the panel.
        _run.Drag(from, to);
        Assert.Equal((0, false), (panel.openButtonCanvasGroup.Alpha, panel.cheatPanelRoot.Active));

        _run.Tap(to);
        Assert.True(panel.cheatPanelRoot.Active);
    }

    [Fact]
    public void A_slider_starts_clamped_in_silence_and_its_toggle_keeps_it_to_whole_numbers()
    {
        var data = new CheatMenuSlider.Data(value => _heard.Add(value), "Speed", 2, 5, currentValue: 9);
        var row = (CheatMenuSlider)Open(data).widgets[^1];
        // The starting 9 is clamped to 5 without a callback. Expected texts are formatted in
        // place, so they follow the decimal separator of the machine.
        Assert.Equal(($"{5:0.00}", $"{2:0.0}"), (row.currentValueText.Text, row.minValueText.Text));

        // The click hits the middle of 2 to 5 and gives 3.5. Switching to whole numbers then
        // rounds it to 4 and reports the change.
        _run.Click(row.slider);
        _run.Click(row.toggle);

        Assert.Equal([3.5f, 4f], _heard);
        Assert.Equal($"{4:0.00}", row.currentValueText.Text);
    }

    [Fact]
    public void A_field_and_a_dropdown_hand_over_what_was_typed_and_chosen()
    {
        var rows = Open(
            new CheatMenuInputField.Data(_heard.Add, "Coins", ContentType.Integer),
            new CheatMenuDropdown.Data(index => _heard.Add(index), "Day", [DayOfWeek.Monday, 2, 3, 4, "Last"])).widgets;
        var (input, dropdown) = ((CheatMenuInputField)rows[^2], ((CheatMenuDropdown)rows[^1]).dropdown);

        // An integer field drops the "x", so "125" is handed over, as text.
        _run.Type(input.inputField, "12x5");
        _run.Click(input.applyButton);
        _run.Click(dropdown);
        // This tap on a corner of the apply button only closes the open list. If it reached the
        // button, "125" would be heard twice.
        _run.Tap(input.applyButton.ScreenPoint(Anchor.TopRight) - Vector2.One);
        _run.Click(dropdown);
        _run.Click(dropdown.Object.FindAllBelow<Button>().Last());

        // The dropdown reports the index of the choice, 4 for the last of five, not its value.
        Assert.Equal(["125", 4], _heard);
        Assert.Equal("Last", dropdown.Caption.Text);
        Assert.Single(dropdown.Object.FindAllBelow<Button>());
    }

    [Fact]
    public void A_picker_hands_over_the_picked_colour_or_its_default()
    {
        var data = new CheatMenuColorPicker.Data(color => _heard.Add(color), "Sky", Color.Black);
        var row = (CheatMenuColorPicker)Open(data).widgets[^1];

        // The middle of the hue bar is cyan. Dragging to the corner of the screen takes saturation
        // and brightness to their maximum, giving (0, 1, 1).
        _run.Click(row.colorPicker.Hue);
        _run.Drag(row.colorPicker.ScreenPoint(), Device.ScreenSize);
        _run.Click(row.applyButton);
        _run.Click(row.resetButton);

        Assert.Equal([new Color(0, 1, 1), Color.Black], _heard);
    }

    [Fact]
    public void Deinitialising_leaves_no_object_and_no_listener()
    {
        Open();

        CheatsManager.Deinitialize();
        // Lets a frame pass so that destroyed objects are gone before the world is checked.
        _run.Frames();

        Assert.Empty(World.Roots);
        Assert.Equal((0, true), (_content.OnShouldSetCheatPanelAlpha.Count, UiEvents.Enabled));
        Assert.Null(CheatsManager.Content);
    }

    [Fact]
    public void A_second_content_takes_the_place_of_the_first_and_of_its_panel()
    {
        var (first, second) = (Open(), new Rows());

        // The first content is deliberately not deinitialised: replacing it must remove its panel
        // too.
        CheatsManager.Initialize(second);
        _run.Frames(2);

        Assert.NotSame(first, Assert.Single(World.Running<CheatMenuCanvas>().ToList()));
        Assert.Same(second, CheatsManager.Content);
    }

    private CheatMenuCanvas Open(params IWidgetData[] rows)
    {
        Array.ForEach(rows, _content.AddWidget);
        CheatsManager.Initialize(_content);
        var panel = World.Get<CheatMenuCanvas>();
        _run.Click(panel.openButton);
        _run.Seconds(0.5f);
        return panel;
    }

    /// <summary>
    /// A row type the menu has no widget for. Its name is part of the expected log message.
    /// </summary>
    private sealed class Unknown : IWidgetData;

    private sealed class Rows : CheatContent
    {
        public bool IsUnlocked { get; private set; }

        public override void OnUnlockAll() => IsUnlocked = true;
    }
}
