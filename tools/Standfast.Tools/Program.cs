using System.CommandLine;
using Standfast.Desktop;

var command = new RootCommand("Standfast's developer commands.")
{
};
return CommandRunner.Run(command, args);
