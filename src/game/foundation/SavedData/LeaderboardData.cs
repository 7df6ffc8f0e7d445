namespace Data;

/// <summary>The names at the places last shown, and the ranks whose rewards were taken.</summary>
public sealed class LeaderboardData
{
    public List<NicknameData> playerDatas = [];
    public List<int> claimedRanks = [];

    public NicknameData? GetNicknameData(int index) => playerDatas.Find(player => player.leaderboardIndex == index);
}

public sealed class NicknameData
{
    public int leaderboardIndex;
    public string nickname = "";
}
