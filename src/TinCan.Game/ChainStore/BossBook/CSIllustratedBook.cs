/*
 * Builds one cell per district a single time, in district order, and refills the cells and the
 * beaten count from the campaign's current stage on each showing, so progress made while the book
 * was closed appears when it next opens.
 */
using TinCan.Game.ChainStore.Data;

namespace TinCan.Game.ChainStore.BossBook;

/// <summary>The boss book: the 25 district bosses, each shown once its district has fallen, and how many have.</summary>
public sealed class CSIllustratedBook : Dialog
{
    readonly IllustrateCitizenBoss[] _bosses;
    readonly Label txt_bossesCnt = new(TextStyle.Light with { Size = 28 }) { Wraps = false };

    public CSIllustratedBook() : base(DialogSize.Large, "CSBossBookTitle")
    {
        _bosses = [.. Enumerable.Range(1, ChainStoreData.DistrictCount).Select(district => new IllustrateCitizenBoss(district))];
        Body = new Column(12)
        {
            Plates.Dark(txt_bossesCnt, paddingX: 24, paddingY: 6),
            Plates.Well(new Grid(5, 6).Holding(_bosses), padding: 10),
        };
    }

    public IReadOnlyList<IllustrateCitizenBoss> Bosses => _bosses;

    protected override void OnShow()
    {
        // Districts before the current one count as beaten: with District at 4, beaten is 3, so
        // indices 0 to 2, districts 1 to 3, are open.
        int beaten = DataMgr.Instance._chainStoreData.SeoulStage.District - 1;
        foreach (var (i, boss) in _bosses.Index())
            boss.SetUI($"chain-store/bosses/boss-{i + 1}", Loc.Get($"District{i + 1}"), i < beaten);
        txt_bossesCnt.Text = $"{Loc.Get("Boss")} : {Util.GetColorStr(Palette.Coral, $"{beaten}")} / {ChainStoreData.DistrictCount}";
    }
}
