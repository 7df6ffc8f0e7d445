namespace Data;

/// <summary>Makes up the other players.</summary>
public static class UserGenerator
{
    /// <param name="localPlayerPlace">Which of the users, counted from 1, is the player.</param>
    public static List<UserData> GenerateListOfUserData(int totalAmount, int localPlayerPlace) =>
    [
        .. AllServices.Get<StaticDataService>().GetNickNames(totalAmount).Select((name, index) =>
            index + 1 == localPlayerPlace
                ? new UserData { isLocalUser = true, userName = UserData.LocalName }
                : new UserData { userName = name }),
    ];

    public static Sprite? UserFlag() => AllServices.Config.localPlayerFlag;

    public static Sprite GenerateRandomFlag() => CalculationHelper.RandomInList(AllServices.Config.allFlags);
}
