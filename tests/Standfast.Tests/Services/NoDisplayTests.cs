/*
 * Starts the real game in its own process and checks that a missing or unusable display ends it
 * with code 1 and one line that names the reason.
 */
namespace Standfast.Tests.Services;

public sealed class NoDisplayTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("standfast-display-");

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_exits()
    {
        var (code, output) = GameProcess.Run(["--data-dir", _folder.FullName]);

        Assert.Equal(1, code);
        Assert.StartsWith("Standfast needs a display, and none was found", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void A_display_whose_X_library_cannot_be_loaded_is_reported_with_the_library_and_why()
    {
        var libraries = _folder.CreateSubdirectory("libraries");
        // An empty file is no loadable library, and LD_LIBRARY_PATH puts it ahead of the system's
        // own copy, so loading fails even on a machine with X installed.
        File.WriteAllBytes(Path.Combine(libraries.FullName, "libX11.so.6"), []);

        var (code, output) = GameProcess.Run(
            ["--data-dir", _folder.CreateSubdirectory("data").FullName],
            new Dictionary<string, string> { ["DISPLAY"] = ":4242", ["LD_LIBRARY_PATH"] = libraries.FullName });

        Assert.Equal(1, code);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Standfast needs a display, and none was found: ", line);
        // Splits at the first ": " only, so the reason stays whole even if it contains further
        // colons.
        Assert.Contains("libX11.so.6", line.Split(": ", 2)[1]);
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
