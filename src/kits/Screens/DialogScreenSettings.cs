/*
 * Looks up a dialog's header and body by its type, for UiScreenManager.ShowDialogScreen to hand to
 * the screen as its data.
 */
namespace Module.Ui;

public enum DialogScreenType
{
    None = 0,
    NotEnoughCurrency = 1,
    NoInternet = 2,
    VideoNotAvailable = 6,
}

/// <summary>The texts of each kind of dialog.</summary>
public sealed class DialogScreenSettings
{
    public const string AssetPath = $"{UiScreenManager.AssetFolder}/{nameof(DialogScreenSettings)}";

    public required Data[] dialogSettings { get; init; }

    /// <summary>
    /// The first record of the type wins. With none, the miss is logged and null returned, and the
    /// dialog is still shown, with null data.
    /// </summary>
    public Data? FindSettings(DialogScreenType type)
    {
        var found = Array.Find(dialogSettings, record => record.type == type);
        if (found is null)
            Log.Info($"{UiScreenManager.LogPrefix}No data found for {nameof(DialogScreenType)}={type} in {this}");
        return found;
    }

    public sealed record Data(DialogScreenType type, string headerText, string bodyText);
}
