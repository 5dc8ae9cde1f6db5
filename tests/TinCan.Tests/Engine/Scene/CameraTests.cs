/*
 * Checks the camera's conversion between world units and canvas points, and how its centre is
 * chosen. Follow and Limits take effect on a Step, while conversions work at once.
 */
namespace TinCan.Tests.Engine.Scene;

public sealed class CameraTests : StageTest
{
    [Fact]
    public void TheViewSizeSetsHowManyCanvasPointsAUnitTakesBothWays()
    {
        var camera = Root.Add(new Camera { ViewSize = 4, Centre = new(10, 2) });
        // The point is one unit from the centre both ways and lands on 90, so a unit takes 90
        // points at a view size of 4.
        Assert.Equal(new Vector2(90, 90), camera.WorldToCanvas(new(11, 3)));
        Assert.Equal(new Vector2(11, 3), camera.CanvasToWorld(new(90, 90)));
        var marker = camera.World.Add(new Node().At(11, 3));
        Assert.Equal(new Vector2(90, 90), marker.WorldPosition);
    }

    /// <summary>
    /// The limits run from -20 to 20 and from -10 to 10. The view reaches 8.889 sideways and 5 up
    /// from its centre, so a target at height 40 leaves the centre at 10 - 5 = 5.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5, 3)]
    [InlineData(-30, 3, -20 + 8.889f, 3)]
    [InlineData(5, 40, 5, 10 - 5)]
    public void TheViewFollowsItsTargetButNeverLooksPastItsLimits(float x, float y, float centreX, float centreY)
    {
        var camera = Root.Add(new Camera { Limits = new(new(-20, -10), new(40, 20)) });
        var hero = camera.World.Add(new Node().At(x, y));
        camera.Follow = hero;
        Step();
        Assert.Equal(centreX, camera.Centre.X, 2);
        Assert.Equal(centreY, camera.Centre.Y, 2);
    }

    [Fact]
    public void AWorldNarrowerThanTheViewIsSeenInItsMiddle()
    {
        // The world is 4 wide, less than the view, so X goes to its middle, 2. Its height of 40
        // leaves room, and Y stays at 30.
        var camera = Root.Add(new Camera { Limits = new(new(0, 0), new(4, 40)), Centre = new(30, 30) });
        Step();
        Assert.Equal(new Vector2(2, 30), camera.Centre);
    }
}
