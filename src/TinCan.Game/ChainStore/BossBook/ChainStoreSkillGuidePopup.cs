namespace TinCan.Game.ChainStore.BossBook;

/// <summary>What the truck's three skills do, and the way to the shop's boxes that bring more uses.</summary>
public sealed class ChainStoreSkillGuidePopup : Dialog
{
    public ChainStoreSkillGuidePopup() : base(DialogSize.Medium, "CSSkillGuideTitle")
    {
        var rows = new Column(10);
        for (int skill = 1; skill <= 3; skill++)
        {
            rows.Add(Plates.Card(new Row(16)
            {
                new Image($"chain-store/skills/skill-{skill}", 64),
                new Column(4)
                {
                    new Label(TextStyle.Heading with { Size = 24 }, Loc.Get($"CSSkill{skill}Name"), align: Align.Left).Stretched(),
                    new Label(TextStyle.Body with { Size = 20 }, Loc.Get($"CSSkill{skill}Line"), align: Align.Left).Stretched(),
                }.Stretched(),
            }, padding: 12).Stretched());
        }
        Body = new Column(16)
        {
            rows.Stretched(),
            new Label(TextStyle.Quiet, Loc.Get("CSSkillGuideLine")),
            Buttons.WithIcon(Icons.Store, "CSSkillGuideShop", Palette.Go, OnClickGotoShop, nameof(OnClickGotoShop)).Sized(280, 70),
        };
    }

    /// <summary>Closes the guide and opens the shop on its chain-store boxes.</summary>
    public void OnClickGotoShop()
    {
        PopupMgr.Instance.RemovePopup();
        UIMgr.Instance._mainMenu.OpenShop();
        UIMgr.Instance._shop.ShopChainStore();
    }
}
