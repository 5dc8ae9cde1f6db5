/*
 * Checks that two motion helpers arrive at their targets, including inputs that could upset the
 * arithmetic.
 */
namespace TinCan.Tests.Engine.Scene;

public sealed class MotionTests : StageTest
{
    /// <summary>
    /// An amount above 1 must stop at the target, and a start at zero has no direction to turn
    /// from.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1)]
    [InlineData(100, 0, 1.5f)]
    [InlineData(0, 0, 1)]
    public void AnArcEndsOnItsTarget(float fromX, float fromY, float amount) =>
        Assert.InRange(Vector2.Distance(new(-30, 40), Motion.Slerp(new(fromX, fromY), new(-30, 40), amount)), 0, 0.01f);

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0)]
    public void ASpringSettlesOnItsTarget(float smoothTime)
    {
        Vector2 point = Vector2.Zero, velocity = Vector2.Zero;
        // The velocity is carried from call to call by reference. A smooth time of zero must also
        // arrive, without dividing by it.
        for (int frame = 0; frame < 90; frame++) point = Motion.SmoothDamp(point, new(100, 0), ref velocity, smoothTime);
        Assert.InRange(point.X, 99.9f, 100.01f);
    }
}
