/*
 * Lists two kinds of ring with the number held and a button that sells one ring a press. Both
 * buttons go through Sell, which pays the mana, takes the ring from the record, then redraws the
 * game and this window.
 */
namespace TinCan.Game.Minigames.GemMining;

/// <summary>Sells the rings made back for mana: 3 for an absolute ring, 15 for an advanced one.</summary>
public sealed class SalesRingPopup : CavernPopup
{
    /// <summary>
    /// Each price feeds both the button's text and the mana paid, so the two cannot differ.
    /// </summary>
    public const int AbsolutePrice = 3, AdvancedPrice = 15;

    public readonly Label txt_abRingCnt = new(TextStyle.Heading) { Wraps = false };
    public readonly Label txt_adRingCnt = new(TextStyle.Heading) { Wraps = false };

    public SalesRingPopup() : base(DialogSize.Medium, "SellRing") => Body = new Row(30)
    {
        Offer(GemArt.AbsoluteRing, "AbsoluteRing", txt_abRingCnt, AbsolutePrice, OnClickSellAbsoluteRing, nameof(OnClickSellAbsoluteRing)),
        Offer(GemArt.AdvancedRing, "AdvancedRing", txt_adRingCnt, AdvancedPrice, OnClickSellAadvancedRing, nameof(OnClickSellAadvancedRing)),
    };

    protected override void OnShow()
    {
        base.OnShow();
        UpdateScreen();
    }

    public void UpdateScreen()
    {
        txt_abRingCnt.Text = $"{Record.AbsoluteRingCnt}";
        txt_adRingCnt.Text = $"{Record.AdvancedRingCnt}";
    }

    /// <summary>
    /// The count is read at the press, not from the label; the record's method is handed over
    /// uncalled, for Sell to run once the count has passed.
    /// </summary>
    public void OnClickSellAbsoluteRing() => Sell(Record.AbsoluteRingCnt, Record.SubstractAbsoluteRingData, AbsolutePrice);

    public void OnClickSellAadvancedRing() => Sell(Record.AdvancedRingCnt, Record.SubstractAdvancedRingData, AdvancedPrice);

    void Sell(int held, Action takeOne, int mana)
    {
        // With none held it stops before any mana is added.
        if (held <= 0)
        {
            Popups.Instance.ShowDefaultPopup(Loc.Get("DontHaveRing"));
            return;
        }
        DataMgr.Instance.AddMana(mana);
        takeOne();
        // Redrawing waits until the ring is taken, so both screens read the new count. No running
        // game means only this window is redrawn.
        Game?.UpdateScreen();
        UpdateScreen();
        Popups.Instance.ShowDefaultPopup(Loc.Fill("Get@Mana", $"{mana}"));
    }

    /// <summary>
    /// The caller's own count label is placed in the box, which is how UpdateScreen can change it
    /// later.
    /// </summary>
    static Node Offer(string ring, string term, Label count, int mana, Action sell, string name) => new Box(Palette.Well, 18)
    {
        Content = new Column(8)
        {
            new Image(ring, 110),
            new Label(TextStyle.Body, Loc.Get(term)) { Wraps = false },
            new Row(8) { new Label(TextStyle.Body, Loc.Get("Held")) { Wraps = false }, count },
            new CostButton("Sell", Icons.Mana, sell, name) { Cost = $"+{mana}" },
        },
        Padding = new(14),
    };
}
