using TinCan.Game.Economy;
using TinCan.Game.Economy.Artifacts;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.Economy.JejuDistrict;
using TinCan.Game.Economy.LasVegasDistrict;

namespace TinCan.Drive.Saves;

/// <summary>Saves from three stages of a game, for tests and pictures to start from.</summary>
public static class PreparedSaves
{
    /// <summary>The tutorial is done and the coffee stall is open.</summary>
    public static void PastTutorial(SaveFile save)
    {
        save.Settings.SetInt(SaveDataKey.Tutorial1, 2);
        save.Game.SetInt("CoffeeLv", 1);
        save.Game.SetDouble(DataMgr.CashKey, 2_500);
    }

    /// <summary>Five staffed stores and the first six developments, up to the second bus stop.</summary>
    public static void Middle(SaveFile save)
    {
        PastTutorial(save);
        var game = save.Game;
        game.SetDouble(DataMgr.CashKey, 64_250_000);
        game.SetInt(DataMgr.ManaKey, 40);
        game.SetInt("BegPowerLv", 60);
        StaffStores<eEL1_STORETYPE, eEL1_ALBA>(game, count: 5, storeLevel: 30, albaLevel: 10);
        Develop<eEL1_DEVTYPE>(game, count: 6);
        SetEach(game, ["AutoGageLv", "ClickGageLv", "CustomerMaxLv"], 10);
    }

    /// <summary>The middle game, last saved an hour before the driver's clock, with 90 seconds of a night to go.</summary>
    public static void NightAfterAnHourAway(SaveFile save)
    {
        Middle(save);
        save.Game.SetText(SaveDataKey.LastPlayTime, "2025/06/11 11:00:00");
        TownVisits(9)(save);
        save.Settings.SetText("TheEndOfNight", "2025/06/11 12:01:30");
    }

    /// <summary>All three districts complete, with ratings from one to five stars, every artifact, and wealth to spare.</summary>
    public static void Late(SaveFile save)
    {
        PastTutorial(save);
        var game = save.Game;
        game.SetDouble(DataMgr.CashKey, 4.275e26);
        game.SetDouble(DataMgr.ChipKey, 250_000_000);
        game.SetInt(DataMgr.ManaKey, 2_500);
        game.SetInt("BegPowerLv", 520);
        SetEach(game, ["VelquorAbilLv", "VelquorCTLv"], 12);

        StaffStores<eEL1_STORETYPE, eEL1_ALBA>(game, EmptyLotData.StoreCount, storeLevel: 120, albaLevel: 41);
        StaffStores<eEL2_STORETYPE, eEL2_ALBA>(game, EmptyLotData.StoreCount, storeLevel: 80, albaLevel: 30);
        StaffStores<eEL3_STORETYPE, eEL3_ALBA>(game, EmptyLotData.StoreCount, storeLevel: 40, albaLevel: 20);
        Develop<eEL1_DEVTYPE>(game);
        Develop<eEL2_DEVTYPE>(game);
        Develop<eEL3_DEVTYPE>(game);
        SetEach(game, ["AutoGageLv", "ClickGageLv", "CustomerMaxLv"], 50);
        SetEach(game, ["EL2AutoGage", "EL2ClickGage", "EL2CustomerMax"], 40);
        SetEach(game, ["EL3AutoGage", "EL3ClickGage", "EL3CustomerMax"], 30);
        SetEach(game, Keys<eEL3_STORETYPE>("TipLv"), 30);
        SetEach(game, Keys<eEL3_ALBA>("VisitLv"), 15);
        SetEach(game, Keys<eEL3_ALBA>("ChipLv"), 25);

        game.SetBool("MichelinOpen", true);
        foreach (var store in Enum.GetValues<eEL1_STORETYPE>())
            game.SetInt(store + "MiLV", 100 - 9 * (int)store);

        for (var i = 0; i < (int)eARTIFACT.Max; i++)
        {
            game.SetInt(SaveDataKey.ArtifactLv + i, 8 + 6 * i);
            game.SetInt(SaveDataKey.ArtifactKeepCnt + i, 1 + i % 3);
        }
    }

    /// <summary>Sets the time of day: 7 visits to the town bring the evening, and 9 the night.</summary>
    public static Action<SaveFile> TownVisits(int count) => save =>
    {
        for (int i = 0; i < count; i++) save.Game.SetBool("TownVisited" + i, true);
        // The game shortens this to the length of one night.
        save.Settings.SetText("TheEndOfNight", "01/01/2099 00:00:00");
    };

    /// <summary>Opens and staffs the first stores of a district, each two levels below the one before.</summary>
    static void StaffStores<TStore, TAlba>(KeyValueStore game, int count, int storeLevel, int albaLevel)
        where TStore : struct, Enum where TAlba : struct, Enum
    {
        foreach (var (i, store) in Enum.GetNames<TStore>().Take(count).Index())
        {
            game.SetInt(store + "Lv", storeLevel - 2 * i);
            game.SetBool(store + "Alba", true);
            game.SetInt(Enum.GetNames<TAlba>()[i] + "Lv", albaLevel - i);
        }
    }

    static void Develop<TDevelopment>(KeyValueStore game, int count = int.MaxValue) where TDevelopment : struct, Enum
    {
        foreach (var key in Keys<TDevelopment>("Built").Take(count))
            game.SetBool(key, true);
    }

    static IEnumerable<string> Keys<T>(string suffix) where T : struct, Enum => Enum.GetNames<T>().Select(name => name + suffix);

    static void SetEach(KeyValueStore game, IEnumerable<string> keys, int value)
    {
        foreach (var key in keys)
            game.SetInt(key, value);
    }
}
