using System.CommandLine;
using Standfast.Desktop.Windowing;

namespace Standfast.Desktop;

/// <summary>Runs a command line so that whatever a person can put right is told in one line, with exit code 1.</summary>
public static class CommandRunner
{
    public static int Run(RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var mistake, ..])
        {
            return Fail($"{mistake.Message} See --help.");
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (DisplayException exception)
        {
            return Fail(exception.Message);
        }
        catch (Exception exception) when (ContentException.Behind(exception) is { } content)
        {
            return Fail(content.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
