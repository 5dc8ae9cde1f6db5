using TinCan.Game.ChainStore;
using TinCan.Game.ChainStore.Battle;
using TinCan.Game.ChainStore.Reinforcement;
using TinCan.Game.Core.Offline;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Christmas.Visitors;
using TinCan.Game.TownLife.Data;

namespace TinCan.Drive.Soaking;

/// <summary>
/// The ways in which play opens, from a prepared save, windows that the gallery opens by a call of their own to show them
/// with chosen figures. A round is led by the way of play, so that it starts where a player would stand.
/// </summary>
public static class PlayedLeads
{
    /// <summary>The ways of play, which lead before any picture of the gallery.</summary>
    public static IReadOnlyList<Lead> All =>
    [
        // A Korean launch offers the start event by itself.
        new(new("played-start-event", PreparedSaves.PastTutorial, game => game.Settle()) { Configure = SampleBuild.Fill }, "ko"),
        new(new("played-offline-doubled", PreparedSaves.NightAfterAnHourAway, game =>
        {
            game.ClickThrough("OnClickReward", "OnClickGetWithAds");
            game.WaitUntil(() => game.Top is NonConnectionResultPopup);
        })),
        new(new("played-christmas-present", (Action<SaveFile>)PreparedSaves.Middle + ChristmasSaves.VisitingNight, game =>
        {
            game.EnterDistrict();
            game.WaitUntil(() => game.All<RudolfButton>().Any());
            for (int taps = 0; taps < 40 && game.Top is not GetDecorationPopup; taps++)
            {
                game.Click("RudolphHit");
                game.Wait(0.15);
            }
        })),
        // The fifth comic read for the flats' mission clears it on the way out.
        new(new("played-mission-clear", Funded(("PPY16-M", 1), ("PPY16-M-Cnt", 4)), game =>
        {
            game.EnterBuilding(eTOWNBUILDING.ComicBookCafe);
            if (game.Top is Conversation) game.Click("OnClickSkip");
            game.Click("OnClickShowCartoon1");
            game.Key(Key.Escape);
        })),
        new(new("played-certificate", Funded(("PPY12-M", 1), ("PPY12-M-Cnt", 4)), LegPress)),
        new(new("played-stat-change", Funded(), LegPress)),
        new(new("played-reinforce-ad", PreparedSaves.Late, game =>
        {
            game.ClickThrough("OpenChainStore", "OpenReinforcement", "OnClickUnitSlot", "OnClickUnitInfo:2", "OnClickUnitReinforceWithAds");
            game.WaitUntil(() => game.Top is ResultReinforceWithAdsPopup);
        })),
        // A battle whose castle is down to its last bricks, and a truck that drives at it: it ends, won or lost, well within
        // the time given.
        new(new("played-battle-end", PreparedSaves.Late + ChainStoreSaves.Cleared(3) + ChainStoreSaves.Lineup(0), LastBlows)),
        // The last stage, whose boss is called by the castle's blows and is then down to his last legs as well, with a seasoned
        // team that keeps the truck alive: its win ends the campaign.
        new(new("played-campaign-end", PreparedSaves.Late + ChainStoreSaves.Cleared(249) + ChainStoreSaves.Lineup(0, 4, 2, 5)
            + ChainStoreSaves.Trained(120, skills: 2) + ChainStoreSaves.Equipped(120), LastBlows)),
    ];

    const int LastBricks = 50;

    const int MostBattleSeconds = 90;

    static void LastBlows(Driver game)
    {
        var lane = BattleBot.SetOut(game);
        var (castle, spawner) = (lane.Spawner.Castle, lane.Spawner);
        if (DataMgr.Instance._chainStoreData._currentPlayingStage.IsBossStage)
        {
            while (spawner._boss is null) castle.Hit(castle._maxHP / 10, false);
            while (spawner._boss._hp > LastBricks) spawner._boss.EffectHit(spawner._boss._hp / 2, false);
        }
        while (castle._hp > LastBricks) castle.EffectHit(castle._hp / 2, false);
        var mode = game.Find<ChainStoreUI>();
        for (int second = 0; second < MostBattleSeconds && mode.State == BattleState.Running; second++)
        {
            game.Key(Key.Digit3);
            game.Press(Key.Right, 0.5);
            game.Wait(0.5);
        }
        game.Settle();
    }

    static Action<SaveFile> Funded(params (string Key, object Value)[] values) =>
        PreparedSaves.PastTutorial + Saved.Values([(DataMgr.CashKey, 50_000.0), .. values]);

    static void LegPress(Driver game)
    {
        game.EnterBuilding(eTOWNBUILDING.Fitness);
        if (game.CanClick("OnClickSkip")) game.Click("OnClickSkip");
        game.Click("PlayLegPress");
        game.Key(Key.Escape);
    }
}
