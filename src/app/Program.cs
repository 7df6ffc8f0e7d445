using System.CommandLine;
using SecondHelping.App;
using SecondHelping.Desktop;

StartTrace.Mark("runtime, to Main");

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the save, the preferences and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Usual,
};
var offline = new Option<bool>("--offline") { Description = "Play as if the network were out of reach." };

var game = new RootCommand($"{Launcher.Title}: tap to eat, and grow above the clouds.") { dataDir, offline };
game.SetAction(line => Launcher.Play(line.GetRequiredValue(dataDir), line.GetValue(offline)));

// The help, a bad option and whatever else stops the start are said once it is over, where the player can read them.
var (said, complaints) = (new StringWriter(), new StringWriter());
var code = game.Parse(args).Invoke(new InvocationConfiguration { Output = said, Error = complaints });
StartMessage.Say(said.ToString(), complaints.ToString());
return code;
