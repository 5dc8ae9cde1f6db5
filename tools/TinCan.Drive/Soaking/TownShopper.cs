using TinCan.Game.ChainStore.Data;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.ChainStore.Reinforcement;
using TinCan.Game.Minigames.GemMining;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Soaking;

/// <summary>
/// A player who spends mana in town and on the battle's team: on the pickaxe in the cavern, or on the levels of the
/// champions and units. The mana that has gone must be there as levels.
/// </summary>
public static class TownShopper
{
    const double LongestHold = 0.6;

    static readonly Shop[] Shops =
    [
        new(game =>
        {
            game.EnterBuilding(eTOWNBUILDING.Cavern);
            if (game.Top is Conversation) game.Click("OnClickSkip");
            game.Click("PlayPickGems");
            return game.Find<PickGems>();
        },
        [
            new(["OnClickPickUpgrade", nameof(PickUpgradePopup.PickUpgradeWithMana)], data => data._townData._cavernData.PickLv,
                data =>
                {
                    data.SubtractMana(PickUpgradePopup.ManaCost);
                    data._townData._cavernData.ReceivePickUgradeData();
                }, data => data._townData._cavernData.isPickMaxLv),
        ]),
        new(game =>
        {
            game.Click("OpenChainStore");
            game.Click("OpenReinforcement");
            return game.Find<ChainStoreReinforcement>();
        },
        [
            .. Enum.GetValues<eEL1_ALBA>().Select(alba => Level(
                ["OnClickChampionSlot", $"OnClickChampionInfo:{(int)alba}"], data => data._chainStoreData._albaData[alba])),
            .. Enumerable.Range(1, ChainStoreUnitData.Count).Select(unit => Level(
                ["OnClickUnitSlot", $"OnClickUnitInfo:{unit}"], data => data._chainStoreData._unitData[unit])),
        ]),
    ];

    /// <summary>Mana for every purchase, in the middle of a campaign whose team can be trained.</summary>
    public static void Save(SaveFile save)
    {
        PreparedSaves.Late(save);
        ChainStoreSaves.Cleared(57)(save);
        save.Game.SetInt(DataMgr.ManaKey, 100_000);
    }

    /// <summary>Buys in one shop until it has all, or is killed. After each purchase it writes how many levels it owns.</summary>
    public static void Run(string folder, int seed, TextWriter receipts)
    {
        var random = new Random(seed);
        var shop = ShopOf(seed);
        using var game = new Driver(folder, seed);
        game.Start();
        receipts.WriteLine(0);
        game.WaitForGameScene();
        var counter = shop.Enter(game);
        while (Array.FindAll(shop.Goods, goods => !goods.IsFull(DataMgr.Instance)) is [_, ..] wanted)
        {
            string[] clicks = wanted[random.Next(wanted.Length)].Clicks;
            game.ClickThrough(clicks[..^1]);
            game.Hold(clicks[^1], random.NextDouble() * LongestHold);
            while (game.Top != counter) game.Key(Key.Escape);
            receipts.WriteLine(shop.Owned(DataMgr.Instance));
        }
    }

    /// <summary>Launches what a shopper left behind, and says what is wrong with it, or null if it is a whole game.</summary>
    public static string? Audit(string folder, int seed, int lastReceipt)
    {
        var shop = ShopOf(seed);
        using var found = new Driver(folder);
        found.Start();
        if (found.App.Platform.Saves.Recovery is SaveRecovery.RestoredBackup or SaveRecovery.Lost) return "The save was unreadable";
        found.WaitForGameScene();
        var left = DataMgr.Instance;
        if (shop.Owned(left) < lastReceipt) return "A finished purchase was lost";

        using var undisturbed = Driver.Launched(Save);
        var due = DataMgr.Instance;
        foreach (var goods in shop.Goods)
            for (int missing = goods.Owned(left) - goods.Owned(due); missing > 0; missing--) goods.Buy(due);
        return left.Mana == due.Mana ? null : $"The payments are off by {due.Mana - left.Mana} mana";
    }

    static Shop ShopOf(int seed) => Shops[seed / 2 % Shops.Length];

    static Goods Level(string[] clicks, Func<DataMgr, ChainStoreLevelData> member) => new(
        [.. clicks, "OnClickReinforceWithMana"], data => member(data).Level, data =>
        {
            data.SubtractMana(LevelUpButtons.ManaCost);
            member(data).LevelUp();
        }, data => member(data).IsLevelMax);

    sealed record Shop(Func<Driver, Node> Enter, Goods[] Goods)
    {
        public int Owned(DataMgr data) => Goods.Sum(goods => goods.Owned(data));
    }

    sealed record Goods(string[] Clicks, Func<DataMgr, int> Owned, Action<DataMgr> Buy, Func<DataMgr, bool> IsFull);
}
