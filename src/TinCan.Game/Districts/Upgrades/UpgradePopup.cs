using TinCan.Game.Districts.Lists;
using TinCan.Game.Districts.Panel;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>A window that sells levels: a picture beside a name and a summary, over one card for each kind of level.</summary>
public abstract class UpgradePopup(DialogSize size, string titleTerm) : PopupOfEmptyLot(size, titleTerm)
{
    /// <summary>Of the picture over one wide card, and over several tall ones.</summary>
    protected const float PictureHeight = 200, StackedPictureHeight = 164;

    protected readonly Label txt_name = new(TextStyle.Heading with { Size = 34 }, align: Align.Left) { Wraps = false };
    protected readonly Label txt_summary = new(TextStyle.Body, align: Align.Left);
    protected readonly Row header = new Row(22).Stretched();
    protected readonly Row cardRow = new Row(10).Stretched();

    // Cash keeps coming in while the window is open, so a price that was out of reach may come within it.
    readonly Ticker refresh = new(0.5f);

    protected EmptyLotData _elData = null!;

    /// <summary>The index of the store, part-timer or gauge on sale.</summary>
    protected int _currentType;

    public virtual void Init(eELTYPE el, int type)
    {
        (_elData, _currentType) = (DataMgr.Instance.ELData(el), type);
        UpdateScreen();
    }

    protected abstract void UpdateScreen();

    protected void LayOut(Node picture, params UpgradeCard[] cards)
    {
        Body = new Column(12)
        {
            header.Holding(picture, new Column(8, Align.Left) { txt_name, txt_summary }.Stretched()),
            cardRow.Holding(cards),
            new Label(TextStyle.Quiet, Loc.Get("HoldToRepeatHint")),
            Plates.Gap(),
        };
        Foot.Add(new Purse(Currency.Cash));
    }

    /// <summary>Makes a purchase if it can be afforded, and shows its result here and in the list underneath.</summary>
    protected bool TryBuy(Price price, Action purchase, UpgradeFigure improved)
    {
        if (!price.CanBuy) return false;
        purchase();
        UpdateScreen();
        DistrictList.Open?.UpdateUI();
        improved.Sparkle();
        return true;
    }

    protected override void OnUpdate()
    {
        if (refresh.Tick()) UpdateScreen();
    }

    protected override void OnHide()
    {
        _elData.Save();
        Stores.Game.Flush();
    }
}
