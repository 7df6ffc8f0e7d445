/*
 * Takes typed keys into Text and mirrors them in Label. Focus is held in Keyboard.Focus rather
 * than here: OnPress claims it, while OnFrame, Enter and OnDisable give it up. Each frame OnFrame
 * settles focus first, then feeds waiting keys through Type, then updates the caret and
 * placeholder.
 */
namespace SecondHelping.Engine;

/// <summary>
/// One line of text that is typed at its end. A press on it takes the keyboard; a press elsewhere ends that.
/// </summary>
public sealed class InputField : Control, IFrameListener
{
    private const int MostCharacters = 200;

    private bool _showsCaret;

    public required Label Label { get; init; }

    /// <summary>Shown while there is no text and nobody is typing.</summary>
    public ISceneElement? Placeholder { get; init; }

    /// <summary>Which characters can be typed.</summary>
    public ContentType ContentType { get; set; }

    public Signal<string> Changed { get; } = new();

    public bool IsFocused => Keyboard.Focus == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // While it is not running the label is left alone; OnEnable brings it up to date.
            if (IsRunning)
                Show();
            Changed.Raise(value);
        }
    } = "";

    void IFrameListener.OnFrame()
    {
        if (IsFocused && (!IsUsable || (Pointer.Phase == TouchPhase.Began && !IsPressed)))
            Keyboard.Focus = null;

        // Focus is checked again before each key, because Enter drops it midway and the keys after
        // it must not land here.
        while (IsFocused && Keyboard.TryRead(out var key))
            Type(key);

        // The caret shows for the first 0.6 of each second, so it is hidden at 12.7; losing focus
        // hides it too.
        if (_showsCaret != (IsFocused && Clock.UnscaledTime % 1 < 0.6f))
        {
            _showsCaret = !_showsCaret;
            Show();
        }

        Placeholder?.Object.Active = Text == "" && !IsFocused;
    }

    internal override void OnPress() => Keyboard.Focus = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Keyboard.Focus = null;
    }

    /// <summary>
    /// The length limit binds typing only, not text set by code. Backspace on empty text changes
    /// nothing, so Changed stays silent.
    /// </summary>
    private void Type(char key)
    {
        if (key == Keyboard.Enter)
            Keyboard.Focus = null;
        else if (key == Keyboard.Backspace)
            Text = Text[..Math.Max(0, Text.Length - 1)];
        else if (Text.Length < MostCharacters && Accepts(key))
            Text += key;
    }

    /// <summary>
    /// The order of the arms matters: a minus reaches its arm only for Integer and Decimal, and
    /// only as the first character.
    /// </summary>
    private bool Accepts(char key) => ContentType switch
    {
        ContentType.Standard => !char.IsControl(key) && !char.IsSurrogate(key),
        ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(key),
        _ when key == '-' => Text == "",
        ContentType.Decimal when key == '.' => !Text.Contains('.'),
        _ => char.IsAsciiDigit(key),
    };

    private void Show() => Label.Text = _showsCaret ? Text + "|" : Text;
}
