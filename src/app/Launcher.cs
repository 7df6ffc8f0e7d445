using Infrastructure;
using MyServices;
using SecondHelping.Content;
using SecondHelping.Desktop;
using SecondHelping.Kits;

namespace SecondHelping.App;

/// <summary>Joins the desktop to the game, and turns whatever stops either into a message and an exit code.</summary>
internal static class Launcher
{
    public const string Title = "Second Helping";

    public static int Play(string dataDir, bool offline)
    {
        try
        {
            FirstUses.Begin();
            GameContent.Warm();

            // Made now, and away from the window, the icon is parsed while the window opens.
            var icon = Task.Run(() => GameIcons.AppIcon);
            using var folder = new DataFolder(dataDir);
            StartTrace.Mark("data folder");
            using var window = new Window(Title);

            // The splash's first frame would wait for its largest pictures, whose sizes are known now.
            window.DrawAhead(() => Backdrops.SplashPictures);
            StartTrace.Mark("window and its context");
            using var runtime = new Runtime(new RuntimeOptions
            {
                DataFolder = folder.FullPath,
                Seed = Environment.TickCount,
                Offline = offline,
                Host = new DesktopHost(folder, window.Renderer),
            });
            if (Run(runtime, window, icon) is not { } error)
                return IsSaved() ? 0 : 1;

            Log.Error(error);
            window.ShowError(error);
        }
        catch (DesktopException missing)
        {
            StartMessage.Error(missing.Message);
        }

        return 1;
    }

    /// <returns>Why the game could not go on, or null when it simply ended.</returns>
    private static string? Run(Runtime runtime, Window window, Task<Sprite> icon)
    {
        try
        {
            StartTrace.Mark("runtime and host");
            using var loop = new GameLoop(runtime, window);
            StartTrace.Mark("loop and sound");
            window.Present();
            Log.Info("The window is up.");
            StartTrace.Mark("first empty picture");

            // Until the first frame, the game gets ready without drawing, and another thread may draw meanwhile.
            window.RehearseAhead();
            window.SetIcon(icon.GetAwaiter().GetResult());
            StartTrace.Mark("icon");
            KitAssets.Install();
            GameContent.Install();
            StartTrace.Mark("content");
            Routine.Start(Lifetime.Run, AnnounceLevel());
            loop.Run();
            return runtime.QuitRequest?.Error;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return $"The game has stopped: {exception.Message}\nThere is more in {DataFolder.LogName}.";
        }
    }

    /// <summary>Whether the save made as the game ended was written; the log says so when it was not.</summary>
    private static bool IsSaved()
    {
        if (AllServices.Container.Single<LocalDataService>()?.SaveFailure is null)
            return true;
        Log.Error("The game ends, and its last save could not be written.");
        return false;
    }

    private static IEnumerator<Wait> AnnounceLevel()
    {
        // Routines go in the order in which they were started, and the curtain's fade-out started after this one: the
        // frame that hid the curtain has been shown, the first without it, by the one in which this sees it gone.
        yield return Wait.Until(() => !GameBootstrapper.instance.curtain.Object.Active);
        Log.Info("The level is playable.");
        StartTrace.Report();
    }
}
