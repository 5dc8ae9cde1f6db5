/*
 * Checks the jewel shop's stage record: the ring count, spawn interval and speed that follow from
 * the stage, and what the save holds after a crash. Each test launches with stored values or
 * defaults and works on the live record; the saving tests then read it back through AfterCrash.
 */
using TinCan.Game.Minigames.Data;

namespace TinCan.Tests.Game.Minigames.Data;

public sealed class JewelShopDataTests : RecordTest
{
    /// <summary>
    /// In these rows the rings are stage + 9 up to a cap of 30: stage 20 gives 29, stage 21 gives
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 4f)]
    [InlineData(5, 14, 4f)]
    [InlineData(6, 15, 3.9f)]
    [InlineData(20, 29, 3.7f)]
    [InlineData(21, 30, 3.6f)]
    [InlineData(50, 30, 3.1f)]
    [InlineData(51, 30, 3f)]
    [InlineData(60, 30, 2.1f)]
    public void StagesGetLongerAndFaster(int stage, int rings, float interval)
    {
        var shop = Launch(("RingStageLv", stage))._townData._jewelShopData;

        Assert.Equal((rings, interval), (shop.GetSpawndCntOfLv(), shop.GetSpawnedTimeOfLv()));
        Assert.InRange(shop.GetSpeedOfLv(), 120 + 2 * (stage - 1), 120 + 3 * (stage - 1));
    }

    [Theory]
    [InlineData(7, true, 8, true)]
    [InlineData(7, false, 7, true)]
    [InlineData(60, true, 60, false)]
    [InlineData(60, false, 60, true)]
    public void AnAttemptSavesUnlessItWinsTheLastStageAgain(int stage, bool succeed, int after, bool flushed)
    {
        var shop = Launch(("RingStageLv", stage))._townData._jewelShopData;
        Game.Frames(1);
        shop.ReceiveDRPlayedData(succeed);

        Assert.Equal(flushed, Stores.File.IsFlushRequested);
        Assert.Equal(after, AfterCrash()._townData._jewelShopData.StageLv);
    }

    [Fact]
    public void ABoughtSlotStaysOpen()
    {
        Launch()._townData._jewelShopData.BuyRingSlot(new RingInfo((1, 5), bLock: true));

        var slots = AfterCrash()._townData._jewelShopData._ringSlotDatas;
        // Three rows of seven, x for locked: slot (1, 5) is index 1 * 7 + 5 = 12, the dot between
        // two x.
        Assert.Equal("....xxx....x.x....xxx", string.Concat(slots.Select(slot => slot._info._bLock ? 'x' : '.')));
    }
}
