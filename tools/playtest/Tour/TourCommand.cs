/*
 * Finds the chapters by reflection, offers their names as values of --only and plays them in order
 * of name. Run opens one hidden window, whose renderer serves all the chapters, and gives each
 * chapter a Tour that puts its name before its files.
 */
using System.CommandLine;
using SecondHelping.Desktop;

namespace SecondHelping.Playtest;

/// <summary>Plays every chapter of the tour, or the chosen ones, and fails if any of them does.</summary>
internal sealed class TourCommand : Command
{
    /// <summary>
    /// A new class that implements IChapter joins the tour without being listed, but it needs a
    /// public constructor without parameters, as Run creates it through Activator.
    /// </summary>
    private static readonly Type[] Chapters =
    [
        .. typeof(IChapter).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IChapter)) && !type.IsAbstract)
            .OrderBy(NameOf),
    ];

    private readonly Option<DirectoryInfo> _out = new("--out")
    {
        Description = "The folder for the pictures.",
        HelpName = "DIR",
        Required = true,
    };

    private readonly Option<string[]> _only = new("--only")
    {
        Description = "The chapters to play; all of them when left out.",
        AllowMultipleArgumentsPerToken = true,
    };

    public TourCommand()
        : base("tour", "Saves a picture from the real renderer at every stop of a walk through the game.")
    {
        _only.AcceptOnlyFromAmong([.. Chapters.Select(NameOf)]);
        Add(_out);
        Add(_only);
        SetAction(line => Run(line.GetRequiredValue(_out), line.GetValue(_only) ?? []));
    }

    /// <summary>
    /// This one name serves as the sort key, the value of --only and the start of the file names,
    /// so renaming a chapter class changes all three.
    /// </summary>
    private static string NameOf(Type chapter) => chapter.Name.Replace("Chapter", "").ToLowerInvariant();

    private static int Run(DirectoryInfo folder, string[] only)
    {
        folder.Create();
        using var window = new Window("Second Helping tour", hidden: true);
        var failures = 0;
        foreach (var chapter in Chapters.Where(chapter => only is [] || only.Contains(NameOf(chapter))))
        {
            // A chapter that throws is reported and counted, and the rest still play; a single
            // failure makes the exit code 1.
            try
            {
                var tour = new Tour(window.Renderer, Path.Combine(folder.FullName, NameOf(chapter)));
                ((IChapter)Activator.CreateInstance(chapter)!).Play(tour);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"The chapter \"{NameOf(chapter)}\" failed: {exception}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }
}
