/*
 * Counts ticks over ten minutes: at 60 steps a second 0.04 seconds is 2.4 frames, rounded up to 3,
 * and 36,000 / 3 = 12,000.
 */
namespace TinCan.Tests.Engine.Scene;

public sealed class TickerTests : StageTest
{
    [Theory]
    [InlineData(1, 600)]
    [InlineData(60, 10)]
    [InlineData(0.04f, 12_000)]
    public void APeriodTakesWholeFramesAndNoMore(float period, int ticksInTenMinutes)
    {
        var ticker = new Ticker(period);
        Assert.Equal(ticksInTenMinutes, Enumerable.Range(0, 600 * Time.StepsPerSecond).Count(_ => ticker.Tick()));
    }
}
