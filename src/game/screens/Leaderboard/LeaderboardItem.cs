/*
 * Fills one leaderboard row from its data, and sets the local player's row apart by its background
 * and by where the name comes from.
 */
namespace UI.Screens;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardItem : Component
{
    private RankRatingConfig _rankRatingConfig = null!;

    public required Image bgImage { get; init; }
    public required Label placeText { get; init; }
    public required Label nicknameText { get; init; }
    public required Label massText { get; init; }

    public void Init(LeaderboardPlayerItemData data)
    {
        _rankRatingConfig = AllServices.Config.rankRatingConfig;
        placeText.Text = $"{data.place:F0}";
        // The local name is read from UserData, not from the row; for another player, a null
        // nickname becomes empty text.
        nicknameText.Text = data.isLocal ? UserData.LocalName : data.nickname ?? "";
        massText.Text = TextHelper.FormatWeight(data.mass);
        bgImage.Sprite = data.isLocal
            ? _rankRatingConfig.localPlayerItemBgSprite
            : _rankRatingConfig.simplePlayerItemBgSprite;
    }
}
