/*
 * Builds the root command and returns the runner's result as exit code; a new command must join
 * this list to be reached.
 */
using System.CommandLine;
using Standfast.Desktop;
using Standfast.Tools.Bench;
using Standfast.Tools.Crash;
using Standfast.Tools.Play;
using Standfast.Tools.Shots;

var command = new RootCommand("Standfast's developer commands.")
{
    ShotsCommand.Create(),
    PlayCommand.Create(),
    BenchCommand.Create(),
    CrashCommand.Create(),
    CrashCommand.CreatePlayer(),
};
return CommandRunner.Run(command, args);
