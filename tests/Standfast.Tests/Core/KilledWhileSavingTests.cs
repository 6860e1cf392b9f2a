using Standfast.Tools.Crash;

namespace Standfast.Tests.Core;

public sealed class KilledWhileSavingTests
{
    [Fact]
    public void A_game_killed_while_it_saves_starts_again_from_one_of_its_last_two_saves()
    {
        var folder = Directory.CreateTempSubdirectory("standfast-crash-");
        var report = new StringWriter();
        try
        {
            var outcome = SaveKiller.Run(folder.FullName, kills: 10, seed: 3, report);

            Assert.True((outcome.Recovered, outcome.Lost) == (10, 0), $"{outcome}\n{report}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
