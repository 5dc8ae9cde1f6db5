using TinCan.Game.Districts.Artifacts;
using TinCan.Game.Districts.Street;
using TinCan.Game.Economy;
using TinCan.Game.Economy.Artifacts;

namespace TinCan.Drive.Soaking;

/// <summary>A player who only buys, in a street that earns nothing, so all wealth that has gone must be there as goods.</summary>
public static class Shopper
{
    const int Stores = 3;
    const double LongestHold = 0.6;

    /// <summary>Far enough under every top level that no hold reaches it.</summary>
    const int Enough = 25;

    static readonly Goods[] OnSale =
    [
        new(["OnClickBeggarPower", "Upgrade"], data => data._beggarPowerData.Level, data => data._beggarPowerData.Upgrade()),
        .. Enumerable.Range(0, Stores).Select(store => new Goods(
            ["OpenStoreContainer", $"OnClickStoreUpgrade:{store}", "StoreUpgrade"],
            data => data.EmptyLotData.GetStoreData(store).Level, data => data.EmptyLotData.GetStoreData(store).Upgrade())),
        new(["OpenAlbaContainer", "AlbaUpgrade:1", "AlbaUpgrade"],
            data => data.EmptyLotData.AlbaData(1).Level, data => data.EmptyLotData.AlbaData(1).Upgrade()),
        new(["OpenCustomerContainer", "OpenCustomerUpgradePopup:AutoGage", "Upgrade"],
            data => data.EmptyLotData.AutoGageData().Level, data => data.EmptyLotData.AutoGageData().Upgrade()),
        new(["OpenArtifactContainer", "OnClickGacha:1"], data => data._artifactData.Items.Sum(item => item.KeepCnt), data =>
        {
            data.SubtractMana(GachaButton.CostOf(1));
            data._artifactData.Items[0].AddCnt(1);
        }),
    ];

    /// <summary>Little enough cash for every sum to be exact, and every artifact, so that no draw changes a price.</summary>
    public static void Save(SaveFile save)
    {
        new StreetSave(eELTYPE.EmptyLot, Stores, Cash: 1e15).Write(save);
        save.Game.SetInt(DataMgr.ManaKey, 100_000);
        for (int i = 0; i < (int)eARTIFACT.Max; i++) save.Game.SetInt(SaveDataKey.ArtifactLv + i, 1);
    }

    /// <summary>Buys until it has enough or is killed. After each window it writes how many goods it owns.</summary>
    public static void Run(string folder, int seed, TextWriter receipts)
    {
        var random = new Random(seed);
        using var game = new Driver(folder, seed);
        game.Start();
        receipts.WriteLine(0);
        game.WaitForGameScene();
        var street = EnterQuietStreet(game);
        while (Array.FindAll(OnSale, goods => goods.Owned(DataMgr.Instance) < Enough) is [_, ..] wanted)
        {
            string[] clicks = wanted[random.Next(wanted.Length)].Clicks;
            game.ClickThrough(clicks);
            game.Hold(clicks[^1], random.NextDouble() * LongestHold);
            while (game.Top != street)
            {
                if (game.All<ArtifactGachaResult>().Any() && game.CanClick("OnClickClose")) game.Click("OnClickClose");
                game.Key(Key.Escape);
            }
            receipts.WriteLine(OnSale.Sum(goods => goods.Owned(DataMgr.Instance)));
        }
    }

    /// <summary>
    /// Enters the first district with nobody to sell to, no taps and no rich visitor, whose money would come without a
    /// purchase to account for it.
    /// </summary>
    public static EmptyLot EnterQuietStreet(Driver game)
    {
        var street = game.EnterDistrict();
        street._peopleSpawner.Active = street._click.Active = street._skills._skillVelquor.Active = false;
        return street;
    }

    /// <summary>Launches what a shopper left behind, and says what is wrong with it, or null if it is a whole game.</summary>
    /// <param name="lastReceipt">The last number that the shopper wrote.</param>
    public static string? Audit(string folder, int lastReceipt)
    {
        using var found = new Driver(folder);
        found.Start();
        if (found.App.Platform.Saves.Recovery is SaveRecovery.RestoredBackup or SaveRecovery.Lost) return "The save was unreadable";
        found.WaitForGameScene();
        var left = DataMgr.Instance;
        if (OnSale.Sum(goods => goods.Owned(left)) < lastReceipt) return "A finished purchase was lost";

        // The same goods, bought in a second game that nobody kills.
        using var undisturbed = Driver.Launched(Save);
        var due = DataMgr.Instance;
        foreach (var goods in OnSale)
            for (int missing = goods.Owned(left) - goods.Owned(due); missing > 0; missing--) goods.Buy(due);
        return (left.Cash, left.Mana) == (due.Cash, due.Mana)
            ? null
            : $"The payments are off by {due.Cash - left.Cash} cash and {due.Mana - left.Mana} mana";
    }

    sealed record Goods(string[] Clicks, Func<DataMgr, int> Owned, Action<DataMgr> Buy);
}
