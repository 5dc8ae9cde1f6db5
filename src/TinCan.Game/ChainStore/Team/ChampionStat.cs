/*
 * Shows one part-timer's champion figures on a card. ShowStat reads the record and fills the
 * labels at the moment it is called, so a later level-up appears only after another call.
 */
namespace TinCan.Game.ChainStore.Team;

/// <summary>The last tapped part-timer as a champion: name and level, attack, how fast they throw, and what their food does.</summary>
public sealed class ChampionStat : Node
{
    readonly Label txt_nameLv = new(TextStyle.Heading with { Size = 25 }, align: Align.Left);
    readonly Label txt_atk = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_atkSpeed = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_feature = new(TextStyle.Quiet, align: Align.Left);

    public ChampionStat() => Add(Plates.Card(new Column(4)
    {
        txt_nameLv,
        new Row(18)
        {
            new Row(6) { new Image("chain-store/team/attack", 30), txt_atk },
            new Row(6) { new Image("chain-store/team/speed", 30), txt_atkSpeed },
        },
        txt_feature,
    }.Stretched(), padding: 12).Sized(360, 0));

    public void ShowStat(eEL1_ALBA alba)
    {
        // The level and attack come from the saved record, while the speed is a word that
        // TextConfig picks by type.
        var champion = DataMgr.Instance._chainStoreData._albaData[alba];
        txt_nameLv.Text = $"{Loc.Get(alba.ToString())} Lv{champion.Level}";
        txt_atk.Text = $"{champion.Atk}";
        txt_atkSpeed.Text = TextConfig.GetSpeed(alba);
        txt_feature.Text = TextConfig.GetFeature(alba);
        Show();
    }

    /// <summary>
    /// The card's height depends on its text, so it is arranged first and its size is then taken
    /// over; reading it earlier would give the size from before this pass.
    /// </summary>
    public override void Arrange(float room)
    {
        Children[0].Arrange(room);
        Size = Children[0].Size;
    }
}
