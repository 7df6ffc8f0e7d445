namespace SecondHelping.Services;

public sealed record PushMessage(string From);

/// <summary>The backend's push messages. Permission is always given, and a made-up token follows it.</summary>
public sealed class BackendMessaging
{
    public Signal<string> TokenReceived { get; } = new();

    /// <summary>No server is there to raise it, so a message arrives only when somebody raises it by hand.</summary>
    public Signal<PushMessage> MessageReceived { get; } = new();

    public bool IsRegistered { get; private set; }

    public async Task RequestPermissionAsync()
    {
        await Clock.NextFrame();
        IsRegistered = true;
        TokenReceived.Raise("local-push-token");
    }
}
