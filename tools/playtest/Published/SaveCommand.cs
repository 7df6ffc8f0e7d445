using System.CommandLine;

namespace SecondHelping.Playtest;

/// <summary>Leaves a save past the introduction in a folder, for a published build to be started on by hand or by CI.</summary>
internal sealed class SaveCommand : Command
{
    private readonly Option<DirectoryInfo> _to = new("--to")
    {
        Description = "The data folder to write the save to; it is made if it is not there.",
        HelpName = "DIR",
        Required = true,
    };

    public SaveCommand()
        : base("save", "Writes a save that has played past the introduction, with the menu's buttons all shown.")
    {
        Add(_to);
        SetAction(line => Run(line.GetRequiredValue(_to)));
    }

    private static int Run(DirectoryInfo folder)
    {
        using var saved = new SavedFolder(Saves.AfterIntroduction);
        folder.Create();
        foreach (var file in Directory.EnumerateFiles(saved.FullPath))
            File.Copy(file, Path.Combine(folder.FullName, Path.GetFileName(file)), overwrite: true);
        return 0;
    }
}
