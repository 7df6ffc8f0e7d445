/*
 * Builds the cheat panel and its six kinds of row in code. Panel lays out the open button, the
 * popup and the scrolled column, then passes the row methods to the container as templates, so a
 * row is built only when its template is instantiated. Each row method makes its controls, hands
 * them to the matching component and places the same objects inside the row. Captions start empty,
 * because the row's Show fills them from its record.
 */
namespace Module.CheatMenu;

/// <summary>The looks of the cheat panel and of its rows.</summary>
internal static class CheatTemplates
{
    private const int OverEverything = 10_000;
    private const float RowWidth = 860;
    private const float Margin = 30;

    public static CheatMenuCanvas Panel()
    {
        // The open button shares this canvas, whose scale factor it needs to turn a drag into a
        // change of position.
        var canvas = new Canvas { SortingOrder = OverEverything };
        var open = Widgets.RoundButton(Palette.Teal, Icons.Gear, 128).CentredAt(Anchor.Left, 90, 200);
        // Dragging makes the button non-interactable until the drag ends, and without this it
        // would turn grey on the way.
        open.GreysWhenDisabled = false;
        // The column is both the scroll view's content and the parent of the rows. It fits its
        // content, so it grows with each row that is added.
        var rows = new Column { Spacing = 16, FitsContent = true }.AlongTop(0);
        var body = Widgets.Popup(
            Palette.Teal, "Cheats", height: 1440, out var close,
            new ScrollView { Content = rows }.Filling().Holding(rows));

        // The popup's body serves as the panel's root and carries its canvas group, so hiding and
        // fading act on the same object. The row templates go in by position and must keep the
        // order of WidgetsContainer's parameters.
        return new CheatMenuCanvas
        {
            eventSystemPrefab = KitSupport.EventSystem(),
            openButton = open.With(new OpenCheatMenuButton { canvas = canvas, button = open }),
            openButtonCanvasGroup = open.Object.Add(new CanvasGroup()),
            closeButton = close,
            cheatPanelCanvasGroup = body.Add(new CanvasGroup()),
            cheatPanelRoot = body,
            widgetsRoot = rows.Object,
            widgetsContainer = new(
                new(ButtonRow), new(InputRow), new(Separator), new(SliderRow), new(DropdownRow), new(ColorRow)),
        }.With(canvas).Holding(open, body);
    }

    private static Widget ButtonRow()
    {
        // The button's own caption serves as the row's text, so no separate label is made.
        var button = Widgets.Button(Palette.Blue, "", RowWidth, 120);
        return new CheatMenuButton { button = button, text = button.Caption }.Sized(RowWidth, 120).Holding(button);
    }

    private static Widget Separator()
    {
        var tag = Widgets.Tag(Palette.Slate, "", 360, 64);
        return new CheatMenuSeparator { text = tag.Caption }.Sized(RowWidth, 80)
            .Holding(Widgets.Skin(Skins.Rounded, Palette.Cream.Lip).Sized(RowWidth, 10), tag);
    }

    private static Widget InputRow()
    {
        // The widths fit the row closely: 550 for the field, 230 for the button and a margin of 30
        // at each side make 840 of 860, which leaves a gap of 20 between them.
        var field = Widgets.Field("Type here", 550).At(Anchor.BottomLeft, Margin, 20);
        var apply = Widgets.Button(Palette.Green, "Apply", 230, 110).At(Anchor.BottomRight, -Margin, 20);
        // The initializer runs before the arguments of InWell, so the header is already assigned
        // when it is placed.
        return new CheatMenuInputField { inputField = field, applyButton = apply, headerText = Header(out var header) }
            .InWell(220, header, field, apply);
    }

    private static Widget SliderRow()
    {
        // Built before the component, since the out variables set here are what its properties
        // take. Along the bottom, the least value spans 20 to 110, the slider 120 to 590 and the
        // greatest value 600 to 690, so a change to one width moves its neighbours.
        ISceneElement[] looks =
        [
            Header(out var header),
            Widgets.Ink("", 44, 200, Palette.Blue.Lip).Aligned(Anchor.Right)
                .At(Anchor.TopRight, -180, -18).As(out var value),
            Small("", 90).At(Anchor.BottomLeft, 20, 38).As(out var min),
            Widgets.Slider(Palette.Blue, 470).At(Anchor.BottomLeft, 120, 20).As(out var slider),
            Small("", 90).At(Anchor.BottomLeft, 600, 38).As(out var max),
            Small("whole", 130).At(Anchor.TopRight, -16, -30),
            Widgets.Toggle().At(Anchor.BottomRight, -37, 18).As(out var toggle),
        ];
        return new CheatMenuSlider
        {
            headerText = header,
            slider = slider,
            toggle = toggle,
            minValueText = min,
            maxValueText = max,
            currentValueText = value,
        }.InWell(190, looks);
    }

    private static Widget DropdownRow()
    {
        // Shared by the box and the list that it opens. An option is 40 narrower than the list,
        // here 360.
        const float width = 400;
        var caption = Widgets.Ink("").Aligned(Anchor.Left).Filling(Margin, 12, 90, 24);
        var dropdown = new Dropdown
        {
            Caption = caption,
            BuildList = () => new Column { FitsContent = true, Spacing = 4, Padding = new Vector2(24) }
                .With(new Image { Sprite = Skins.Card(Palette.Cream), BlocksPointer = true })
                .At(Anchor.Top, 0, -106).Sized(width, 0),
            BuildOption = (text, isChosen) =>
                Widgets.Button(isChosen ? Palette.Blue : Palette.Slate, text, width - 40, 96),
        }.With(Widgets.Skin(Skins.Card(Palette.Cream))).Sized(width, 110).At(Anchor.Right, -Margin);
        // The header is cut to 380 to clear the box: it spans 30 to 410, and the box starts at 860
        // - 30 - 400 = 430. It is also moved from the top left, where Header puts it, to the
        // middle of the left side.
        return new CheatMenuDropdown { headerText = Header(out var header, 380), dropdown = dropdown }.InWell(150,
            header.At(Anchor.Left, Margin),
            dropdown.Holding(caption, Widgets.Icon(Icons.ArrowDown, 56).At(Anchor.Right, -26, 6)));
    }

    private static Widget ColorRow()
    {
        // These skins are given to the picker as its parts and are also placed in the scene below.
        // Both must be the same objects, or the picker would act on something that is not shown.
        var (field, swatch) = (Widgets.Skin(Skins.Rounded), Widgets.Skin(Skins.Circle));
        var marker = Widgets.Skin(Skins.Disc(Palette.Cream)).Sized(72)
            .Holding(swatch.Sized(42).At(Anchor.Centre, 0, 2));
        var knob = Widgets.Skin(Skins.Disc(Palette.Cream)).Sized(76);
        // The knob is the slider's handle and sits in a group that is inset from the slider's
        // sides.
        var hue = new Slider { Handle = knob }.Sized(520, 80).At(Anchor.BottomLeft, Margin, 16).Holding(
            Widgets.Skin(KitAssets.Art.Picture("hues")), Widgets.Group("Travel", knob).Filling(30, 0));
        // The marker comes last among the children, after the field and the shades, and carries
        // the swatch within it.
        var picker = new ColorPicker { Hue = hue, Field = field, Marker = marker, Swatch = swatch }
            .Sized(480, 200).At(Anchor.BottomLeft, Margin + 20, 130)
            .Holding(field.Filling(-18), Widgets.Skin(KitAssets.Art.Picture("shades")), marker);
        var apply = Widgets.Button(Palette.Green, "Apply", 230, 120).At(Anchor.BottomRight, -Margin, 230);
        var reset = Widgets.Button(Palette.Slate, "Reset", 230, 120).At(Anchor.BottomRight, -Margin, 100);
        return new CheatMenuColorPicker
        {
            colorPicker = picker,
            text = Header(out var header),
            resetButton = reset,
            applyButton = apply,
        }.InWell(450, header, picker, hue, apply, reset);
    }

    /// <summary>
    /// Gives a row its background, the common width and its own height, then adds the looks as
    /// children in the order given.
    /// </summary>
    private static Widget InWell(this Widget row, float height, params IEnumerable<ISceneElement> looks) =>
        row.With(Widgets.Skin(Skins.Row(Palette.Sand))).Sized(RowWidth, height).Holding(looks);

    /// <summary>
    /// Returns the label and also hands it out, so that one expression can both set it on a
    /// component and place it in the row.
    /// </summary>
    private static Label Header(out Label header, float width = 460) =>
        header = Widgets.Ink("", 44, width).Aligned(Anchor.Left).At(Anchor.TopLeft, Margin, -18);

    private static Label Small(string text, float width) => Widgets.Ink(text, 32, width, Palette.SoftInk);
}
