/*
 * Registers the commands with one root, which parses the arguments, runs the chosen command and
 * returns its exit code.
 */
using System.CommandLine;
using SecondHelping.Playtest;

var playtest = new RootCommand("Plays Second Helping on a manual clock, to picture it, test it and measure it.")
{
    new TourCommand(),
    new PaceCommand(),
    new MonkeyCommand(),
    new BenchCommand(),
    new KillCommand(),
    new SaveCommand(),
};
return playtest.Parse(args).Invoke();
