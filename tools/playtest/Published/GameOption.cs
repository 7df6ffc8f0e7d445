/*
 * Yields the path of the executable to start: the one given, or else one that dotnet publishes
 * from src/app.
 */
using System.CommandLine;
using System.Diagnostics;

namespace SecondHelping.Playtest;

/// <summary>Says which published game a command starts.</summary>
internal sealed class GameOption : Option<FileInfo>
{
    private const string UsualFolder = "out/game";

    public GameOption()
        : base("--game")
    {
        Description = $"The published executable; when left out, the game is published to {UsualFolder} first.";
        HelpName = "EXE";
        // A path that does not exist is refused while parsing, so Publish runs only when the
        // option is left out.
        this.AcceptExistingOnly();
    }

    public string Executable(ParseResult line) => line.GetValue(this)?.FullName ?? Publish();

    private static string Publish()
    {
        // Both paths are relative, so this works only from the folder that holds src/app.
        using var publishing = Process.Start("dotnet", ["publish", "src/app", "-o", UsualFolder, "-v", "quiet"]);
        publishing.WaitForExit();
        return publishing.ExitCode == 0
            ? Path.GetFullPath(Path.Combine(UsualFolder, "SecondHelping"))
            : throw new InvalidOperationException("The game cannot be published. Is this the repository's root?");
    }
}
