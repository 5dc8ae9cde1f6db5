/*
 * Checks which of two overlapping siblings is in front by asking which one a hit test finds, so
 * nothing has to be drawn.
 */
namespace TinCan.Tests.Engine.Scene;

public sealed class DrawOrderTests : StageTest
{
    /// <summary>
    /// A higher sorting order wins, and depth counts only between equal orders, where the smaller
    /// one is in front. When both are equal, the sibling added later wins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "second")]
    [InlineData(1, 0, 0, 0, "first")]
    [InlineData(0, 0, 0, 2, "first")]
    [InlineData(0, 1, -1, 5, "first")]
    [InlineData(3, 3, 3, 0, "second")]
    public void SortingOrderThenDepthDecideWhichSiblingIsInFront(
        int firstOrder, float firstDepth, int secondOrder, float secondDepth, string front)
    {
        Root.Add(new Tile("first") { SortingOrder = firstOrder, Depth = firstDepth });
        Root.Add(new Tile("second") { SortingOrder = secondOrder, Depth = secondDepth });
        Assert.Equal(front, Stage.Input.HitTest(Vector2.Zero)?.Name);
    }

    [Fact]
    public void AShapedNodeIsHitOnlyOnItsShapeAndLetsTheOneBehindTakeTheRest()
    {
        Root.Add(new Tile("behind"));
        Root.Add(new Diamond());
        Assert.Equal("diamond", Stage.Input.HitTest(new(10, 10))?.Name);
        Assert.Equal("behind", Stage.Input.HitTest(new(45, 45))?.Name);
    }

    class Tile(string name) : Control
    {
        protected override void OnCreate()
        {
            Name = name;
            Size = new(100, 100);
        }
    }

    sealed class Diamond() : Tile("diamond")
    {
        /// <summary>
        /// The point is measured from the node's centre. (10, 10) sums to 20 and hits; (45, 45)
        /// sums to 90 and misses, though it lies within the square.
        /// </summary>
        protected override bool Holds(Vector2 point) => Math.Abs(point.X) + Math.Abs(point.Y) <= 50;
    }
}
