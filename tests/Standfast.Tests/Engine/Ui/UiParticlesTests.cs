/*
 * Runs a burst of UI particles to its end and counts how many the magnet reports as arrived.
 */
using Standfast.Engine.Ui;

namespace Standfast.Tests.Engine.Ui;

public sealed class UiParticlesTests
{
    /// <summary>
    /// Five cycles of 10 make 50. At 10 frames a second a frame lasts 0.1 s, longer than the 0.05 s
    /// between cycles, so several fall due at once and none may be lost.
    /// </summary>
    [Theory]
    [InlineData(10, 60, 50)]
    [InlineData(10, 10, 50)]
    [InlineData(0, 60, 0)]
    public void Every_particle_of_every_cycle_reaches_the_magnet(int count, int framesPerSecond, int expected)
    {
        using var canvas = new TestCanvas($$"""
            Coins: { UiParticles: { burst: { count: {{count}}, cycles: 5, interval: 0.05 }, duration: 0.2, speed: [300, 900] } }
            Counter: { rect: { anchor: topRight }, ParticleMagnet: { particleSystem: Coins } }
            """);
        canvas.Game.Step = 1f / framesPerSecond;
        var arrived = 0;
        canvas.Get<ParticleMagnet>("Counter").OnAttracted += () => arrived++;

        canvas.Game.RunUntil(() => !canvas.Get<UiParticles>("Coins").IsAlive, seconds: 2);

        Assert.Equal(expected, arrived);
    }
}
