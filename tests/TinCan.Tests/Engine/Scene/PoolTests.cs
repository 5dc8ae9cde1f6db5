/*
 * Takes nodes from a small pool and checks that each returns when it is hidden itself, but not
 * when the pool around it is.
 */
namespace TinCan.Tests.Engine.Scene;

public sealed class PoolTests : StageTest
{
    [Fact]
    public void APoolLendsItsNodesUntilAllAreOutAndTakesEachBackAsItHides()
    {
        var pool = Root.Add(new Pool<Node>(2, () => new Node()));
        var (first, second) = (pool.Take()!, pool.Take()!);
        Assert.True(first.IsVisible && second.IsVisible && first != second);
        Assert.Null(pool.Take());

        second.Hide();
        Assert.Same(second, pool.Take());
        Assert.Null(pool.Take());
    }

    [Fact]
    public void ANodeIsGivenBackOnceHoweverItHidesAndNotWhenOnlyItsPoolDoes()
    {
        var pool = Root.Add(new Pool<Node>(3, () => new Node()));
        var taken = pool.Take()!;
        taken.Hide();
        taken.Hide();
        pool.Hide();
        pool.Show();
        Assert.Equal(3, pool.Free);
        // Showing a free node directly counts as taking it: three free become two, and Take must
        // hand out another, leaving one.
        taken.Show();
        Assert.NotSame(taken, pool.Take());
        Assert.Equal(1, pool.Free);
    }
}
