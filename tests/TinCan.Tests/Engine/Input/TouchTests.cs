/*
 * Checks what the scene reads from Touches frame by frame: movement, ended touches and the wheel.
 * Each of these covers just the events since the previous Step, and one more Step without input
 * empties it. A button or list placed at the origin takes its own input, which must stay out of
 * the results.
 */
namespace TinCan.Tests.Engine.Input;

public sealed class TouchTests : StageTest
{
    [Fact]
    public void ASceneTouchReportsItsMovementOverTheFrameAndWhereItEnded()
    {
        Root.Add(new Button(() => { }).Sized(100, 100));
        Stage.Input.PointerDown(1, new(300, 0));
        Stage.Input.PointerDown(2, Vector2.Zero);
        Step();
        Stage.Input.PointerMove(1, new(310, 0));
        // Two moves within one frame add up: (10, 0) and then (0, 25) give (10, 25).
        Stage.Input.PointerMove(1, new(310, 25));
        Step();
        Assert.Equal(new Vector2(10, 25), Touches.Current[0].Moved);
        Step();
        Assert.Equal(Vector2.Zero, Touches.Current[0].Moved);

        // Both pointers lift, but pointer 2 was on the button, so only pointer 1 is reported as
        // ended.
        Stage.Input.PointerUp(1);
        Stage.Input.PointerUp(2);
        Step();
        Assert.Equal([new(310, 25)], Touches.Ended);
        Step();
        Assert.Empty(Touches.Ended);
    }

    [Fact]
    public void TheWheelReachesTheGameWhereNoListTakesIt()
    {
        Root.Add(new ScrollView(new Node().Sized(100, 600)).Sized(120, 100));
        // The list takes the first turn. The other two miss it and are summed to -1 - 0.5 = -1.5.
        Stage.Input.Wheel(Vector2.Zero, 2);
        Stage.Input.Wheel(new(400, 0), -1);
        Stage.Input.Wheel(new(400, 0), -0.5f);
        Step();
        Assert.Equal(-1.5f, Touches.Wheel);
        Step();
        Assert.Equal(0, Touches.Wheel);
    }
}
