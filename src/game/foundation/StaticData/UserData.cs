namespace Data;

/// <summary>Whom a character stands for: the player or a generated user.</summary>
public sealed class UserData
{
    public const string LocalName = "You";

    public bool isLocalUser { get; init; }

    public required string userName { get; init; }

    public Sprite? flagSprite { get; init; }
}
