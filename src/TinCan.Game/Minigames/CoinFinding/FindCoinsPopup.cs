using TinCan.Game.TownLife.Buildings.Wall;

namespace TinCan.Game.Minigames.CoinFinding;

/// <summary>"Found them!": the cat that sat on the coins, and the button that leads to what they pay.</summary>
public sealed class FindCoinsPopup : Dialog
{
    public FindCoinsPopup() : base(DialogSize.Small, "FoundTheCoins") => Body = new Column(18)
    {
        new Row(-30) { new Image("minigames/find-coins/cat-1", 130), new Image("minigames/find-coins/coins", 110) },
        new Label(TextStyle.Body, Loc.Get("FoundTheCoinsInfo")),
        Buttons.Primary("SeeReward", OpenFindCoinsResult, nameof(OpenFindCoinsResult)).With(new KeyTap(Key.Space, Key.Enter)),
    };

    /// <summary>Asks the wall's game for its result, and closes.</summary>
    public void OpenFindCoinsResult()
    {
        Close();
        (PopupMgr.Instance.TownsObj as TownBuilding_Wall)?._findCoins.OpenResultPopup();
    }
}
