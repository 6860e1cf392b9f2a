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
        catch (DataFolderInUseException exception)
        {
            // Started from a desktop icon, a copy that only wrote to the console would seem not to start at all.
            var code = Fail(exception.Message);
            GameWindow.ShowMessage(exception.InLanguageOf(SystemLanguage.Find()));
            return code;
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
