/*
 * Sets for each trophy the term of its name, the kind of its buff, its target and a delegate that
 * reads the progress from DataMgr. TrophyInfo looks up its rule in the table when it is
 * constructed, calls the delegate for every new reading and compares the result with the target.
 * The size of a buff follows from its kind alone, and TrophyMissionData adds up the obtained ones
 * kind by kind.
 */
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Progress.Data.Trophies;

/// <summary>A trophy's name, what it counts up to which target, and what it then raises.</summary>
sealed record TrophyRule(string NameTerm, TrophyBuff Buff, double Target, Func<DataMgr, double> Read)
{
    /// <summary>
    /// These are constants so that they can serve as patterns in the switch of BuffPercent, which
    /// static readonly fields could not.
    /// </summary>
    const TrophyBuff GoldPerTap = TrophyBuff.GoldPerTap;
    const TrophyBuff Sales = TrophyBuff.Sales;
    const TrophyBuff Property = TrophyBuff.Property;

    /// <summary>
    /// Every eTROPHY member needs an entry, since TrophyInfo indexes the table unchecked. The name
    /// term is independent of the key: WeightLifingChampion is titled by GodOfWeightLifting.
    /// </summary>
    public static readonly IReadOnlyDictionary<eTROPHY, TrophyRule> All = new Dictionary<eTROPHY, TrophyRule>
    {
        [eTROPHY.BegChampion] = new("BegChampion", GoldPerTap, 1000, d => d._beggarPowerData.Level),
        [eTROPHY.AlbaGenius] = new("GeniusOfAlba", Sales, 9, d => d.EmptyLotData.MaxAlbaCount()),
        [eTROPHY.DevChampion] = new("GodOfDevelopment", Sales, 17, d => d.EmptyLotData.GetDevelopmentBuildCount()),
        [eTROPHY.JamsilIsMine] = new("JamsilIsMine", Property, 38, d => d._townData._realEstateData.GetPurchasedRECount()),
        [eTROPHY.CardCollector] = new("CardCollector", Property, 180, d => d._cardData.GetOpendCardCount()),
        [eTROPHY.WeightLifingChampion] = new("GodOfWeightLifting", Property, 20, d => d._townData._fitnessData.WeightLiftLv),
        [eTROPHY.BoxingChampion] = new("GodOfBoxing", Property, 20, d => d._townData._boxingGymData.BoxingLv),
        [eTROPHY.CatIsFriend] = new("CatIsMyFriend", Property, 20, d => d._townData._townWallData.FindCoinsLv),
        [eTROPHY.TaekwondoMaster] =
            new("TaekwonMaster", Property, TaekwondoData.MARTIALMAX, d => d._townData._taekwondoData.MartialNum),
        [eTROPHY.PickUpCanChampion] = new("PickUpCanMaster", Property, 35, d => d._townData._parkData.PUCBestCnt),
        [eTROPHY.QuizChampion] = new("GeniusDoctor", Property, 22, d => d._townData._schoolData.GradeForTrophy),
        [eTROPHY.LordOfRing] = new("KingOfRing", Property, 10, d => d._townData._cavernData.MadeAdvancedRingCnt),
        [eTROPHY.EarlyBeggar] = new("EarlyEarly", Property, 100, d => d._townTimeData.WakeUpEarlyCnt),
        [eTROPHY.VVIPOfBank] = new("BankVVIP", Property, 1e12, d => d._townData._bankData.InterestRate),
        [eTROPHY.LegendOfRingSales] = new("LegendOfRingSale", Property, 60, d => d._townData._jewelShopData.StageLv),
        [eTROPHY.DevChampionOfJeju] = new("Trophy16_title", Sales, 20, d => d.JejuData.GetDevelopmentBuildCount()),
        [eTROPHY.DevChampionOfLasVegas] = new("Trophy17_title", Sales, 18, d => d.LasVegasData.GetDevelopmentBuildCount()),
    };

    /// <summary>
    /// With all trophies obtained, the four of Sales sum to 400, the twelve of Property to 600 and
    /// the single GoldPerTap one gives 1000. The last arm also catches any kind added to
    /// TrophyBuff.
    /// </summary>
    public double BuffPercent => Buff switch
    {
        GoldPerTap => 1000,
        Sales => 100,
        _ => 50,
    };
}
