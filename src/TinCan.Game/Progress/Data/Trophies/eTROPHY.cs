namespace TinCan.Game.Progress.Data.Trophies;

/// <summary>The trophies. The names are part of save keys, so their spelling stays.</summary>
public enum eTROPHY
{
    BegChampion,
    AlbaGenius,
    DevChampion,
    JamsilIsMine,
    CardCollector,
    WeightLifingChampion,
    BoxingChampion,
    CatIsFriend,
    TaekwondoMaster,
    PickUpCanChampion,
    QuizChampion,
    LordOfRing,
    EarlyBeggar,
    VVIPOfBank,
    LegendOfRingSales,
    DevChampionOfJeju,
    DevChampionOfLasVegas,
}
