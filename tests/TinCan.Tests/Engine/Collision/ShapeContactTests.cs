/*
 * Checks how colliders find each other by their true shapes, both through the Entered, Stayed and
 * Exited events and through the queries At, AllAt, AllIn and Cast. Each test builds nodes under
 * Root, and Step then works out the contacts that the events report. Sizes are full widths centred
 * on the node, and a step covers the whole way a collider has moved since the last one.
 * AssertCalls compares only the events logged since the previous check.
 */
using TinCan.Engine.Collision;

namespace TinCan.Tests.Engine.Collision;

public sealed class ShapeContactTests : StageTest
{
    [Theory]
    // A box turned a quarter of a half turn has its corners on the axes and its sides' middles off them.
    [InlineData(26, 0, true)]
    [InlineData(18, 18, false)]
    [InlineData(0, 27, true)]
    // A circle of radius 20 misses the corner of its upright box.
    [InlineData(-118, 18, false)]
    [InlineData(-119, 0, true)]
    public void TurnedBoxesAndCirclesAreFoundByTheirShapeNotTheirBox(float x, float y, bool found)
    {
        // The turned box reaches 20 * 1.414 = 28.3 along each axis, so 26 and 27 lie inside, while
        // (18, 18) sums to 36 and lies outside. The circle's point (-18, 18) from its centre is
        // 25.5 away, beyond its radius of 20.
        Root.Add(new Node { Rotation = 45 }).Attach(new Collider(new(40, 40), "Shape"));
        Root.Add(new Node().At(-100, 0)).Attach(Collider.Circle(20, "Shape"));
        Step();
        Assert.Equal(found, Collider.At(new(x, y), "Shape") is not null);
    }

    [Fact]
    public void AnOverlapEntersStaysAndExitsAndEntersAgainWhenTheOtherComesBack()
    {
        var zone = Root.Add(new Node().At(50, 0)).Attach(new Collider(new(40, 40), "Zone"));
        var walker = Root.Add(new Node());
        var feet = walker.Attach(Collider.Circle(5));
        feet.Entered += other => Calls.Add("enter");
        feet.Stayed += other => Calls.Add("stay");
        feet.Exited += other => Calls.Add("exit");
        // Steps fall at X = 0, 20 and so on to 120, and the zone spans 30 to 70. The feet enter at
        // 40 and stay at 60; at 80 they are past it, but the way from 60 still crossed it, so the
        // exit comes at 100.
        for (int i = 0; i < 7; i++, walker.X += 20) Step();
        AssertCalls("enter, stay, stay, exit");

        walker.X = 50;
        Step();
        zone.Enabled = false;
        Step();
        zone.Enabled = true;
        Step();
        AssertCalls("enter, exit, enter");
    }

    [Fact]
    public void AListenerInFourZonesAtOnceHearsEachStayAndEachEndInTheOrderOfTheirPlaces()
    {
        foreach (int width in (int[])[100, 80, 60, 40]) Root.Add(new Node()).Attach(new Collider(new(width, 20), $"{width}"));
        var walker = Root.Add(new Node());
        var feet = walker.Attach(Collider.Circle(2));
        feet.Entered += other => Calls.Add($"enter {other.Tag}");
        feet.Stayed += other => Calls.Add($"stay {other.Tag}");
        feet.Exited += other => Calls.Add($"exit {other.Tag}");
        Step(2);
        AssertCalls("enter 100, enter 80, enter 60, enter 40, stay 100, stay 80, stay 60, stay 40");

        // Leaving the two narrow ones while still in the wide ones; the way there still met them all.
        walker.X = 35;
        // At 35 the feet reach in to 33, outside the half widths 30 and 20 but inside 50 and 40.
        // The first step sweeps from 0 and meets all four; the second stands still and tells the
        // two exits.
        Step(2);
        AssertCalls("stay 100, stay 80, stay 60, stay 40, stay 100, stay 80, exit 60, exit 40");
        walker.X = 0;
        Step();
        AssertCalls("stay 100, stay 80, enter 60, enter 40");
        // The two that began again took the places that the other two freed, the last freed first; ends are told in the
        // order of the places, as they always were.
        walker.X = 300;
        // Zone 60 left the third place and then 40 left the fourth. On return 60 enters first and
        // takes the fourth, 40 the third, so exit 40 comes before exit 60 although the stays keep
        // the old order.
        Step(2);
        AssertCalls("stay 100, stay 80, stay 60, stay 40, exit 100, exit 80, exit 40, exit 60");
    }

    [Fact]
    public void AMoverFortyUnitsAStepStillCrossesAThinZone()
    {
        Root.Add(new Node().At(100, 0)).Attach(new Collider(new(2, 100), "Line")).Node.Rotation = 10;
        var coin = Root.Add(new Node().At(-30, 0));
        coin.Attach(Collider.Circle(3)).Entered += other => Calls.Add(other.Tag!);
        // The coin stops at 90 and then at 130, and with a radius of 3 it touches the line near
        // 100 at neither, so only the sweep between the steps can find it.
        for (int i = 0; i < 8; i++, coin.X += 40) Step();
        AssertCalls("Line");
    }

    [Fact]
    public void HundredsOfCoinsAreMetByAZoneAndNeverByEachOther()
    {
        var zone = Root.Add(new Node()).Attach(new Collider(new(300, 300)));
        int zoneMet = 0, coinsMet = 0;
        zone.Entered += _ => zoneMet++;
        for (int i = 0; i < 600; i++)
        {
            // Thirty columns and twenty rows, 10 apart, fill -145 to 145 by -95 to 95, inside the
            // zone. Coins 12 wide overlap their neighbours, so only Meets, which names a tag that
            // nothing here has, keeps coinsMet at 0.
            var coin = Root.Add(new Node().At(i % 30 * 10 - 145, i / 30 * 10 - 95));
            coin.Attach(new Collider(new(12, 12), "Coin") { Meets = ["Floor"] }).Entered += _ => coinsMet++;
        }
        Step();
        Assert.Equal((600, 0), (zoneMet, coinsMet));
    }

    [Fact]
    public void QueriesListInTheOrderOfSwitchingOnWhereverTheCollidersLie()
    {
        var right = Root.Add(new Node().At(30, 0)).Attach(new Collider(new(100, 100), "Wall"));
        var left = Root.Add(new Node().At(-30, 0)).Attach(new Collider(new(100, 100), "Wall"));
        Root.Add(new Node().At(0, 30)).Attach(new Collider(new(100, 100), "Roof"));
        // Left comes after right in switching order but before it in position, so a list sorted by
        // place would fail below.
        left.Enabled = false;
        left.Enabled = true;
        Step();

        var found = new List<Collider>();
        Collider.AllAt(Vector2.Zero, found, "Wall");
        Assert.Equal([right, left], found);
        found.Clear();
        Collider.AllAt(Vector2.Zero, found);
        Assert.Equal(3, found.Count);
        found.Clear();
        // The rectangle is a corner and a size, so it covers X from -100 to -70. Left begins at
        // -80, the roof at -50 and right at -20.
        Collider.AllIn(new(new(-100, -100), new(30, 200)), found);
        Assert.Equal([left], found);
        Assert.Same(right, Collider.At(Vector2.Zero, "Wall"));
    }

    [Theory]
    [InlineData(-3, 1, 0, 3, 2f)]
    [InlineData(-0.5f, 0, 1, 3, 0f)]
    [InlineData(-3, 1, 0, 1.5f, null)]
    [InlineData(-3, 1, 0, -3, null)]
    public void AShortRayFindsTheNearestColliderAndOneItStartsIn(float x, float dx, float dy, float length, float? distance)
    {
        Root.Add(new Node()).Attach(new Collider(new(2, 2), "Rock"));
        Root.Add(new Node().At(5, 0)).Attach(Collider.Circle(1, "Rock"));
        Step();
        // From -3 the rock's face at -1 is 2 away: a length of 3 reaches it, 1.5 falls short, and
        // a negative length finds nothing. A ray starting inside reports 0.
        Assert.Equal(distance, Collider.Cast(new(x, 0), new(dx, dy), length)?.Distance);
    }

    [Fact]
    public void AListenerMeetsOnlyTheTagsItHeedsEvenBeyondTheFirstSixtyFour()
    {
        for (int i = 0; i < 70; i++) Root.Add(new Node()).Attach(new Collider(new(10, 10), $"Tag{i}"));
        Root.Add(new Node()).Attach(new Collider(new(4, 4)) { Meets = ["Tag3", "Tag68", "Nothing"] }).Entered +=
            other => Calls.Add(other.Tag!);
        Step();
        AssertCalls("Tag3, Tag68");
    }
}
