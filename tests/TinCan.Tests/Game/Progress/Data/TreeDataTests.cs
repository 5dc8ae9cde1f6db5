/*
 * Tests the slots behind the tree: receiving, placing, reordering and resetting decorations, and
 * the text form used for the cloud. Obtained reduces the slots to index and type pairs, so that a
 * test can compare the order before and after a crash.
 */
using TinCan.Game.Progress.Data.Christmas;

namespace TinCan.Tests.Game.Progress.Data;

public sealed class TreeDataTests : RecordTest
{
    [Fact]
    public void TheCloudTextHoldsOnlyObtainedSlotsAndEmptiesTheRest()
    {
        var tree = Launch()._treeData;
        tree.ReceiveGetDeco(12);
        tree.ReceiveDecoPos(0, new(-130.5f, 220.25f), 0);
        tree.ReceiveDecoRotation(0, -30);
        tree.SetMainTree();
        var text = tree.GetSavedData();
        Assert.Equal(
            "Deco0Type_12&Deco0Got_True&Deco0Index_0&Deco0Pos_(-130.50, 220.25)&Deco0Z_-30&AnimalSantaOn_False&MainTree_True&",
            text);

        // The second decoration isn't in the text, so loading must empty its slot as well as fill
        // the first. Otherwise the text written back would be longer.
        tree.ReceiveGetDeco(5);
        tree.SetLoadedData(CloudText.Parse(text));
        tree.Load();
        Assert.Equal(text, tree.GetSavedData());
    }

    [Fact]
    public void BringingToTheFrontKeepsTheOthersInOrder()
    {
        var tree = Launch()._treeData;
        foreach (var type in (int[])[10, 11, 12, 13])
            tree.ReceiveGetDeco(type);
        // Type 11 moves from slot 1 to the last one in use, and 12 and 13 each move down by one.
        tree.ReceiveFront(1);

        Assert.Equal([(0, 10), (1, 12), (2, 13), (3, 11)], Obtained(tree));
        Assert.Equal(Obtained(tree), Obtained(AfterCrash()._treeData));
    }

    [Fact]
    public void AFullTreeTakesNoMoreUntilItIsReset()
    {
        var tree = Launch()._treeData;
        // The loop runs one past the capacity of 30, so type 30 is turned away and type 29 stays
        // last.
        for (var type = 0; type <= TreeData.UNITCOUNT; type++)
            tree.ReceiveGetDeco(type);
        Assert.Equal((29, 29), Obtained(tree)[^1]);

        tree.ReceiveDecoPos(0, Vector2.One, 90);
        tree.ResetDecoration();
        tree.ReceiveGetDeco(7);
        // Slot 0 was placed before the reset, and its new decoration must not inherit that place.
        Assert.False(tree._decorations[0].IsPlaced);

        tree = AfterCrash()._treeData;
        Assert.Equal([(0, 7)], Obtained(tree));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-0.004f)]
    public void ADropOnTheCentreLineKeepsItsPlace(float x)
    {
        var tree = Launch(("Deco0Got", true))._treeData;
        // The text keeps two decimals, in which -0.004 would come out as zero. Both drops are
        // stored as 0.01 instead.
        tree.ReceiveDecoPos(0, new(x, 50), 0);

        Assert.Contains("Deco0Pos_(0.01, 50.00)&", tree.GetSavedData());
    }

    [Fact]
    public void AGapInADamagedSaveIsClosed()
    {
        // The lone decoration in slot 3 moves to slot 0, its type 99 comes back as 44 and its
        // index 77 is replaced, so the new one lands in slot 1.
        Launch(("Deco3Got", true), ("Deco3Type", 99), ("Deco3Index", 77))._treeData.ReceiveGetDeco(1);

        Assert.Equal([(0, 44), (1, 1)], Obtained(AfterCrash()._treeData));
    }

    static (int Index, int Type)[] Obtained(TreeData tree) =>
        [.. tree._decorations.Where(slot => slot._bGot).Select(slot => (slot._myIndex, slot._type))];
}
