/*
 * Builds the screens of skills, rich visitors, the riding beggar, artifacts, store reform and
 * settings in the districts. SkillScreen makes each of them: it prefixes the name, enters the
 * district by its lot button and then runs the screen's own steps. Those steps can therefore take
 * the open district for granted. Several of them share small helpers for the rider and for drawing
 * artifacts, and LargestSkills prepares a save with high values to test the layout.
 */
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Visitors;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Skills() =>
    [
        SkillScreen("booster", PreparedSaves.Middle, 1, game =>
        {
            game.ClickThrough("OnSkill:GoldBooster", "OnSkill:AutoTouch");
            // Lets both boosters run for 4 seconds, so that the picture shows them at work.
            game.Wait(4);
        }),
        SkillScreen("guide", PreparedSaves.Middle, 1, Clicking("OnClickSkillGuide")),
        SkillScreen("beggar-power", PreparedSaves.PastTutorial, 1, Clicking("OnClickBeggarPower")),
        SkillScreen("beggar-power-largest", LargestSkills, 1, Clicking("OnClickBeggarPower")),
        SkillScreen("rich-visitor", PreparedSaves.Middle, 1, game => game.Wait(9)),
        SkillScreen("rich-money", PreparedSaves.Late, 3, game =>
        {
            // The button turns up in its own time, so the steps wait for one to exist before the
            // short wait that sets the moment.
            game.WaitUntil(() => game.All<VelquorsMoneyButton>().Any());
            game.Wait(1.8);
        }),
        SkillScreen("rich-card", PreparedSaves.Late, 1, Clicking("OpenCustomerContainer")),
        SkillScreen("rich-card-largest", LargestSkills, 1, Clicking("OpenCustomerContainer")),
        SkillScreen("riding-passing", PreparedSaves.Late, 1, RideToMiddle),
        SkillScreen("riding-passing-jeju", PreparedSaves.Late, 2, RideToMiddle),
        SkillScreen("riding-passing-vegas", PreparedSaves.Late, 3, RideToMiddle),
        SkillScreen("riding-offer", PreparedSaves.Middle, 1, StopRidingBeggar),
        SkillScreen("riding-offer-jeju", PreparedSaves.Late, 2, StopRidingBeggar),
        SkillScreen("riding-reward", PreparedSaves.Late, 3, game =>
        {
            // The offer has to be open before its ad button can be clicked. Watching the ad
            // through then brings the reward.
            StopRidingBeggar(game);
            game.Click("OnClickPlayAd");
            game.WatchAd();
        }),
        SkillScreen("jeju-pig-and-statue", PreparedSaves.Late, 2, game =>
        {
            game.ClickThrough("OnClickPig", "OnClickHareubang");
            // Long enough after both clicks to catch the two reactions in one picture.
            game.Wait(2.4);
        }),
        SkillScreen("artifacts-none", PreparedSaves.Middle, 1, Clicking("OpenArtifactContainer")),
        SkillScreen("artifacts", LargestSkills, 1, Clicking("OpenArtifactContainer")),
        SkillScreen("artifact-draw-one", PreparedSaves.Middle, 1, game => DrawArtifacts(game, 1)),
        SkillScreen("artifact-draw-eleven", PreparedSaves.Middle, 1, game => DrawArtifacts(game, 11)),
        SkillScreen("reform", PreparedSaves.Late, 1, Clicking("OpenStoreContainer", "OnClickReform:3", "OnClickPattern:8")),
        SkillScreen("reform-condition", PreparedSaves.Middle, 1, Clicking("OpenStoreContainer", "OnClickReform:0")),
        SkillScreen("street-settings-jeju", PreparedSaves.Late, 2, Clicking("OnClickDistrictSetting")),
        SkillScreen("general-settings-jeju", PreparedSaves.Late, 2, Clicking("OnClickSetting")),
        SkillScreen("sleeping", PreparedSaves.Middle, 1, game =>
        {
            game.Click("OnClickSleepingMode");
            game.Wait(2);
        }),
        SkillScreen("leave", PreparedSaves.Middle, 1, game => game.Key(Key.Escape)),
        SkillScreen("leave-for-jeju", PreparedSaves.Late, 1, _ => EmptyLotPopup.Instance.OpenLeavePopup(2)),
    ];

    /// <summary>
    /// The two actions are joined into one and run in order, so the lot is opened before reach
    /// starts. A name such as "guide" becomes "skills-guide".
    /// </summary>
    static Screen SkillScreen(string name, Action<SaveFile> save, int district, Action<Driver> reach) =>
        new($"skills-{name}", save, Clicking($"OpenEmptyLot{district}") + reach);

    /// <summary>The longest amounts, levels at their top, and the free draw cooling down.</summary>
    static void LargestSkills(SaveFile save)
    {
        // Has to come first, since the values below are written over what the Late save set.
        PreparedSaves.Late(save);
        save.Game.SetInt("BegPowerLv", 2_150);
        save.Game.SetInt("VelquorAbilLv", 59);
        save.Game.SetInt("VelquorCTLv", 59);
        // The number added to the key tells the artifacts apart: 0 is at level 200 and 1 is one
        // below it, at 199.
        save.Game.SetInt(SaveDataKey.ArtifactLv + 0, 200);
        save.Game.SetInt(SaveDataKey.ArtifactLv + 1, 199);
        // Artifact 1 has a count of four digits and artifact 2 has none, so both ends can be seen
        // on one screen.
        save.Game.SetInt(SaveDataKey.ArtifactKeepCnt + 1, 1_250);
        save.Game.SetInt(SaveDataKey.ArtifactKeepCnt + 2, 0);
        // This time is kept with the settings, while the levels and counts above go into the
        // game's own values.
        save.Settings.SetText(SaveDataKey.SawArtifactAdsLastTime, "2025/06/11 12:14:30");
    }

    /// <summary>The rider in the middle of the street, in front of the customer gauge.</summary>
    static void RideToMiddle(Driver game) => game.Wait(11.5);

    static void StopRidingBeggar(Driver game)
    {
        // The rider can only be clicked once he has come into the street, so this wait has to
        // precede the click.
        game.Wait(4);
        game.Click("OnClickRidingBeggar");
    }

    static void DrawArtifacts(Driver game, int count)
    {
        // The count is part of the button's name, so it has to be one that the container offers;
        // the screens use 1 and 11.
        game.ClickThrough("OpenArtifactContainer", $"OnClickGacha:{count}");
        game.Wait(1);
    }
}
