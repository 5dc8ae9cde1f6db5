using TinCan.Game.Minigames.Overlays;

namespace TinCan.Game.Minigames.CoinFinding;

/// <summary>The lost bracelet, found or not.</summary>
public sealed class FindCoinsMissionResultPopup() : MissionResultPopup(
    "LostBracelet",
    eADSTYPE.RetryAtFindCoinsMission,
    (new Image("minigames/find-coins/bracelet", 140), "BraceletFound"),
    (new Image("minigames/find-coins/cat-2", 120), "BraceletLost"));
