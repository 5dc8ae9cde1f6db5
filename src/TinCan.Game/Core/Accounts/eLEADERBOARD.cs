namespace TinCan.Game.Core.Accounts;

/// <summary>The sixteen boards, in the order they are shown.</summary>
public enum eLEADERBOARD
{
    BeggarLevel,
    TotalMana,
    TownDayCount,
    FindCoinLevel,
    BoxingLevel,
    WeightLiftingLevel,
    FishCookingCount,
    AdvancedRingCount,
    PickUpCanCount,
    TalkCardCount,
    RealEstateKing,
    HotdogShopLevel,
    QuizLevel,
    TaekwondoLevel,
    RingDefenceLevel,
    ChainStoreLevel,
}
