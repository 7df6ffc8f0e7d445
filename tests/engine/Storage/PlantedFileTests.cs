/*
 * Plants a link, pipe or folder at paths the game and its toolkit use, then runs the code that
 * opens them. Across pairs file names with the kinds this system can plant. The action runs inside
 * Within, which ends a wait on a pipe and afterwards checks that a link's target kept its text.
 * Each test then checks that the file is named in the log, in an exception or in the reason for
 * quitting.
 */
using SecondHelping.Services;
using SecondHelping.Desktop;

namespace SecondHelping.Tests;

/// <summary>A link, a pipe or a folder where the game keeps a file is never written through, nor waited on.</summary>
public sealed class PlantedFileTests
{
    public static TheoryData<string, FileKind> FolderFiles => Across(DataFolder.LogName, ".lock");

    /// <summary>
    /// These names must end in .tmp, because the test cuts that ending off to find the file that is
    /// finally written.
    /// </summary>
    public static TheoryData<string, FileKind> Temporaries =>
        Across(AtomicFile.Beside(PersistentLocalDataService.DataFileName), AtomicFile.Beside(Preferences.FileName));

    public static TheoryData<string, FileKind> ReadAtStart =>
        Across(PersistentLocalDataService.DataFileName, Preferences.FileName, "services/remote-config.json");

    public static TheoryData<string, FileKind> Settings =>
        Across("SdkKeySettings.json", "AnalyticsSettings.json", "KeyTableCipher.json", "KeyTable.txt");

    [Theory]
    [MemberData(nameof(Planted.Kinds), MemberType = typeof(Planted))]
    public void The_event_journal_is_given_up_rather_than_written_through(FileKind kind)
    {
        using var run = new TestRun();
        using var planted = new Planted(EventJournal.FilePath, kind);

        planted.Within(() => Backend.Current.LogEvent("lost"));

        Assert.True(run.HasLogged("The event journal cannot be written: events.jsonl is a"));
    }

    [Theory]
    [MemberData(nameof(FolderFiles))]
    public void The_data_folder_is_refused_by_the_name_of_its_log_or_lock(string name, FileKind kind)
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        // The planted file is disposed before its folder is deleted, since disposing deletes the
        // link's target inside it and File.Delete throws when the folder is gone.
        using (var planted = new Planted(Path.Combine(root, name), kind))
        {
            planted.Within(() =>
            {
                var refusal = Assert.Throws<DesktopException>(() => new DataFolder(root));
                Assert.Contains($"{name} is a", refusal.Message);
            });
        }

        Directory.Delete(root, recursive: true);
    }

    [Theory]
    [MemberData(nameof(Temporaries))]
    public void A_temporary_file_is_made_anew_or_the_write_fails_by_its_name(string name, FileKind kind)
    {
        using var game = TestGame.Start(Saves.AtFood(1));
        // Makes sure the preferences file exists, so that its text can be read before the
        // temporary's place is taken.
        Preferences.Set("probe", 0);
        var written = Path.Combine(game.DataFolder, name[..^".tmp".Length]);
        var before = File.ReadAllText(written);
        using var planted = new Planted(Path.Combine(game.DataFolder, name), kind);
        game.ExpectError($"{name} is a folder");

        planted.Within(() =>
        {
            // Both files are written in every case: the changed value writes the preferences, and
            // the pause has the game save its data.
            Preferences.Set("probe", 1);
            Device.NotifyPause(true);
        });

        // A folder cannot be replaced, so the write fails and the old text must stay whole. A link
        // or a pipe gives way to a new temporary file, and the write succeeds.
        if (kind == FileKind.Folder)
        {
            Assert.True(game.HasLogged($"cannot be written: {name} is a folder, not a plain file."));
            Assert.Equal(before, File.ReadAllText(written));
            return;
        }

        Assert.Equal(FileKind.Missing, RegularFile.KindOf(written + ".tmp"));
        // A killed game gets no chance to save on its way out, so the values read afterwards are
        // those the writes above put on disk.
        game.Restart(killed: true);
        Assert.Equal((1, 1), (Preferences.Get("probe"), game.Data.playerSportObjectsData.currObjectIndex));
    }

    [Theory]
    [MemberData(nameof(ReadAtStart))]
    public void A_file_read_at_start_that_is_no_plain_file_is_named_and_not_waited_on(string name, FileKind kind)
    {
        using var game = new TestGame();
        // The save comes before the planting: when the save itself is the planted file, the
        // planting deletes it and takes its place.
        game.WriteSave(Saves.AtFood(1));
        using var planted = new Planted(Path.Combine(game.DataFolder, name), kind);
        game.ExpectError($"{Path.GetFileName(name)} is a");

        planted.Within(() =>
        {
            game.RestartEngine();
            game.Launch();
            game.Seconds(2);
        });

        var shortName = Path.GetFileName(name);
        // A file may be named in the log or, when the game cannot start without it, in the error
        // it quits with.
        var told = game.HasLogged($"{shortName} is a")
            || game.Runtime.QuitRequest?.Error?.Contains($"{shortName} is a") == true;
        // A link may be followed for reading, so it need not be named; a pipe or a folder must be.
        Assert.True(kind == FileKind.Link || told, $"Nothing names {shortName}.");
        // Lines of a .NET stack trace begin this way, so the player is told in a plain message and
        // not by a raw exception.
        Assert.All(game.LogEntries, entry => Assert.DoesNotContain("   at ", entry.Message));
    }

    [Theory]
    [MemberData(nameof(Planted.Kinds), MemberType = typeof(Planted))]
    public void A_first_start_names_the_save_that_is_no_plain_file(FileKind kind)
    {
        using var game = new TestGame();
        using var planted = new Planted(game.SavePath, kind);

        planted.Within(() =>
        {
            game.Launch();
            // No save is written beforehand, unlike in the test of files read at start.
            game.Seconds(2);
        });

        // A first start clears the way for a fresh save, which takes a link or a pipe but not a folder.
        Assert.Equal(
            kind == FileKind.Folder ? "The game cannot start: data.json is a folder, not a plain file." : null,
            game.Runtime.QuitRequest?.Error);
    }

    [Theory]
    [MemberData(nameof(Settings))]
    public void A_settings_file_that_is_no_plain_file_is_named_and_not_waited_on(string name, FileKind kind)
    {
        using var run = new ToolkitRun();
        var path = run.PathOf(name);
        File.Delete(path);
        using var planted = new Planted(path, kind);
        run.ExpectError(name);

        planted.Within(() => run.StartToolkit());

        // A link is read through and leads to notes that are no settings, so the log names the
        // file without calling it a link. A pipe or a folder is named for what it is.
        var logged = kind == FileKind.Link ? name : $"{name} is a";
        Assert.True(run.HasLogged(logged), $"Nothing says \"{logged}\".");
        Assert.All(run.LogEntries, entry => Assert.DoesNotContain("   at ", entry.Message));
    }

    /// <summary>
    /// Two names give six cases, or four on Windows, where no pipe is planted.
    /// </summary>
    private static TheoryData<string, FileKind> Across(params string[] names)
    {
        var cases = new TheoryData<string, FileKind>();
        foreach (var name in names)
        {
            foreach (var kind in Planted.Kinds)
                cases.Add(name, kind);
        }

        return cases;
    }
}
