namespace TinCan.Game.Core.Home;

/// <summary>Makes any picture or plate a way into the shop.</summary>
public sealed class GoToShopBtn(Node look) : PictureButton(look, OnClickGoToShop)
{
    static void OnClickGoToShop() => UIMgr.Instance._mainMenu.OpenShop();
}
