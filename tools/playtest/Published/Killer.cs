namespace SecondHelping.Playtest;

internal enum KillMoment
{
    Starting,
    Playing,
    Saving,
}

/// <summary>What one kill did.</summary>
/// <param name="Lost">For how long the level had been playable since the last whole save.</param>
/// <param name="Fault">What is wrong with the next start, or null.</param>
internal sealed record Aftermath(TimeSpan Age, TimeSpan Lost, bool CutASave, string? Fault);

/// <summary>Starts the published game on whatever the last kill left, kills it, and loads what is left now.</summary>
internal sealed class Killer
{
    private const float LongestStart = 1.5f;
    private const int MostSpinsIntoASave = 2000;

    private readonly Dice _dice = new(1);
    private readonly string _executable;
    private readonly SavedFolder _folder;
    private (Progress Progress, float Played) _saved;

    public Killer(string executable, SavedFolder folder)
    {
        (_executable, _folder) = (executable, folder);
        using var game = folder.LaunchCopy();
        (AutosavePeriod, _saved) = (game.Config.autoSaveFrequency, (Progress.Of(game.Data), game.Data.timer));
    }

    /// <summary>In seconds.</summary>
    public float AutosavePeriod { get; }

    private static DateTime Now => TimeProvider.System.GetUtcNow().UtcDateTime;

    private DateTime LastSave => File.GetLastWriteTimeUtc(_folder.SavePath);

    // A save is written beside its place first. Without such a file, this is a time long past.
    private DateTime UnfinishedSave => File.GetLastWriteTimeUtc(AtomicFile.Beside(_folder.SavePath));

    public Aftermath Kill(KillMoment moment)
    {
        var started = Now;
        using var process = new GameProcess(_executable, _folder);
        var playable = moment == KillMoment.Starting ? LetStart() : LetPlay(process, moment);
        var (killed, age) = (Now, process.Age);
        process.Kill();

        var lost = killed - (playable > LastSave ? playable : LastSave);
        var complaint = process.LogText.Split('\n').FirstOrDefault(IsComplaint);
        var fault = FaultOfNextStart(hasSaved: LastSave > started);
        return new Aftermath(age, lost.Duration(), CutASave: UnfinishedSave > started, complaint ?? fault);
    }

    // Going on from the previous save, or without the preferences, is only a warning that names the broken file.
    private static bool IsComplaint(string line) =>
        line.Contains("[Error]") || (line.Contains("[Warning]") && line.Contains(".json"));

    private DateTime LetStart()
    {
        Thread.Sleep(TimeSpan.FromSeconds(_dice.Range(0, LongestStart)));
        return Now;
    }

    /// <returns>When the level became playable.</returns>
    private DateTime LetPlay(GameProcess process, KillMoment moment)
    {
        process.Await(GameProcess.LevelIsPlayable);
        var playable = Now;
        var periods = moment == KillMoment.Saving ? 0.5f : 2.5f;
        Thread.Sleep(TimeSpan.FromSeconds(_dice.Range(0, periods * AutosavePeriod)));
        if (moment == KillMoment.Saving)
        {
            // A save is over in a millisecond or so: there is no time to sleep.
            for (var since = Now; UnfinishedSave < since;)
                process.RequireRunning("a save");
            Thread.SpinWait(_dice.Range(0, MostSpinsIntoASave));
        }

        return playable;
    }

    private string? FaultOfNextStart(bool hasSaved)
    {
        using var game = _folder.LaunchCopy();
        var before = _saved;
        _saved = (Progress.Of(game.Data), game.Data.timer);
        game.WaitFor<InGameScreen>();

        if (game.LogEntries.Select(entry => $"[{entry.Level}] {entry.Message}").FirstOrDefault(IsComplaint) is { } line)
            return line;
        if (!_saved.Progress.Includes(before.Progress))
            return $"progress went from {before.Progress} to {_saved.Progress}";
        var isTimeKept = hasSaved ? _saved.Played > before.Played : _saved.Played == before.Played;
        return isTimeKept ? null : $"the time played went from {before.Played} s to {_saved.Played} s";
    }
}
