using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.Result;

/// <summary>The end of the campaign: all of Seoul is the beggar's, and the reward that came with it.</summary>
public sealed class CampaignEndPopup : Dialog
{
    public CampaignEndPopup() : base(DialogSize.Small, "CSEndTitle") => Body = new Column(18)
    {
        new Image("chain-store/result/end"),
        new Label(TextStyle.Heading, Loc.Get("CSEndLine")),
        Plates.Well(new Row(10)
        {
            new Image(Icons.Mana, 44),
            new Label(TextStyle.Body, Loc.Format("CSEndReward", ChainStoreData.CampaignRewardMana)),
        }),
        OkButton(),
    };
}
