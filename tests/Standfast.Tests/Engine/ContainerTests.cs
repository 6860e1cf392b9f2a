/*
 * Checks when the container builds services and in which order it initialises and ticks them.
 * ProbeInstaller binds factories that log through Built as they run, and the Probe services add
 * their later calls to the same list, so one list shows the whole order.
 */
namespace Standfast.Tests.Engine;

public sealed class ContainerTests
{
    [Fact]
    public void Services_are_built_at_start_initialised_by_order_then_as_bound_and_ticked_as_bound()
    {
        List<string> heard = [];
        using var game = TestGame.Prepare(options => options with { Installers = [new ProbeInstaller(heard)] });
        game.LaunchEngine();
        Assert.Equal(["ticker built", "loader built", "eager built", "loader initialised", "ticker initialised"], heard);

        heard.Clear();
        game.Frame();

        Assert.Equal(["ticker ticked", "loader ticked"], heard);
    }

    private sealed class ProbeInstaller(List<string> heard) : IInstaller
    {
        public void InstallBindings(Bindings bindings)
        {
            bindings.Single(_ => Built("ticker", new Probe("ticker", heard)));
            // The order of -10 puts the loader's Initialize before the ticker's, but building and
            // ticking still follow the order of binding.
            bindings.Single(_ => Built("loader", new Probe("loader", heard))).Order(-10);
            // A plain object has no Initialize or Tick to call, so only Eager gets it built at
            // start; the unused list lacks that and must stay out of the log.
            bindings.Single(_ => Built("eager", new object())).Eager();
            bindings.Single(_ => Built("unused", new List<int>()));
        }

        private T Built<T>(string name, T service)
        {
            heard.Add($"{name} built");
            return service;
        }
    }

    private sealed class Probe(string name, List<string> heard) : IInitializable, ITickable
    {
        public void Initialize() => heard.Add($"{name} initialised");

        public void Tick() => heard.Add($"{name} ticked");
    }
}
