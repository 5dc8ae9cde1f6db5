using TinCan.Game.Economy;
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.Economy.JejuDistrict;
using TinCan.Game.Economy.LasVegasDistrict;

namespace TinCan.Drive.Saves;

/// <summary>
/// A save past the tutorial in which one district is open and built up to a point, with every store staffed at level 1.
/// </summary>
public sealed record StreetSave(eELTYPE District, int Stores = 3, int Developments = 0, double Cash = 0, double Chips = 0)
{
    /// <summary>Further saved levels, by key.</summary>
    public (string Key, int Level)[] Levels { get; init; } = [];

    /// <summary>The main screen's button that enters the district.</summary>
    public string Door => $"OpenEmptyLot{(int)District + 1}";

    public void Write(SaveFile save)
    {
        var (stores, albas, developments) = District switch
        {
            eELTYPE.Jeju => (Enum.GetNames<eEL2_STORETYPE>(), Enum.GetNames<eEL2_ALBA>(), Enum.GetNames<eEL2_DEVTYPE>()),
            eELTYPE.LasVegas => (Enum.GetNames<eEL3_STORETYPE>(), Enum.GetNames<eEL3_ALBA>(), Enum.GetNames<eEL3_DEVTYPE>()),
            _ => (Enum.GetNames<eEL1_STORETYPE>(), Enum.GetNames<eEL1_ALBA>(), Enum.GetNames<eEL1_DEVTYPE>()),
        };
        var game = save.Game;
        save.Settings.SetInt(SaveDataKey.Tutorial1, 2);
        game.SetDouble(DataMgr.CashKey, Cash);
        game.SetDouble(DataMgr.ChipKey, Chips);
        game.SetBool($"{eEL1_DEVTYPE.Subway}Built", District >= eELTYPE.Jeju);
        game.SetBool($"{eEL2_DEVTYPE.EL2DEV19}Built", District >= eELTYPE.LasVegas);
        game.SetBool("MichelinOpen", District == eELTYPE.EmptyLot && Stores == EmptyLotData.StoreCount);
        for (int i = 0; i < Stores; i++)
        {
            game.SetInt(stores[i] + "Lv", 1);
            game.SetBool(stores[i] + "Alba", true);
            game.SetInt(albas[i] + "Lv", 1);
        }
        foreach (string development in developments.Take(Developments)) game.SetBool(development + "Built", true);
        foreach (var (key, level) in Levels) game.SetInt(key, level);
    }

    /// <summary>Launches the game from this save and enters the district.</summary>
    public Driver Enter()
    {
        var game = Driver.Launched(Write);
        game.Click(Door);
        return game;
    }
}
