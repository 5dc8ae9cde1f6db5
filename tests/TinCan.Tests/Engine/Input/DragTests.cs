/*
 * Drags a piece across two drop zones and checks the order of the events that the piece and the
 * zones add to Calls. The constructor builds the scene for each test, with the piece added after
 * the zones and following the pointer as it is dragged. The tests then feed pointer events to the
 * stage, stepping so that they take effect.
 */
namespace TinCan.Tests.Engine.Input;

public sealed class DragTests : StageTest
{
    readonly Draggable piece;

    public DragTests()
    {
        Zone("one", 200);
        Zone("two", 400);
        piece = Root.Add(new Draggable().Sized(50, 50));
        piece.DragBegan += _ => Calls.Add("begin");
        piece.DragEnded += pointer => Calls.Add($"end at {pointer.Position.X}");
        piece.Dragged += pointer => piece.Position = pointer.Position;
    }

    [Fact]
    public void ADragPassesThroughOneZoneIntoAnotherAndIsDroppedThereEvenFromBeyondTheWindow()
    {
        Stage.Input.PointerDown(1, Vector2.Zero);
        // Zone two is entered twice because the trip to 2000 leaves it. On release the drop comes
        // first, then the exit, then the end of the drag.
        foreach (float x in (float[])[5, 60, 200, 300, 400, 2000, 400])
        {
            Stage.Input.PointerMove(1, new(x, 0));
            Step();
        }
        Stage.Input.PointerUp(1);
        Step();
        AssertCalls("begin, enter one, exit one, enter two, exit two, enter two, drop two, exit two, end at 400");
    }

    [Fact]
    public void ADragThatAWindowCoversEndsWithoutADrop()
    {
        Stage.Input.PointerDown(1, Vector2.Zero);
        Stage.Input.PointerMove(1, new(400, 0));
        Step();
        // The cover ends the drag while the pointer is still down: the zone is exited without a
        // drop, and the later release adds nothing.
        Root.Add(new Cover());
        Step();
        Stage.Input.PointerUp(1);
        Step();
        AssertCalls("begin, enter two, exit two, end at 400");
        Assert.False(piece.IsDragging);
    }

    void Zone(string name, float x)
    {
        var zone = Root.Add(new Node().Sized(100, 100).At(x, 0)).Attach(new DropZone());
        zone.Entered += _ => Calls.Add($"enter {name}");
        zone.Exited += _ => Calls.Add($"exit {name}");
        zone.Dropped += _ => Calls.Add($"drop {name}");
    }
}
