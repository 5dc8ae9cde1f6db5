/*
 * Collects the game's progress figures and hands them to the platform's game services. A request
 * passes through ServerTimer's network check, then AccountMgr.WhenSignedIn, which runs the last
 * step at once or after a successful sign-in. That step reads the scores afresh, so no figures are
 * kept here between requests.
 */
using TinCan.Game.ChainStore.Data;
using TinCan.Game.Core.Network;

namespace TinCan.Game.Core.Accounts;

/// <summary>Reports the sixteen scores as they stand and opens the boards, after the network check and a sign-in.</summary>
public sealed class LeaderBoards : Singleton<LeaderBoards>
{
    readonly IGameServices client = GameApp.Current.Platform.GameServices;

    public void ShowAllLeaderBoard() => ServerTimer.Instance.CheckNetworkThen(ShowAllLeaderBoardEvent);

    /// <summary>
    /// A new board needs an arm here: ShowLeaderBoardUI walks the whole enum, so a member without
    /// one would throw before the boards open.
    /// </summary>
    static int ScoreOf(eLEADERBOARD leaderboard, DataMgr data) => leaderboard switch
    {
        eLEADERBOARD.BeggarLevel => data._beggarPowerData.Level,
        eLEADERBOARD.TotalMana => data.Mana,
        eLEADERBOARD.TownDayCount => data._townTimeData.TownDay,
        eLEADERBOARD.FindCoinLevel => data._townData._townWallData.FindCoinsLv,
        eLEADERBOARD.BoxingLevel => data._townData._boxingGymData.BoxingLv,
        eLEADERBOARD.WeightLiftingLevel => data._townData._fitnessData.WeightLiftLv,
        eLEADERBOARD.FishCookingCount => data._townData._riverData.CookedCount,
        eLEADERBOARD.AdvancedRingCount => data._townData._cavernData.MadeAdvancedRingCnt,
        eLEADERBOARD.PickUpCanCount => data._townData._parkData.PUCBestCnt,
        eLEADERBOARD.TalkCardCount => data._cardData.GetOpendCardCount(),
        eLEADERBOARD.RealEstateKing => data._townData._realEstateData.GetNeverPurchasedRECount(),
        eLEADERBOARD.HotdogShopLevel => data.EmptyLotData.GetStoreData((int)eEL1_STORETYPE.Hotdog).Level,
        eLEADERBOARD.QuizLevel => data._townData._schoolData.Grade,
        eLEADERBOARD.TaekwondoLevel => data._townData._taekwondoData.MartialNum,
        eLEADERBOARD.RingDefenceLevel => data._townData._jewelShopData.StageLv,
        eLEADERBOARD.ChainStoreLevel => Stores.Game.GetInt(ChainStoreData.StageKey),
        _ => throw new ArgumentOutOfRangeException(nameof(leaderboard)),
    };

    void ShowAllLeaderBoardEvent() => AccountMgr.Instance.WhenSignedIn(ShowLeaderBoardUI);

    void ShowLeaderBoardUI()
    {
        // LoginEvent keeps its handlers after a success, so without this a later sign-in would
        // open the boards again; if the player was already signed in, it removes nothing.
        AccountMgr.Instance.LoginEvent -= ShowLeaderBoardUI;
        foreach (var leaderboard in Enum.GetValues<eLEADERBOARD>()) SendScore(leaderboard);
        // Comes after the reports, because LocalGameServices builds its window from the scores it
        // holds at this moment.
        client.ShowLeaderboards();
    }

    void SendScore(eLEADERBOARD leaderboard) => client.ReportScore(leaderboard, ScoreOf(leaderboard, DataMgr.Instance));
}
