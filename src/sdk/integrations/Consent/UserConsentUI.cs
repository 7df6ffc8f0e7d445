/*
 * Runs the dialog that ConsentTemplate builds: Continue reports to the caller and closes it, while
 * the policy button opens a link and leaves it standing.
 */
namespace MorqToolKitIntegrations;

/// <summary>The dialog that asks the player to accept the privacy policy.</summary>
public sealed class UserConsentUI : Component
{
    private string _link = "";
    private Action? _callback;

    public required Button _continue { get; init; }

    public required Button _privacyPolicy { get; init; }

    /// <summary>
    /// Until this is called the buttons do nothing. Call it once, since each call adds the handlers
    /// again.
    /// </summary>
    public void SetUp(string link, Action? callback)
    {
        (_link, _callback) = (link, callback);
        _continue.Clicked.Add(this, OnContinuePressed);
        _privacyPolicy.Clicked.Add(this, OnPrivacyPolicyPressed);
    }

    public void OnContinuePressed()
    {
        _callback?.Invoke();
        Object.Destroy();
    }

    public void OnPrivacyPolicyPressed() => Device.OpenUrl(_link);

    /// <summary>
    /// A change of scene must not remove the question before it is answered; only Continue destroys
    /// the dialog here.
    /// </summary>
    protected override void OnCreate() => Object.KeepAcrossScenes();
}
