/*
 * Supplies the gallery's entries for the chain store: lobby, team selection, battles, results,
 * reinforcement, earnings and the campaign's end. The save edits run first, with MidCampaign and
 * LateCampaign as the ready-made starting points, and then a script drives the game. OpenLobby,
 * SetOut and Result do not act at once but return such scripts. SetOut goes through OpenLobby into
 * a battle, while Result puts up a result without one being fought. Where a state would take long
 * to reach by play, scripts act on the field or the popups directly.
 */
using TinCan.Game.Economy.FirstDistrict;
using TinCan.Game.ChainStore.Data;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// An edit added to a campaign runs after it, so CSRapperLv 170 is written once MidCampaign has
    /// trained the team. The cast turns a method name into a delegate that + can combine.
    /// </summary>
    static Screen[] ChainStore() =>
    [
        new("chain-store-lobby-new", (Action<SaveFile>)PreparedSaves.Late + ChainStoreSaves.Cleared(0), OpenLobby()),
        new("chain-store-lobby", MidCampaign, OpenLobby()),
        new("chain-store-lobby-boss", MidCampaign, OpenLobby("OnClickDistrict:3")),
        new("chain-store-lobby-complete", (Action<SaveFile>)PreparedSaves.Late + ChainStoreSaves.Cleared(250, 2_480_000),
            OpenLobby()),
        new("chain-store-team-first", (Action<SaveFile>)PreparedSaves.Late + ChainStoreSaves.Cleared(0),
            OpenLobby("PlayStage")),
        new("chain-store-team", MidCampaign, OpenLobby("PlayStage", "OnClickAlbaSlot:7", "OnClickTruck:4")),
        new("chain-store-team-options", MidCampaign, OpenLobby("PlayStage", "OnClickTruck:5")),
        new("chain-store-win", MidCampaign, Result(new(4, 7), win: true)),
        new("chain-store-win-first", MidCampaign, Result(new(4, 10), win: true)),
        new("chain-store-loss", MidCampaign, Result(new(6, 8), win: false)),
        new("chain-store-notice", MidCampaign, SetOut(game => game.Wait(3))),
        new("chain-store-battle", MidCampaign, SetOut(game =>
        {
            // SetOut has already clicked a button of this name in team selection. This second
            // click is made inside the battle, past the notice that the entry above stops at.
            game.Click("OnClickGameStart");
            game.Wait(1);
        })),
        new("chain-store-battle-driving", MidCampaign, SetOut(game =>
        {
            game.Click("OnClickGameStart");
            game.Hold("TruckMove", 4);
        })),
        new("chain-store-battle-fight", MidCampaign, SetOut(game =>
        {
            // The drive of 6 brings the truck up the lane, and the longer wait then lets the fight
            // develop without further input.
            game.Click("OnClickGameStart");
            game.Hold("TruckMove", 6);
            game.Wait(14);
        })),
        new("chain-store-battle-boss", (Action<SaveFile>)MidCampaign + ChainStoreSaves.PickedStage(5, 10), SetOut(game =>
        {
            game.Click("OnClickGameStart");
            game.Hold("TruckMove", 12);
            // A hit takes a tenth of the castle's full stamina, so from full the sixth is the
            // first to leave less than half. The loop ends only when _boss is set, so the picked
            // stage must be one whose castle calls a boss.
            var spawner = Popups.Instance._chainStoreGameUI.Field.Spawner;
            // Knocked below half its stamina, the castle calls its boss, who walks up into view.
            while (spawner._boss is null) spawner.Castle.Hit(spawner.Castle._maxHP / 10, false);
            game.Wait(5);
        })),
        new("chain-store-battle-kinds", (Action<SaveFile>)LateCampaign + ChainStoreSaves.PickedStage(19, 4), SetOut(game =>
        {
            game.Click("OnClickGameStart");
            game.Hold("TruckMove", 5);
            // The field belongs to the running battle, so it is fetched after the start and not
            // before.
            var field = Popups.Instance._chainStoreGameUI.Field;
            // One of every kind on the lane at once, spread out before the truck.
            for (int kind = 0; kind < 10; kind++)
            {
                // Spacing is worked out from the truck's place at that moment: kind 0 stands 8
                // ahead and kind 9 stands 8 + 2.6 * 9 = 31.4 ahead.
                field.Spawner.Pull(kind).X = field.Truck.X + 8 + 2.6f * kind;
                game.Wait(0.15f);
            }
            // The two number keys are pressed apart, with 2 between them, once all ten kinds are
            // on the lane.
            game.Key(Key.Digit1);
            game.Wait(2);
            game.Key(Key.Digit2);
            game.Wait(2.5f);
        })),
        new("chain-store-win-sparks", MidCampaign, SetOut(game =>
        {
            game.Click("OnClickGameStart");
            game.Wait(2);
            var castle = Popups.Instance._chainStoreGameUI.Field.Spawner.Castle;
            // Twice the stamina still left is more than the castle has, so one hit is meant to end
            // the battle. The wait after it picks the moment of the sparks.
            castle.Hit(castle._hp * 2, false);
            game.Wait(1.2);
        })),
        new("chain-store-pause", MidCampaign, SetOut(game => game.ClickThrough("OnClickGameStart", "GamePause"))),
        new("chain-store-reinforce", MidCampaign, OpenLobby("OpenReinforcement")),
        new("chain-store-reinforce-levelup", MidCampaign, game =>
        {
            // OpenLobby only builds the script; the trailing (game) runs it here, so that a
            // further step can follow. The short wait stops soon after the level-up click.
            OpenLobby("OpenReinforcement", "OnClickChampionInfo:5", "OnClickReinforceWithExp")(game);
            game.Wait(0.3);
        }),
        new("chain-store-reinforce-max", (Action<SaveFile>)MidCampaign + Saved.Values(("CSRapperLv", 170)),
            OpenLobby("OpenReinforcement", "OnClickChampionInfo:7")),
        new("chain-store-reinforce-units", MidCampaign, OpenLobby("OpenReinforcement", "OnClickUnitSlot", "OnClickUnitInfo:3")),
        new("chain-store-reinforce-trucks", MidCampaign, OpenLobby("OpenReinforcement", "OnClickTruckSlot", "OnClickTruckInfo:5")),
        new("chain-store-reinforce-from-team", MidCampaign, OpenLobby("PlayStage", "OnClickTruck:2", "OpenTruckReinforce")),
        new("chain-store-reinforce-ad-success", MidCampaign, game =>
        {
            OpenLobby("OpenReinforcement", "OnClickUnitSlot", "OnClickUnitInfo:2")(game);
            // The result is shown directly, without an ad being watched. The 2 matches the unit
            // opened by the clicks above.
            Popups.Instance.ShowResultReinforceWithAds(2, true);
        }),
        new("chain-store-reinforce-ad-success-champion", MidCampaign, game =>
        {
            OpenLobby("OpenReinforcement")(game);
            // Passing an eEL1_ALBA instead of a number asks for the champion's result and not a
            // unit's.
            Popups.Instance.ShowResultReinforceWithAds(eEL1_ALBA.Singer, true);
        }),
        new("chain-store-reinforce-ad-failure", MidCampaign, game =>
        {
            OpenLobby("OpenReinforcement")(game);
            Popups.Instance.ShowResultReinforceWithAds(eEL1_ALBA.Beggar, false);
        }),
        new("chain-store-truck-levelup", MidCampaign,
            OpenLobby("OpenReinforcement", "OnClickTruckSlot", "OnClickTruckInfo:4", "OnClickReinforcement")),
        new("chain-store-truck-ad-success", MidCampaign, game =>
        {
            OpenLobby("OpenReinforcement", "OnClickTruckSlot", "OnClickTruckInfo:4", "OnClickReinforcement")(game);
            // The 4 repeats the truck chosen in the clicks above, so the result fits the panel
            // behind it; change both together.
            Popups.Instance.ShowResultTruckReinforceWithAds(4, true);
        }),
        new("chain-store-truck-options", MidCampaign,
            OpenLobby("OpenReinforcement", "OnClickTruckSlot", "OnClickTruckInfo:5", "OnClickAttachOption")),
        new("chain-store-truck-options-reveal", MidCampaign, game =>
        {
            OpenLobby("OpenReinforcement", "OnClickTruckSlot", "OnClickTruckInfo:5", "OnClickAttachOption", "ChangeOptionWithMana")(game);
            // The reveal and the rolled entry take the same clicks and differ only in this wait:
            // 0.3 stops during the reveal, 3 after it.
            game.Wait(0.3);
        }),
        new("chain-store-truck-options-rolled", MidCampaign, game =>
        {
            OpenLobby("OpenReinforcement", "OnClickTruckSlot", "OnClickTruckInfo:5", "OnClickAttachOption", "ChangeOptionWithMana")(game);
            game.Wait(3);
        }),
        new("chain-store-truck-odds", MidCampaign,
            OpenLobby("OpenReinforcement", "OnClickTruckSlot", "OnClickAttachOption", "OnClickProbability")),
        new("chain-store-earnings", (Action<SaveFile>)MidCampaign + Saved.Values(("DEarning", 1_234_567.0)), game =>
        {
            OpenLobby("OpenDistrictEarning")(game);
            game.Wait(1.1);
        }),
        new("chain-store-earnings-collected", (Action<SaveFile>)MidCampaign + Saved.Values(("DEarning", 1_234_567.0)), game =>
        {
            OpenLobby("OpenDistrictEarning")(game);
            // The same wait as in the uncollected entry comes before the click, so the earnings
            // are on view when they are collected.
            game.Wait(1.1);
            game.Click("OnClickGetEarning");
            game.Wait(0.5);
        }),
        new("chain-store-earnings-new", (Action<SaveFile>)PreparedSaves.Late + ChainStoreSaves.Cleared(0), game =>
        {
            OpenLobby("OpenDistrictEarning")(game);
            game.Wait(1.1);
        }),
        new("chain-store-boss-book", MidCampaign, OpenLobby("OpenIllustratedBook")),
        new("chain-store-boss-book-new", (Action<SaveFile>)PreparedSaves.Late + ChainStoreSaves.Cleared(0), OpenLobby("OpenIllustratedBook")),
        new("chain-store-skill-guide", MidCampaign, OpenLobby("OnClickSkillGuide")),
        new("chain-store-end", (Action<SaveFile>)PreparedSaves.Late + ChainStoreSaves.Cleared(249), game =>
        {
            // With ten stages to a district, 249 cleared leaves just stage 10 of district 25, the
            // 250th. The result for it is put up first.
            Result(new(25, 10), win: true)(game);
            // Showing a result does not by itself go through this call, so the clear is reported
            // separately, for the same stage pair, to bring on the campaign's end.
            DataMgr.Instance._chainStoreData.StageClear(new(25, 10));
        }),
    ];

    /// <summary>
    /// Puts the click that opens the chain store ahead of the caller's clicks, so callers list only
    /// what comes after the lobby.
    /// </summary>
    static Action<Driver> OpenLobby(params string[] clicks) => game => game.ClickThrough(["OpenChainStore", .. clicks]);

    /// <summary>A battle set up from the lobby with the saved lineup, by team selection's start.</summary>
    static Action<Driver> SetOut(Action<Driver>? then = null) => game =>
    {
        // PlayStage opens team selection and the next click accepts the lineup already in the
        // save, so the save needs a usable one.
        OpenLobby("PlayStage", "OnClickGameStart")(game);
        game.Settle();
        // Extra steps run after the battle has settled. With none given, the script ends there.
        then?.Invoke(game);
    };

    /// <summary>
    /// The stage comes from the caller and not from the save, so a result can be shown for a stage
    /// other than the next one.
    /// </summary>
    static Action<Driver> Result(StagePair stage, bool win) => game =>
    {
        game.Click("OpenChainStore");
        Popups.Instance.ShowChainStoreResult(stage, win);
        game.Settle();
    };

    /// <summary>Deep in the campaign, where every kind of enemy comes out, with a full team of seasoned part-timers.</summary>
    static void LateCampaign(SaveFile save)
    {
        PreparedSaves.Late(save);
        // At ten stages to a district, 183 is eighteen districts and three stages, so the next is
        // stage 4 of district 19, the one that the entry with all kinds picks.
        ChainStoreSaves.Cleared(183, 912_000)(save);
        ChainStoreSaves.Lineup(0, 4, 2, 5)(save);
        ChainStoreSaves.Trained(120, skills: 2)(save);
        ChainStoreSaves.Equipped(120)(save);
    }

    /// <summary>
    /// Base save for the bulk of these entries. The 57 cleared stages are five districts and seven
    /// stages, which makes stage 8 of district 6 the next, as in the loss entry. PreparedSaves.Late
    /// goes first so that the later writes build on it.
    /// </summary>
    static void MidCampaign(SaveFile save)
    {
        PreparedSaves.Late(save);
        ChainStoreSaves.Cleared(57, 48_300)(save);
        ChainStoreSaves.Lineup(0, 100, 3, 6)(save);
        ChainStoreSaves.Trained(34, skills: 1)(save);
        save.Game.SetInt("UsingTruck", 4);
        // These two T5 values give the entries that open truck 5 some options to show, while truck
        // 4 is the one in use and has a level of its own.
        save.Game.SetFloat("T5UnitMaxHpUp", 9);
        save.Game.SetFloat("T5CastleDamageUp", 12.5f);
        save.Game.SetInt("CSTruck4Lv", 23);
    }
}
