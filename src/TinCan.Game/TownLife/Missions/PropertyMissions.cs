using TinCan.Game.Dialogue;
using TinCan.Game.Dialogue.Scripts;
using TinCan.Game.TownLife.Data.Missions;

namespace TinCan.Game.TownLife.Missions;

/// <summary>
/// How the town takes on and advances the purchase missions. The office accepts them; a game or an activity adds its work
/// with <see cref="Work"/> and hands what that cleared to <see cref="VisitEnd"/>; a building that clears a mission by itself
/// calls <see cref="Conclude"/>.
/// </summary>
public static class PropertyMissions
{
    static MissionData Missions => DataMgr.Instance._missionData;

    /// <summary>
    /// Takes on a property's mission, which asks that the player could pay for the property but takes nothing. The mission
    /// is explained by its popup, after its briefing where it has one. A mission taken on already is explained again.
    /// </summary>
    /// <param name="briefing">The agent's talk that opens a mission told by conversation.</param>
    /// <param name="whenExplained">Runs when the mission popup closes, as the office putting its picture away.</param>
    /// <returns>False, with the player told so, when the cash is short of the price.</returns>
    public static bool Accept(string ppy, DialogueScript? briefing = null, Action? whenExplained = null)
    {
        var property = DataMgr.Instance._townData._realEstateData._allProperty[ppy];
        if (DataMgr.Instance.Cash < property._price)
        {
            Popups.Instance.ShowDefaultPopupLackMoney();
            return false;
        }
        if (briefing is null) Popups.Instance.OpenPropertyMissionPopup(ppy, whenExplained);
        else
        {
            UIMgr.Instance.ShowConversation(briefing, briefing.Keys);
            var conversation = UIMgr.Instance._conversation;
            void Explain()
            {
                conversation.disableEvent -= Explain;
                Popups.Instance.OpenPropertyMissionPopup(ppy, whenExplained);
            }
            conversation.disableEvent += Explain;
        }
        Missions.MissionStepUp(ppy, 1);
        return true;
    }

    /// <summary>Adds one unit of work to each of the missions that is running, and says which of them that cleared.</summary>
    /// <param name="ppys">The properties whose missions the action counts for, in the order their clear popups show.</param>
    public static IReadOnlyList<string> Work(params string[] ppys) =>
        [.. ppys.Where(ppy => Missions.GetMissionStep(ppy) == 1 && Missions.MissionWork(ppy, 1) && Missions.IsMissionClear(ppy))];

    /// <summary>
    /// Clears a running mission and says so over the building, which brings itself back when the popup closes. Nothing
    /// happens to a mission that is not running.
    /// </summary>
    /// <returns>The clear popup, already pushed, or null.</returns>
    public static MissionClearPopup? Conclude(string ppy)
    {
        if (Missions.GetMissionStep(ppy) < 1 || Missions.IsMissionClear(ppy)) return null;
        Missions.MissionStepUp(ppy, Missions.GetMission(ppy).Rule.ClearStep);
        return TellCleared(ppy);
    }

    /// <summary>
    /// Clears a running mission with its stage's talk, after which the clear popup shows and the building's other contents
    /// and the beggar come back. The mission is saved cleared before the talk, so that a quit during it keeps the clear.
    /// </summary>
    /// <param name="talk">The key of the talk among the mission talks, such as "PPY8-M2".</param>
    /// <returns>False for a mission that is not running, with nothing done.</returns>
    public static bool ConcludeWithTalk(string ppy, string talk)
    {
        if (Missions.GetMissionStep(ppy) < 1 || Missions.IsMissionClear(ppy)) return false;
        Missions.MissionStepUp(ppy, Missions.GetMission(ppy).Rule.ClearStep);
        var clear = Popups.Instance.Get<MissionClearPopup>();
        clear.SetText(Loc.Get(ppy), eventObject: null, bBuildingMainMission: false);
        var script = ConversationInfo.Instance.Mission.Get(talk);
        UIMgr.Instance.ShowConversation(script, script.Keys, clear, bEventObjectActive: true);
        return true;
    }

    /// <summary>Pushes the clear popup for a mission that has just been cleared, with nothing to follow it.</summary>
    internal static MissionClearPopup TellCleared(string ppy)
    {
        var clear = Popups.Instance.Get<MissionClearPopup>();
        clear.SetText(Loc.Get(ppy), eventObject: null, bBuildingMainMission: true);
        return PopupMgr.Instance.AddPopup(clear);
    }
}
