/*
 * Checks how progress is written to data.json and what a start does when that file, its previous
 * copy, the preferences or the data folder is damaged or missing. The usual path is to play or
 * write a known save, tamper with the files, restart as if killed and then compare the money, the
 * log and the copies set aside. Most fallback tests first play for seven seconds so that a
 * previous copy exists; those built on Launched restart at once and so have none. Saving while the
 * game runs is covered too, through the warning shown to the player.
 */
using System.Text.Json.Nodes;
using SecondHelping.Services;

namespace SecondHelping.Tests;

public sealed class SaveFileTests
{
    private const string Previous = PersistentLocalDataService.PreviousFileName;

    /// <summary>
    /// Fresh data has no money, so 77.5 tells a kept save from a new one, and its fraction shows up
    /// a decimal separator that is misread. The 4 comes back as lastUnlockedObjectIndex.
    /// </summary>
    private static readonly Action<DataHolder> Progress = Saves.AtFood(4) + Saves.Holding(money: 77.5f, keys: 9);

    [Fact]
    public void The_first_autosave_comes_after_a_second_and_writes_the_fields_in_their_order()
    {
        using var game = new TestGame();
        // The game is launched without a prepared save, so the file can come from the autosave
        // alone: absent after 0.9 seconds, present after 1.1.
        game.Launch();
        game.Seconds(0.9f);
        Assert.False(File.Exists(game.SavePath));
        game.Seconds(0.2f);

        var save = JsonNode.Parse(File.ReadAllText(game.SavePath))!.AsObject();
        // The keys are joined in file order and compared as one string, so a renamed, added,
        // dropped or moved field fails the test.
        Assert.Equal(
            "hasBanner currencyData upgradesData dailyRewardData playerSportObjectsData tutorialsData storeData "
            + "monetizationData leaderboardData audioPackData settingsData currentLevelCounter lastMass lastRecordMass "
            + "lastScale milestoneMassCounter battleBotNicknames currentBattleBotIndex timer",
            string.Join(' ', save.Select(field => field.Key)));
        Assert.Equal(
            """{"upgradeDatas":[{"upgradeType":0,"upgradeLevel":1},{"upgradeType":1,"upgradeLevel":1}]}""",
            save["upgradesData"]!.ToJsonString());
    }

    /// <summary>
    /// German and French write a decimal comma where English has a point, so each pair would
    /// misread 77.5 if the file followed the current culture.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "fr-FR")]
    [InlineData("ar-SA", "de-DE")]
    public void A_save_written_in_one_culture_loads_in_another(string writer, string reader)
    {
        using var writing = Culture.Use(writer);
        using var game = TestGame.Start(Progress);
        game.TapUntil(() => game.Mass > 20);
        var mass = game.Mass;
        // The pause makes the game save the mass just reached; the restart that follows is a kill
        // and is not relied on to save.
        Device.NotifyPause(true);

        using var reading = Culture.Use(reader);
        game.Restart(killed: true);

        Assert.Equal(77.5f, game.Money);
        // The mass can grow again between the restart and this check, so up to 30 more is
        // accepted, but nothing less than what was saved.
        Assert.InRange(game.Mass, mass, mass + 30);
    }

    /// <summary>
    /// The cases are a file cut off in mid-word, an empty file, and two texts that are valid JSON
    /// but hold no object.
    /// </summary>
    [Theory]
    [InlineData("{\"hasBanner\":tr")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void A_broken_save_is_set_aside_for_good_and_the_game_goes_on_from_the_previous_one(string broken)
    {
        using var game = TestGame.Start(Progress);
        game.Seconds(7);

        // The second round shows that the broken text did not replace the good previous copy, and
        // that the next file set aside does not overwrite the first.
        foreach (var text in new[] { broken, "again" })
        {
            File.WriteAllText(game.SavePath, text);
            game.Restart(killed: true);
            Assert.Equal(77.5f, game.Money);
        }

        var setAside = Directory.GetFiles(game.DataFolder, "data.json.broken*");
        Assert.Equal([broken, "again"], setAside.Order().Select(File.ReadAllText));
        Assert.True(game.HasLogged($"going on from {Previous}"));
    }

    [Fact]
    public void With_no_good_copy_a_broken_save_gives_fresh_data()
    {
        // Launched restarts straight after the save is written, before an autosave could leave a
        // previous copy, so there is nothing to fall back on.
        using var game = Launched(game => File.WriteAllText(game.SavePath, "?"));
        Assert.Equal(0, game.Money);
        Assert.Single(Directory.GetFiles(game.DataFolder, "data.json.broken*"));
        Assert.True(game.HasLogged("going on from fresh data"));
    }

    [Fact]
    public void A_write_that_fails_is_logged_leaves_the_old_save_and_is_shown_until_a_save_is_written()
    {
        using var game = TestGame.Start(Progress);
        game.ExpectError("data.json cannot be written");
        var before = File.ReadAllText(game.SavePath);
        // A folder now occupies the name of the temporary file, so that file cannot be created and
        // the write fails before data.json is touched.
        Directory.CreateDirectory(game.SavePath + ".tmp");

        game.TapUntil(() => game.HasLogged("cannot be written"));
        Assert.StartsWith("Your progress cannot be saved: ", Warning());
        Assert.EndsWith(" The game keeps trying.", Warning());
        // More mass is gained while writing is blocked, so there is newer progress that could have
        // reached the file; the old text must still be there unchanged.
        var mass = game.Mass;
        game.TapUntil(() => game.Mass > mass);
        Assert.Equal(before, File.ReadAllText(game.SavePath));

        // Each autosave tries again, and the first that is written takes the warning away.
        Directory.Delete(game.SavePath + ".tmp");
        game.Seconds(6);
        Assert.Null(Warning());
        Assert.NotEqual(before, File.ReadAllText(game.SavePath));
        Assert.True(game.HasLogged("data.json is written again"));
    }

    /// <summary>
    /// The reason is taken from the exception type or the error number, here 28, 30 and 122, and
    /// also from an inner exception when the outer one carries only its own message. With neither
    /// to go by, as in the last case, the general "the disk refuses it" is given.
    /// </summary>
    [Fact]
    public void The_player_is_told_why_a_save_fails_also_when_the_file_layer_has_put_it_in_its_own_words()
    {
        var denied = new UnauthorizedAccessException("Access to the path '/home/ann/.local/data.json.tmp' is denied.");
        var full = new IOException("No space left on device : '/home/ann/.local/data.json.tmp'", 28);
        const string Unwritable = "the game's folder cannot be written to";
        (Exception Refusal, string Why)[] cases =
        [
            (denied, Unwritable),
            (new IOException("data.json.tmp may not be created by this user.", denied), Unwritable),
            (new IOException("Read-only file system", 30), Unwritable),
            (full, "the disk is full"),
            (new IOException("data.json.tmp cannot be created: the disk is full.", full), "the disk is full"),
            (new IOException("Disk quota exceeded", 122), "the disk is full"),
            (new IOException("data.json.tmp is a folder, not a plain file."), "the disk refuses it"),
        ];

        Assert.Equal(
            cases.Select(told => $"Your progress cannot be saved: {told.Why}. The game keeps trying."),
            cases.Select(told => SaveFailures.Describe(told.Refusal)));
    }

    [Fact]
    public void The_warning_leaves_the_duel_clock_and_scores_in_sight_and_goes_back_to_the_top_after()
    {
        using var game = TestGame.Start(Saves.AtFood(2) + Saves.Holding(money: 77.5f));
        game.ExpectError("data.json cannot be written");
        Directory.CreateDirectory(game.SavePath + ".tmp");
        // The warning has to be up before its place is measured, since that place is what the end
        // of the test compares with.
        game.TapUntil(() => Warning() is not null);
        var card = World.Get<SaveWarning>().card;
        Rect Area(SceneObject shown)
        {
            var (corner, opposite) = (Canvas.ToScreen(shown, shown.Frame.Bounds.Min),
                Canvas.ToScreen(shown, shown.Frame.Bounds.Max));
            // After the conversion to screen space either corner may hold the smaller value on an
            // axis, so both are sorted per component to give a rectangle of positive size.
            var min = Vector2.Min(corner, opposite);
            return new Rect(min, Vector2.Max(corner, opposite) - min);
        }

        var onLevel = Area(card);

        game.EnterRing();
        var hud = game.Screen<BattleScreen>()!;
        game.FightToTheEnd(everyFrame: () =>
        {
            foreach (var watched in new[] { hud.timerText, hud.localPlayerMassText, hud.enemyPlayerMassText })
            {
                var (shown, covering) = (Area(watched.Object), Area(card));
                // This is the smaller far edge minus the larger near edge on each axis. Spans of
                // 100 to 200 and 150 to 300 overlap by 200 - 150 = 50; edges that just touch give
                // 0 and pass. Both axes must be positive for one area to cover the other.
                var overlaps = Vector2.Min(shown.Max, covering.Max) - Vector2.Max(shown.Min, covering.Min);
                Assert.False(overlaps is { X: > 0, Y: > 0 }, $"The warning covers \"{watched.Object}\".");
            }

            // Nor does it sink into the banner's place below the HUD.
            Assert.True(Area(card).Min.Y >= Area(hud.Object.Parent!).Min.Y, $"The warning is at {Area(card)}.");
        });

        game.LeaveBattle();
        Assert.NotNull(Warning());
        Assert.Equal(onLevel, Area(card));
    }

    [Fact]
    public void A_game_whose_data_folder_has_gone_writes_nothing_there_and_says_so()
    {
        using var game = TestGame.Start(Progress);
        game.ExpectError("The data folder");
        var removed = game.DataFolder + ".removed";
        // The folder is moved, not deleted, so that the same files can be brought back later in
        // the test.
        Directory.Move(game.DataFolder, removed);
        game.KeepsDataFolder = false;

        game.TapUntil(() => game.Mass > 5);
        // The save, the preferences and the event log each get an occasion to write here, and none
        // of them may create the folder again.
        Device.NotifyPause(true);
        Preferences.Set("firstLaunch", 2);
        Backend.Current.LogEvent("lost");
        game.Frames(1);
        Assert.Equal(SaveFailures.FolderLost, Warning());
        Assert.False(Directory.Exists(game.DataFolder));

        // Nor does it save there again when the folder comes back.
        Directory.Move(removed, game.DataFolder);
        var before = File.ReadAllText(game.SavePath);
        game.KeepsDataFolder = true;
        Device.NotifyPause(true);
        Assert.Equal(before, File.ReadAllText(game.SavePath));
        // Unlike a failed write, which is cleared by the next good save, a lost folder stays the
        // reported failure after the folder is back.
        Assert.Equal(SaveFailures.FolderLost, AllServices.Get<LocalDataService>().SaveFailure);
    }

    [Fact]
    public void A_save_without_an_upgrade_starts_afresh_and_is_set_aside_together_with_its_copy()
    {
        using var game = TestGame.Start();
        // Waiting for the previous copy means both files exist when their texts are taken. The
        // texts are read before the restart because the start moves the files aside.
        game.TapUntil(() => File.Exists(Path.Combine(game.DataFolder, Previous)));
        var saves = SaveTexts(game);
        game.RestartEngine();
        game.Launch();

        Assert.Equal(0, game.Data.lastMass);
        Assert.Equal(saves, SetAsideTexts(game));
    }

    /// <summary>
    /// Preferences that are missing, or readable but without "firstLaunch", count as a first
    /// launch: the save is set aside and the money is 0. Text that cannot be parsed proves nothing,
    /// so the save is kept with its 77.5.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"firstLaunck":1}""", 0)]
    [InlineData(null, 0)]
    [InlineData("{ not preferences", 77.5f)]
    public void Only_preferences_that_can_be_read_prove_a_first_launch_which_sets_the_saves_aside(
        string? preferences, float money)
    {
        string[] saves = [];
        using var game = Launched(game =>
        {
            var path = Path.Combine(game.DataFolder, Preferences.FileName);
            File.Delete(path);
            if (preferences is not null)
                File.WriteAllText(path, preferences);
            // The texts are captured inside the tampering step, because the restart that follows
            // may move the files.
            saves = SaveTexts(game);
        });

        Assert.Equal(money, game.Money);
        Assert.Equal(1, Preferences.Get("firstLaunch"));
        // The expected money also decides this check: 0 means the saves were set aside, and any
        // other amount means nothing was.
        Assert.Equal(money == 0 ? saves : [], SetAsideTexts(game));
    }

    [Fact]
    public void A_missing_save_goes_on_from_the_previous_one()
    {
        using var game = TestGame.Start(Progress);
        game.Seconds(7);
        File.Delete(game.SavePath);

        game.Restart(killed: true);
        Assert.Equal((77.5f, 4), (game.Money, game.Data.playerSportObjectsData.lastUnlockedObjectIndex));
        Assert.True(game.HasLogged($"data.json is missing; going on from {Previous}"));
    }

    /// <summary>
    /// Each damaged text is still valid JSON, with a misspelt key, an emptied list or a missing
    /// field, so parsing succeeds and the damage has to be found by checking the records.
    /// </summary>
    [Theory]
    [InlineData("\"upgradesData\"", "\"upgrades@ata\"")]
    [InlineData("\"upgradeDatas\":[{\"upgradeType\":0,\"upgradeLevel\":2},{\"upgradeType\":1,\"upgradeLevel\":1}]", "\"upgradeDatas\":[]")]
    [InlineData("\"currencyData\"", "\"currencyDat`\"")]
    [InlineData("\"amount\"", "\"amoun4\"")]
    [InlineData("\"playerSportObjectsData\"", "\"playerSportObjectsDat@\"")]
    [InlineData("\"currentLevelCounter\":1,", "")]
    public void A_save_with_a_damaged_record_is_set_aside_and_the_game_goes_on_from_the_previous_one(
        string record, string damaged)
    {
        using var game = TestGame.Start(Progress);
        game.Seconds(7);
        var text = File.ReadAllText(game.SavePath);
        // Replace returns the text unchanged when it finds nothing, which would leave the save
        // whole; this check makes sure that there is something to damage.
        Assert.Contains(record, text);
        File.WriteAllText(game.SavePath, text.Replace(record, damaged));

        game.Restart(killed: true);
        Assert.Equal((77.5f, 4), (game.Money, game.Data.playerSportObjectsData.lastUnlockedObjectIndex));
        // The list holds one text, so the damaged data.json was set aside exactly as it was and
        // the previous copy was not.
        Assert.Equal([text.Replace(record, damaged)], SetAsideTexts(game));
        Assert.True(game.HasLogged($"data.json cannot be used; going on from {Previous}"));
    }

    [Fact]
    public void Without_a_whole_copy_a_damaged_save_is_mended_and_kept_aside_as_it_was()
    {
        using var game = Launched(game =>
        {
            var text = File.ReadAllText(game.SavePath).Replace("\"playerSportObjectsData\"", "\"playerSportObjectsDat@\"");
            File.WriteAllText(game.SavePath, text);
        });

        // The money survives because its record is whole, while the food index falls back to 0
        // because its record no longer has the expected name.
        Assert.Equal((77.5f, 0), (game.Money, game.Data.playerSportObjectsData.lastUnlockedObjectIndex));
        Assert.Contains("playerSportObjectsDat@", File.ReadAllText(game.SavePath));
        Assert.Contains("playerSportObjectsDat@", Assert.Single(SetAsideTexts(game)));
        Assert.True(game.HasLogged("going on from the mended data.json"));
    }

    [Fact]
    public void When_both_saves_are_broken_both_are_set_aside_and_the_game_starts_afresh()
    {
        using var game = TestGame.Start(Progress);
        game.Seconds(7);
        // The two files get different texts so that the check below can tell which copy came from
        // which.
        File.WriteAllText(game.SavePath, "?");
        File.WriteAllText(Path.Combine(game.DataFolder, Previous), "??");

        game.Restart(killed: true);
        Assert.Equal(0, game.Money);
        Assert.Equal(["?", "??"], SetAsideTexts(game));
        Assert.True(game.HasLogged("going on from fresh data"));
    }

    [Fact]
    public void A_start_that_fails_asks_to_quit_with_an_error_and_never_touches_the_save()
    {
        var isBroken = false;
        // The lambda reads the captured variable each time it runs, so setting isBroken later
        // makes the next launch receive a config without a sound pack.
        using var game = new TestGame(adjust: config => isBroken ? config with { soundPackConfig = null! } : config);
        game.ExpectError("NullReferenceException");
        game.WriteSave(Progress);
        var before = File.ReadAllText(game.SavePath);

        isBroken = true;
        game.Launch();
        // Three seconds are longer than the wait for the first autosave, and the pause is another
        // occasion to save; after a failed start neither may write.
        game.Seconds(3);
        Device.NotifyPause(true);

        Assert.StartsWith("The game cannot start", game.Runtime.QuitRequest?.Error);
        Assert.Equal(before, File.ReadAllText(game.SavePath));
    }

    /// <summary>
    /// The values range from null and missing entries to indexes out of range, text in place of a
    /// number, and 1e60, which is beyond what a float can hold.
    /// </summary>
    [Theory]
    [InlineData("storeData", "null")]
    [InlineData("storeData", """{"storeCategoriesData":[null,{"storeCategoryType":1,"activeItemId":"gone"}]}""")]
    [InlineData("audioPackData", """{"soundTypeDatas":[]}""")]
    [InlineData("tutorialsData", """{"completedTutorials":null}""")]
    [InlineData("playerSportObjectsData", """{"currObjectIndex":99,"lastUnlockedObjectIndex":40}""")]
    [InlineData("playerSportObjectsData", """{"currObjectIndex":-3,"lastUnlockedObjectIndex":2}""")]
    [InlineData("upgradesData", """{"upgradeDatas":[{"upgradeType":0,"upgradeLevel":500}]}""")]
    [InlineData("dailyRewardData", """{"dayCounter":-8,"todayDate":"soon"}""")]
    [InlineData("lastMass", "-5")]
    [InlineData("lastMass", "\"NaN\"")]
    [InlineData("lastScale", "1e60")]
    [InlineData("milestoneMassCounter", "2000000000")]
    [InlineData("currentBattleBotIndex", "-1")]
    [InlineData("battleBotNicknames", "null")]
    public void A_save_that_does_not_fit_is_mended_and_keeps_the_rest(string field, string value)
    {
        using var game = Launched(game =>
        {
            var save = JsonNode.Parse(File.ReadAllText(game.SavePath))!;
            // Parsing "null" yields a null reference, and assigning that stores a JSON null in the
            // field, so this line serves that case as well.
            save[field] = JsonNode.Parse(value);
            File.WriteAllText(game.SavePath, save.ToJsonString());
        });
        game.TapUntil(() => game.Mass > 2);

        Assert.Equal(77.5f, game.Money);
        // The ranges are checked for each case, whichever field was damaged, so mending one field
        // must not push another out of bounds.
        Assert.InRange(game.Data.lastScale, 1, 5);
        Assert.InRange(game.Data.dailyRewardData.dayCounter, 1, 7);
        Assert.InRange(game.Data.currentBattleBotIndex, 0, 8);
        Assert.InRange(game.Data.milestoneMassCounter, 1, 300);
        // Two upgrades must be left, each from level 1 to 13, even when the save listed just one
        // at level 500.
        Assert.Equal(2, game.Data.upgradesData.upgradeDatas.Count(upgrade => upgrade.upgradeLevel is >= 1 and <= 13));
        Assert.NotNull(AllServices.Get<StoreService>().GetActiveItemConfig(StoreCategoryType.Top));
    }

    /// <summary>What the save warning says, or null while it is hidden.</summary>
    private static string? Warning()
    {
        // The loop returns at the first warning it meets. The throw is reached when none is
        // running, so a missing warning is not mistaken for a hidden one.
        foreach (var warning in World.Running<SaveWarning>())
            return warning.card.Active ? warning.message.Text : null;
        throw new InvalidOperationException("There is no save warning.");
    }

    /// <summary>What data.json and data.previous.json hold, in that order, leaving out those that are not there.</summary>
    private static string[] SaveTexts(TestGame game) =>
        [.. new[] { game.SavePath, Path.Combine(game.DataFolder, Previous) }.Where(File.Exists).Select(File.ReadAllText)];

    /// <summary>What the copies set aside of data.json and of data.previous.json hold, in that order.</summary>
    private static string[] SetAsideTexts(TestGame game) =>
    [
        .. SetAside.Of(game.SavePath).Concat(SetAside.Of(Path.Combine(game.DataFolder, Previous)))
            .Select(File.ReadAllText),
    ];

    /// <summary>A game started on a good save after something was done to its files.</summary>
    private static TestGame Launched(Action<TestGame> tamper) => new TestGame().After(game =>
    {
        // The order matters: the tampering edits the file that has just been written, and the
        // restart then loads the result.
        game.WriteSave(Progress);
        tamper(game);
        game.Restart(killed: true);
    });
}
