/*
 * Checks that particle emission doesn't depend on the frame rate and that delays, pauses and
 * restarts follow game time. The tests set up systems in code, run simulated time and count the
 * living particles.
 */
using Standfast.Engine.Particles;

namespace Standfast.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartEngine();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_loop_emits_the_same_at_any_frame_rate(int framesPerSecond)
    {
        _game.Step = 1f / framesPerSecond;
        var system = new Node("Smoke").Add<ParticleSystem>();
        (system.Loop, system.Duration, system.Burst, system.Rate, system.Lifetime) = (true, 0.3f, 2, 7.5f, new Spread(9, 9));

        _game.Run(1);

        // Loops begin at 0, 0.3, 0.6 and 0.9, giving four bursts of 2. The rate gives 7 whole
        // particles in one second, which needs fractions carried from loop to loop, and a lifetime
        // of 9 lets none die.
        Assert.Equal((4 * 2) + 7, system.ParticleCount);
    }

    [Fact]
    public void A_delayed_burst_waits_on_game_time_keeps_its_effect_alive_and_plays_again_when_switched_on()
    {
        var effect = new Node("Blast") { Active = false }.Add<ParticleSystem>();
        var smoke = new Node("Smoke", effect.Node).Add<ParticleSystem>();
        effect.Duration = 0.1f;
        (smoke.Delay, smoke.Duration, smoke.Burst, smoke.Lifetime) = (0.5f, 0.1f, 3, new Spread(2, 2));

        // The second round repeats the first to show that switching the node on restarts the delay
        // and the burst.
        for (var play = 0; play < 2; play++)
        {
            effect.Node.Active = true;
            GameTime.Scale = 0;
            _game.Run(1);
            GameTime.Scale = 1;
            _game.Run(0.4f);
            Assert.Equal(0, smoke.ParticleCount);

            // Now 2 seconds of game time have passed. The burst came at 0.5 and lives until 2.5,
            // so the parent must count as alive through its child; at 2.7 both are done.
            _game.Run(1.6f);
            Assert.Equal((3, true), (smoke.ParticleCount, effect.IsAlive));

            _game.Run(0.7f);
            Assert.False(effect.IsAlive);
            effect.Node.Active = false;
        }
    }
}
