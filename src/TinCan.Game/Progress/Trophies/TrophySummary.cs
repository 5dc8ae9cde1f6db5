/*
 * Lays out three cards of figures once, and fills them in SetText from the game's shared data. The
 * labels hold no figures until SetText is first called, and nothing here listens for changes, so
 * the owner has to call it again whenever a buff may have moved. The small helpers below build the
 * localised, coloured fragments that SetText joins.
 */
namespace TinCan.Game.Progress.Trophies;

/// <summary>The number of trophies, and how they and the other buffs raise taps, property income and sale prices.</summary>
public sealed class TrophySummary : Column
{
    static readonly TextFormat Figures = TextStyle.Quiet with { Size = 19, LineSpacing = 1.22f };

    readonly DataMgr _dataMgr = DataMgr.Instance;
    readonly Label txt_trophy = new(TextStyle.Heading with { Size = 38 }, align: Align.Left) { Stretch = true };
    readonly Label txt_lv = new(TextStyle.Heading with { Size = 25 });
    readonly Label txt_gpc = new(Figures, align: Align.Left);
    readonly Label txt_gps = new(Figures, align: Align.Left);
    readonly Label txt_salesBuff = new(Figures, align: Align.Left);

    public TrophySummary() : base(gap: 10)
    {
        Width = 410;
        Add(new Row(8) { new Image("core/menu/trophies", 54), txt_trophy, txt_lv }.Stretched());
        Add(Card(Icons.Power, txt_gpc, 194));
        Add(Card("core/home/real-estate", txt_gps, 100));
        Add(Card(Icons.Store, txt_salesBuff, 182));
    }

    public void SetText()
    {
        var (trophies, power) = (_dataMgr._trophyData, _dataMgr._beggarPowerData);
        txt_trophy.Text = $"{trophies.GetTropyCount()}";
        txt_lv.Text = $"{Loc.Get("Beggar")} Lv<color=red>{power.Level}</color>";
        // Lists each source of the tap buff on its own line, then the gold per tap before and
        // after the buffs. The trophy percentage is printed as it comes, while the other two are
        // rounded to whole numbers.
        txt_gpc.Text = string.Join(
            '\n',
            Heading("GoldPerClick"),
            TapBuff("Trophy", $"{trophies.GetBegChampionBuff()}"),
            TapBuff("ChainStore", $"{_dataMgr._chainStoreData.GetBossClearBuff:N0}"),
            TapBuff("Artifact", $"{ArtifactData.EffectOf(eARTIFACT.Artifact02_GPCBuff):N0}"),
            $"<size=21>{Cash(power.GoldPerClick)}\n-> <color=red>{Cash(power.GoldPerClickBuffed)}</color></size>");
        txt_gps.Text = $"{Heading("PropertyRevenuePerSecBuff")}\n{Cash(_dataMgr._townData._realEstateData.GetTotalGPS())}"
            + $" ({Loc.Get("Buff")} {trophies.GetRealEstateAdditionalBuff()}%) / {Loc.Get("Second")}";
        // Gives one block per district, in the order of the enum's values.
        txt_salesBuff.Text = string.Join('\n', Enum.GetValues<eELTYPE>().Select(SalesBuff));
    }

    /// <summary>
    /// The label is 20 shorter than the card, which leaves the padding of 10 above and below: a
    /// height of 194 gives a label of 174.
    /// </summary>
    static Box Card(string icon, Label figures, float height) =>
        Plates.Card(new Row(8) { new Image(icon, 42), figures.Stretched().Sized(0, height - 20) }.Stretched(), 10).Stretched();

    static string Heading(string term) => Util.GetColorSizeStr(21, Palette.Ink.ToHex(), Loc.Get(term));

    static string Cash(double amount) => ConvertUnit.ConvertCash(amount, true);

    static string TapBuff(string sourceTerm, string percent) => $"({Loc.Get(sourceTerm)} {Loc.Get("Buff")} +{percent}%)";

    /// <summary>
    /// The heading's term is the district's enum name plus a suffix, so a new district needs a
    /// matching term. The development figure is the district's own; the trophy figure is the same
    /// for each.
    /// </summary>
    string SalesBuff(eELTYPE district) =>
        $"{Heading(district + "SellingPriceBuff")}\n"
        + $"{Loc.Get("Development")} {_dataMgr.ELData(district).GetDevelopmentsAdditionalEffect()}%"
        + $" + {Loc.Get("Trophy")} {_dataMgr._trophyData.GetSalesAdditionalBuff()}%";
}
