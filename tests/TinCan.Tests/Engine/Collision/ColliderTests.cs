/*
 * Steps the stage while nodes are moved, hidden or switched off, and logs each Entered event by
 * the other collider's tag. AssertCalls compares what was logged since the previous AssertCalls,
 * so each expected string lists new events alone.
 */
using TinCan.Engine.Collision;

namespace TinCan.Tests.Engine.Collision;

public sealed class ColliderTests : StageTest
{
    [Fact]
    public void AnOverlapIsReportedOnceAndAgainAfterEitherSideWasOff()
    {
        var store = Root.Add(new Node().At(100, 0)).Attach(new Collider(new(40), "Store"));
        var walker = Root.Add(new Node());
        walker.Attach(new Collider(new(10))).Entered += other => Calls.Add(other.Tag!);
        // The store spans 80 to 120, so several of these steps overlap it, yet one call is
        // expected.
        for (; walker.X < 100; walker.X += 5) Step();
        AssertCalls("Store");

        store.Enabled = false;
        Assert.Null(Collider.At(new(100, 0), "Store"));
        store.Enabled = true;
        Step(3);
        walker.Hide();
        walker.Show();
        Step(3);
        AssertCalls("Store, Store");
        Assert.Same(store, Collider.At(new(115, 0), "Store"));
    }

    [Fact]
    public void AWalkerThatAHandlerSendsBackToTheStartMeetsNothingElseWhereItWas()
    {
        Root.Add(new Node()).Attach(new Collider(new(40), "Exit"));
        Root.Add(new Node()).Attach(new Collider(new(40), "Store"));
        var walker = Root.Add(new Node());
        walker.Attach(new Collider(new(10))).Entered += other =>
        {
            Calls.Add(other.Tag!);
            walker.Hide();
            // The walker starts inside both zones; moving it during Exit's call must drop the
            // pending Store.
            walker.At(500, 0).Show();
        };
        Step(2);
        AssertCalls("Exit");
    }
}
