namespace UI.Screens;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardItem : Component
{
    public required Image bgImage { get; init; }
    public required Label placeText { get; init; }
    public required Label nicknameText { get; init; }
    public required Label massText { get; init; }

    public void Init(LeaderboardPlayerItemData data)
    {
        var config = AllServices.Config.rankRatingConfig;
        placeText.Text = $"{data.place:F0}";
        nicknameText.Text = data.isLocal ? "You" : data.nickname ?? "";
        massText.Text = TextHelper.FormatWeight(data.mass);
        bgImage.Sprite = data.isLocal ? config.localPlayerItemBgSprite : config.simplePlayerItemBgSprite;
    }
}
