/*
 * Checks what becomes of a property's market price on its way through the save, the cloud text and
 * the disk. The tests store prices under PPY keys, launch, and read them back from the estate
 * record, the store or the file.
 */
namespace TinCan.Tests.Game.TownLife.Data;

public sealed class MarketValueTests : RecordTest
{
    /// <summary>
    /// Property 1 keeps a stored 2,000,000 but reads 1,000,000 as 0, like the negative and
    /// non-finite values. PPY1NP is true throughout, so that flag alone does not make it owned.
    /// </summary>
    [Theory]
    [InlineData(12_000_000d, 12_000_000d)]
    [InlineData(2_000_000d, 2_000_000d)]
    [InlineData(1_000_000d, 0d)]
    [InlineData(-5d, 0d)]
    [InlineData(double.NaN, 0d)]
    [InlineData(double.PositiveInfinity, 0d)]
    public void AStoredMarketValueThatNoOwnedPropertyCanHaveReadsAsNotOwned(double stored, double read)
    {
        var data = Launch(("Cash", 0d), ("PPY1CP", stored), ("PPY1NP", true));
        var estate = data._townData._realEstateData;
        Assert.Equal((read, read > 0), (estate.GetProperty(1)._currentPrice, estate.IsPropertyPurchased(1)));

        estate.AllSell();
        Assert.Equal(read, data.Cash);
    }

    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("1E+999")]
    public void ACloudTextWithAMarketValueThatIsNoNumberIsRefusedWhole(string value)
    {
        var data = Launch(("Cash", 5d), ("PPY2CP", 3e7), ("PPY2NP", true));
        var records = CloudText.Parse(data.GetSavedData());
        // The changed cash shows whether part of the text slipped in: after a refusal the store
        // must still hold 5.
        records["Cash"] = "999";
        records["PPY2CP"] = value;

        Assert.False(data.TryLoadCloudText(string.Concat(records.Select(pair => CloudText.Record(pair.Key, pair.Value)))));
        Assert.Equal((5, 3e7), (Stores.Game.GetDouble(DataMgr.CashKey), Stores.Game.GetDouble("PPY2CP")));
    }

    [Fact]
    public void ClosingTheWindowKeepsTheGrowthThatACrashLoses()
    {
        var estate = Launch(("PPY1CP", 1e7), ("PPY1NP", true))._townData._realEstateData;
        // Makes five growth steps of 2,000, one a second; the extra 0.05 lets the fifth land. They
        // stay in memory until the window closes.
        Game.Wait(5.05);
        double grown = estate.GetProperty(1)._currentPrice;
        Assert.Equal(1e7 + 5 * 2_000, grown);
        Assert.Equal(1e7, OnDisk());

        Game.Close();
        Assert.Equal(grown, OnDisk());
    }

    double OnDisk() => Game.OnDisk(save => save.Game.GetDouble("PPY1CP"));
}
