using System.Buffers;
using TinCan.Game.ChainStore.Battle;
using TinCan.Game.Core.Ads;
using TinCan.Game.Core.Backup;
using TinCan.Game.Core.Pause;
using TinCan.Game.Core.Settings;
using TinCan.Game.Districts.Artifacts;
using TinCan.Game.Districts.Menus;
using TinCan.Game.Minigames.RingDefence;
using TinCan.Game.TownLife.Buildings;

namespace TinCan.Drive.Soaking;

/// <summary>What must hold in the game scene between any two inputs.</summary>
public static class Invariants
{
    static readonly SearchValues<string> Garbage =
        SearchValues.Create(["NaN", "Infinity", "∞", "E+", "{0", "{1", ":-", "--"], StringComparison.Ordinal);

    /// <summary>Says what is wrong, or null if nothing is.</summary>
    /// <param name="screens">Those that are visible.</param>
    public static string? Broken(List<Node> screens)
    {
        var (data, stack) = (DataMgr.Instance, PopupMgr.Instance.Windows);
        bool blocked = InputMgr.Instance._bDontInputEvent;
        // A building is entered from the map and stands over it: the two are one place, the town.
        int places = stack.Count(window => window is IPlace and not TownBuilding) + (UIMgr.Instance._mainMenu.IsVisible ? 1 : 0);
        var blocker = screens.Find(BlocksBackKey);

        if (!IsAmount(data.Cash) || !IsAmount(data.Chip) || data.Mana < 0)
            return $"Wealth is {(data.Cash, data.Chip, data.Mana)}";
        if (Holdings(data).FirstOrDefault(value => !IsHeld(value.Value)) is { Key: not null } wrong)
            return $"The town or the battle holds {wrong.Key} = {wrong.Value}";
        if (stack.FirstOrDefault(window => !window.IsVisible) is { } hidden) return $"{hidden} is hidden on the stack";
        if (screens.Find(IsStray) is { } stray) return $"{stray} shows off the stack";
        if (places != 1) return $"{places} places show, counting the main screen";
        if (blocked && blocker is null && RewardedAdsMgr.Existing is not { IsWaitingForLoad: true })
            return "The back key is left blocked";
        if (!blocked && blocker is not null) return $"The back key works under {blocker}";
        // A battle of the chain-store mode runs at its chosen speed, and a game stands still under its pause, as the ring
        // defence does under its guide, tray and helper windows.
        if (Time.Scale != 1 && !screens.Any(HoldsTime)) return $"The time scale is left at {Time.Scale}";
        return null;
    }

    /// <summary>Reports a number gone wrong as a content fault: in a node's place, or in its text.</summary>
    public static void CheckLooks(Node node)
    {
        if (!float.IsFinite(node.X + node.Y + node.Width + node.Height + node.Rotation)) Log.ContentFault($"{node} is nowhere");
        if (node is Label { Markup: true } label && label.Text.AsSpan().ContainsAny(Garbage))
            Log.ContentFault($"A text reads {label.Text}");
    }

    /// <summary>The windows, places and other nodes that fill the screen, among some that are visible.</summary>
    public static IEnumerable<Node> Screens(IEnumerable<Node> visible) =>
        visible.Where(node => node is Cover or IPlace or Button && IsScreen(node.GetType()));

    /// <summary>Whether nodes of a type are windows, places or something else that fills the screen.</summary>
    public static bool IsScreen(Type type) => !type.IsAbstract
        && (type.IsSubclassOf(typeof(Cover)) || type.IsAssignableTo(typeof(IPlace)) || type == typeof(SleepingModePopup));

    static bool HoldsTime(Node screen) =>
        screen is MiniGamePausePopup or ChainStoreGameUI or RingDefencePopup;

    static bool IsAmount(double amount) => double.IsFinite(amount) && amount >= 0;

    /// <summary>
    /// What the town's buildings, its properties, bank, games and missions, and the battle's campaign and team hold: levels,
    /// counts, prices, records and rewards, none of which is ever below zero or without end.
    /// </summary>
    static IEnumerable<SavedValue> Holdings(DataMgr data) =>
        new BaseData[] { data._townData, data._townTimeData, data._missionData, data._chainStoreData }.SelectMany(record => record.Values);

    static bool IsHeld(object value) => value switch
    {
        int count => count >= 0,
        float number => float.IsFinite(number) && number >= 0,
        double amount => IsAmount(amount),
        _ => true,
    };

    static bool IsStray(Node screen) => !screen.IsWithin(UIMgr.Instance.Notices)
        && !PopupMgr.Instance.Windows.Any(window => window is IPlace ? screen == window : screen.IsWithin(window));

    static bool BlocksBackKey(Node screen) =>
        screen is AdBreak or LoadingAds or CloudMessage or SleepingModePopup or ArtifactGachaResult
        || (screen is QuitPopup && !screen.Descendants().Any(node => node is Button { Interactable: true }));
}
