/*
 * Writes the given texts into the dialog's two labels, and hides the dialog when its button is
 * clicked.
 */
namespace Module.Ui;

/// <summary>A message box with a header, a body and a button that closes it.</summary>
public sealed class DialogScreen : AnimatedScreen
{
    public required Button closeButton { get; init; }

    public required Label headerText { get; init; }

    public required Label bodyText { get; init; }

    public override string ScreenKey => ModuleScreenKey.Dialog;

    protected override void OnDataSet(object? data)
    {
        // Null fails this match too, so it ends in the log below and both labels keep the text
        // they had.
        if (data is DialogScreenSettings.Data texts)
        {
            (headerText.Text, bodyText.Text) = (texts.headerText, texts.bodyText);
            return;
        }

        Log.Info(
            $"{UiScreenManager.LogPrefix}Data for {this} excepted to be as {typeof(DialogScreenSettings.Data)}. "
            + "Please, ensure you sent correct data type");
    }

    protected override void InitializeButtons() => closeButton.Clicked.Add(this, Hide);

    /// <summary>
    /// Names the same owner and method as InitializeButtons, so that this very subscription is the
    /// one removed.
    /// </summary>
    protected override void DeinitializeButtons() => closeButton.Clicked.Remove(this, Hide);
}
