using Standfast.Tools;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Standfast.Tests;

/// <summary>A game for one test. Any error in its log fails the test, unless the test claims it with <see cref="TakeError"/>.</summary>
public class TestGame : ScriptedGame
{
    private readonly DirectoryInfo? _content;

    protected TestGame(Func<HostOptions, HostOptions>? configure = null, int seed = 1, DirectoryInfo? content = null)
        : base(seed, configure: options =>
        {
            options = options with
            {
                Assemblies = [.. options.Assemblies, typeof(TestGame).Assembly],
                Content = content is null ? options.Content : new ContentFolder(content.FullName),
            };
            return configure?.Invoke(options) ?? options;
        })
    {
        _content = content;
    }

    /// <summary>A game that is not launched yet, so that the test can prepare its data folder.</summary>
    public static TestGame Prepare(Func<HostOptions, HostOptions>? configure = null, int seed = 1) => new(configure, seed);

    /// <summary>The whole game with a new player; without a scene, only its services run.</summary>
    public static TestGame Start(string? scene = null, Func<HostOptions, HostOptions>? configure = null, int seed = 1)
    {
        var game = new TestGame(configure, seed);
        game.Launch(scene);
        return game;
    }

    /// <summary>The engine alone, over the given content files or else the game's.</summary>
    public static TestGame StartEngine(params (string Path, string Text)[] files)
    {
        var content = files.Length > 0 ? Directory.CreateTempSubdirectory("standfast-content-") : null;
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(Path.Combine(content!.FullName, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        var game = new TestGame(content: content);
        game.LaunchEngine();
        return game;
    }

    /// <summary>A fixture, written as content is.</summary>
    public T Read<T>(string text) => Host.Library.Parse<T>(text);

    /// <summary>Collects every signal of a type from now on.</summary>
    public List<T> Watch<T>()
    {
        List<T> signals = [];
        Host.Signals.Subscribe<T>(signals.Add);
        return signals;
    }

    /// <summary>Asserts that errors with this text were logged, and excuses them.</summary>
    public void TakeError(string text) => Assert.True(
        Logged.RemoveAll(entry => entry.IsFailure && entry.Message.Contains(text, StringComparison.Ordinal)) > 0,
        $"No error with \"{text}\" was logged");

    public override void Dispose()
    {
        base.Dispose();
        _content?.Delete(recursive: true);
        var failures = Logged.Where(entry => entry.IsFailure).Distinct().Take(3).ToList();
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }
}
