/*
 * Runs bodies in a small physics world and checks that their nodes follow them, that touches are
 * reported, and that node changes reach the bodies. The constructor builds a scene with gravity of
 * -10 and a fixed floor for each test. Tests attach bodies to nodes, advance by a number of steps
 * and read the nodes' positions. Fire launches a ball under a chosen time scale, so that runs at
 * different speeds can be compared.
 */
using TinCan.Engine.Physics;

namespace TinCan.Tests.Engine.Physics;

public sealed class BodyTests : StageTest
{
    readonly Node scene;

    public BodyTests()
    {
        scene = Root.Add(new Node());
        scene.Attach(new PhysicsWorld(new(0, -10)));
        // Centred on -1 and one high, the floor has its top at -0.5, so a crate one high comes to
        // rest at 0. It reaches from -10 to 10 across.
        scene.Add(new Node().At(0, -1)).Attach(new Body(BodyKind.Fixed) { Tag = "Floor" }.Box(new(20, 1)));
    }

    [Fact]
    public void ABodyFallsOntoTheFloorMovingItsNodeAndTouchesItAgainAfterBeingLiftedOff()
    {
        var crate = scene.Add(new Node().At(0, 3));
        crate.Attach(new Body().Box(new(1, 1))).Touched += other => Calls.Add(other.Tag!);
        Step(90);
        Assert.InRange(crate.Y, -0.1f, 0.1f);
        Step(30);
        AssertCalls("Floor");

        // Setting the node's position moves the body with it. That parts it from the floor, so
        // landing again is a new touch.
        crate.Y = 3;
        Step(90);
        AssertCalls("Floor");
        Assert.InRange(crate.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void BothBodiesHearOneTouchForAllTheirShapesAndHearItAgainAfterTheyParted()
    {
        // The floor is the scene's first child because the constructor added it before anything
        // else.
        scene.Children[0].Behaviour<Body>()!.Touched += other => Calls.Add($"floor meets {other.Tag}");
        var crate = scene.Add(new Node().At(0, 3));
        // Both boxes land on the floor, but the pair of bodies must report one touch per side.
        crate.Attach(new Body { Tag = "Crate" }.Box(new(1, 1), new(-1, 0)).Box(new(1, 1), new(1, 0))).Touched +=
            other => Calls.Add($"crate meets {other.Tag}");
        for (int landing = 0; landing < 2; landing++)
        {
            Step(90);
            // Sorted, because which of the two bodies hears first is not part of the test.
            Assert.Equal(["crate meets Floor", "floor meets Crate"], Calls.Order());
            Calls.Clear();
            crate.Y = 3;
        }
    }

    [Theory]
    [InlineData(0, true, true, 3)]
    [InlineData(1, true, true, 0)]
    [InlineData(1, false, true, -17.17f)]
    [InlineData(1, true, false, 3)]
    public void GravityScaleLayersAndTheSimulatedSwitchDecideWhereABodyEnds(
        float gravityScale, bool meetsFloor, bool simulated, float y)
    {
        // The floor is on the first layer.
        var crate = scene.Add(new Node().At(0, 3));
        // ~1 clears the lowest bit, the floor's layer, so that crate falls through. At 60 steps a
        // second, with speed updated before position, 120 steps drop it by 10 × 7260 / 3600 =
        // 20.17, from 3 to -17.17.
        crate.Attach(new Body { GravityScale = gravityScale, Category = 2, CollidesWith = meetsFloor ? ~0 : ~1 }
            .Box(new(1, 1))).Simulated = simulated;
        Step(2 * Time.StepsPerSecond);
        Assert.Equal(y, crate.Y, 0.1f);
    }

    [Fact]
    public void TripleSpeedTakesTheSameStepsInAThirdOfTheFramesAndNoneStandsStill()
    {
        // 30 frames at scale 1 and 10 at scale 3 both make 30 steps. The results must be exactly
        // equal, which longer steps at triple speed would not give.
        var once = Fire(scale: 1, frames: 30);
        var thrice = Fire(scale: 3, frames: 10);
        Assert.Equal(once, thrice);
        Assert.Equal(new Vector2(-20, 10), Fire(scale: 0, frames: 30));
    }

    [Fact]
    public void VelocityAndSpinAreOnesOwnToSet()
    {
        var wheel = scene.Add(new Node().At(0, 5));
        var body = wheel.Attach(new Body { GravityScale = 0 }.Circle(0.5f));
        // With gravity off nothing else acts on the wheel, so one second gives 2 units and 90
        // degrees.
        body.Velocity = new(2, 0);
        body.Spin = 90;
        Step(Time.StepsPerSecond);
        Assert.Equal(2, wheel.X, 2);
        Assert.Equal(90, wheel.Rotation, 1);
    }

    [Fact]
    public void BodiesUnderMovedParentsAndUnderOtherBodiesKeepTheirPlacesInTheWorld()
    {
        // A crowd whose parent stands elsewhere, and a cart whose riders have bodies of their own: the first rider takes
        // part before the cart does, and is carried along by it, and the second after it.
        var crowd = scene.Add(new Node().At(4, 2));
        var walkers = new[] { crowd.Add(new Node().At(-1, 0)), crowd.Add(new Node().At(1, 0)) };
        foreach (var walker in walkers) walker.Attach(new Body().Box(new(0.5f, 0.5f)));
        var cart = scene.Add(new Node().At(-4, 8));
        var first = cart.Add(new Node().At(0, 2));
        first.Attach(new Body().Box(new(0.5f, 0.5f)));
        cart.Attach(new Body().Box(new(2, 0.5f)));
        var second = cart.Add(new Node().At(0, 4));
        second.Attach(new Body().Box(new(0.5f, 0.5f)));

        // Each falls as it would alone, and where it is is where its node shows it.
        Step(30);
        // The rider starts 4 above the cart. Both are still falling, so the gap must stay at 4; a
        // rider moved by its parent as well as by its own body would lose height twice.
        Assert.Equal(4, second.WorldPosition.Y - cart.WorldPosition.Y, 0.01f);
        Assert.Equal(walkers[0].WorldPosition.Y, walkers[1].WorldPosition.Y, 0.001f);
        // The crowd stands at 4, so its walkers keep to 3 and 5. Half a unit high on a top at
        // -0.5, they rest near -0.25, which rounds to -0.2.
        Step(3 * Time.StepsPerSecond);
        Assert.Equal([new(3, -0.2f), new(5, -0.2f)], walkers.Select(walker => scene.ToLocal(walker.WorldPosition)).Select(
            place => new Vector2(MathF.Round(place.X, 1), MathF.Round(place.Y, 1))));
    }

    Vector2 Fire(int scale, int frames)
    {
        // Starts left of the floor's end at -10 and is still beyond it when the run ends, so the
        // flight is free.
        var ball = scene.Add(new Node().At(-20, 10));
        ball.Attach(new Body().Circle(0.3f)).Velocity = new(5, 5);
        Time.Scale = scale;
        Step(frames);
        // Removed so that the next ball does not start inside it. The time scale is put back for
        // the steps that follow.
        ball.Destroy();
        Time.Scale = 1;
        return ball.Position;
    }
}
