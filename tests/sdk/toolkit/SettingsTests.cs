/*
 * Checks how the settings files, the encrypted key table and its cipher pair are loaded, and what
 * happens when one of them is broken. Tests place files in the run's folder before Install or
 * StartToolkit, because loading happens there. A broken key table or cipher file stops the outside
 * services, while a broken settings file is only reported and the toolkit carries on. Errors must
 * name the file without quoting its contents.
 */
using System.Text;
using MorqToolKitIntegrations;

namespace SecondHelping.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_shipped_table_holds_every_key_and_an_unknown_name_gives_an_empty_text()
    {
        using var run = ToolkitRun.Started();

        Assert.Equal(
            "MAX_SdkKey MAX_InterKey MAX_RewardedKey MAX_BannerKey AF_SdkKey GA_GameKey GA_SecretKey",
            string.Join(' ', SDKSettings.Instance.Decrypt().Keys));
        Assert.Equal("", SDKSettings.Instance.GetKey("Nonesuch"));
    }

    [Fact]
    public void The_key_pair_comes_from_its_file_unless_the_environment_overrides_it()
    {
        using var run = new ToolkitRun();
        var (fileKey, fileVector, otherKey) = (new string('k', 32), new string('v', 16), new string('e', 32));
        // The pair is written before the table, since the table must be encrypted with the same
        // pair that later decrypts it.
        File.WriteAllText(run.PathOf("KeyTableCipher.json"), $$"""{ "Key": "{{fileKey}}", "IV": "{{fileVector}}" }""");
        run.WriteKeyTable("""{"keys":[{"_keyName":"Own","_key":"café"}]}""");
        ToolkitAssets.Install();
        // Key texts are decoded as ASCII, which has no é, so a question mark takes its place.
        Assert.Equal("caf?", SDKSettings.Instance.GetKey("Own"));

        // Key and vector are looked up separately: here only the key is overridden and the vector
        // still comes from the file.
        var (key, vector) = KeyTableCipher.Load(name => name == KeyTableCipher.KeyVariable ? otherKey : null);
        Assert.Equal((otherKey, fileVector), (Encoding.ASCII.GetString(key), Encoding.ASCII.GetString(vector)));

        // The lookup answers both names with this text, whose length fits neither. The error must
        // not repeat the value, since a real one would be a secret.
        var error = Assert.Throws<InvalidDataException>(() => KeyTableCipher.Load(_ => "too short"));
        Assert.DoesNotContain("too short", error.Message);
    }

    /// <summary>
    /// The cases are a repeated name, a value without quotes, a null entry, a missing list and text
    /// that is not Base64. The unquoted value starts with t so that the parser takes it for a
    /// misspelt true, and a parser's own message may quote such a word.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":[{"_keyName":"A","_key":"hush"},{"_keyName":"A","_key":"hush"}]}""")]
    [InlineData("""{"keys":[{"_keyName":"A","_key":thush}]}""")]
    [InlineData("""{"keys":[null]}""")]
    [InlineData("{}")]
    [InlineData(null)]
    public void A_broken_table_ends_the_start_up_by_name_and_quotes_nothing(string? plain)
    {
        using var run = new ToolkitRun();
        if (plain is null)
            File.WriteAllText(run.PathOf("KeyTable.txt"), "not Base64!");
        else
            run.WriteKeyTable(plain);
        run.ExpectError("KeyTable.txt");
        run.StartToolkit();
        // Requested after the failed start to show that no ad appears without the keys.
        run.RequestRewarded();

        Assert.True(run.HasLogged("KeyTable.txt"));
        Assert.False(run.HasLogged("hush") || run.IsAdShowing || run.Toolkit.IsAllSdkReady);
    }

    /// <summary>
    /// The path is resolved before it is judged: the second case ends outside MorqGames and is
    /// refused, while the third leaves the folder, comes back and is accepted.
    /// </summary>
    [Theory]
    [InlineData("missing", "The key table cannot be read: KeyTable.txt is missing.")]
    [InlineData("../KeyTable.txt", "The key table must be a file in MorqGames, not \"MorqGames/../KeyTable.txt\".")]
    [InlineData("../MorqGames/KeyTable.txt", null)]
    public void A_key_table_that_cannot_be_had_is_told_in_one_sentence(string textKeys, string? told)
    {
        using var run = new ToolkitRun();
        // With a real table at the outside path, the refusal can only be about the location and
        // not about a missing file.
        File.Copy(run.PathOf("KeyTable.txt"), Path.Combine(run.DataFolder, "KeyTable.txt"));
        if (textKeys == "missing")
            File.Delete(run.PathOf("KeyTable.txt"));
        else
            File.WriteAllText(run.PathOf("SdkKeySettings.json"), $$"""{ "_textKeys": "{{textKeys}}" }""");
        run.ExpectError("The outside services cannot start");
        run.StartToolkit();

        var errors = run.LogEntries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);
        // Comparing the whole list also rules out a second error that repeats the first in other
        // words.
        Assert.Equal(told is null ? [] : [$"The outside services cannot start: {told}"], errors);
        Assert.Equal(told is null, run.Toolkit.IsAllSdkReady);
    }

    [Fact]
    public void A_broken_cipher_file_is_named_without_a_word_of_its_text()
    {
        using var run = new ToolkitRun();
        // The unquoted key begins with t, so the parser fails in the middle of it. Key and vector
        // share the text sample-, which makes even a fragment of either show up in the check of
        // the log.
        var broken = """{ "Key": tsample-key-for-the-sample-table!, "IV": "sample-vector-16" }""";
        File.WriteAllText(run.PathOf("KeyTableCipher.json"), broken);
        run.ExpectError("KeyTableCipher.json");
        run.StartToolkit();

        Assert.True(run.HasLogged("KeyTableCipher.json cannot be read"));
        Assert.All(run.LogEntries, entry => Assert.DoesNotContain("sample-", entry.Message));
    }

    [Fact]
    public void An_empty_table_leaves_the_services_that_need_a_key_unstarted()
    {
        using var run = new ToolkitRun();
        // An empty list is a valid table, unlike one without the list. Start-up therefore
        // completes, the services that need a key stay silent, and the main journal still records
        // levels.
        run.WriteKeyTable("""{"keys":[]}""");
        run.StartToolkit();
        run.StartLevel(1);

        Assert.True(run.Toolkit.IsAllSdkReady);
        Assert.False(run.Ads.IsRewardedVideoReady);
        Assert.Empty(run.Journal("attribution").Concat(run.Journal("game-analytics")));
        Assert.Contains(run.Journal(), line => line.Event == "level_start");
    }

    [Theory]
    [InlineData("SdkKeySettings.json", """{ "_adsSettings": { "isEnabled": no } }""")]
    [InlineData("SdkKeySettings.json", """{ "_adsSettings": null }""")]
    [InlineData("SdkKeySettings.json", null)]
    [InlineData("AnalyticsSettings.json", """{ "_platformsData": { "Datas": 3 } }""")]
    [InlineData("AnalyticsSettings.json", "null")]
    public void A_broken_settings_file_is_reported_by_name_and_the_toolkit_runs_on(string file, string? text)
    {
        using var run = new ToolkitRun();
        // Deleting first covers the case with null text, where the file simply stays missing.
        File.Delete(run.PathOf(file));
        if (text is not null)
            File.WriteAllText(run.PathOf(file), text);
        run.ExpectError(file);
        run.StartToolkit();

        Assert.True(run.HasLogged(file));
        // Rewarded ads are ready only if start-up went on past the bad file with usable settings.
        Assert.True(run.Ads.IsRewardedVideoReady);
    }

    [Fact]
    public void Only_null_replaces_the_loaded_settings()
    {
        using var run = ToolkitRun.Started();
        var loaded = SDKSettings.Instance;
        // Assigning a new object has no effect while settings are loaded. Assigning null clears
        // them, and the next read supplies a different instance.
        SDKSettings.Instance = new SDKSettings();
        Assert.Same(loaded, SDKSettings.Instance);

        SDKSettings.Instance = null;
        Assert.NotSame(loaded, SDKSettings.Instance);
    }
}
