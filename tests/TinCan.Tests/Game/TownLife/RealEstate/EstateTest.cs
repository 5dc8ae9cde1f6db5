using TinCan.Game.Progress.Stats;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Data.RealEstate;

namespace TinCan.Tests.Game.TownLife.RealEstate;

/// <summary>What the tests of the estate agent share: a game with properties in it, and the way into the office.</summary>
public abstract class EstateTest : IDisposable
{
    protected Driver Game { get; set; } = null!;

    protected static RealEstateData Estate => DataMgr.Instance._townData._realEstateData;

    protected static double Cash => DataMgr.Instance.Cash;

    protected static double PriceOf(int number) => new RealEstateData().GetProperty(number)._price;

    /// <summary>Saved values of a property owned at a market value, and so bought once, its mission cleared.</summary>
    protected static (string, object)[] Owned(int number, double value) =>
        [($"PPY{number}CP", value), ($"PPY{number}NP", true), .. Cleared(number)];

    protected static (string, object)[] Cleared(int number) => [($"PPY{number}-M", 2)];

    protected Driver Launch(double cash, params (string Key, object Value)[] values) =>
        Launch(PreparedSaves.PastTutorial + Saved.Values([(DataMgr.CashKey, cash), .. values]));

    protected Driver Launch(Action<SaveFile> save) => Game = Driver.Launched(save);

    /// <summary>From the main screen into the office, past any chat, and then through the clicks.</summary>
    protected TownBuilding_RealEstate EnterOffice(params string[] clicks)
    {
        Game.Click("OpenRealEstate");
        SkipAnyTalk();
        Game.ClickThrough(clicks);
        return (TownBuilding_RealEstate)PopupMgr.Instance.TownsObj!;
    }

    protected void SkipAnyTalk()
    {
        if (Game.Top is Conversation) Game.Click("OnClickSkip");
    }

    protected (double Cash, double Value, bool Bought) OnDisk(int number) => Game.OnDisk(save =>
        (save.Game.GetDouble(DataMgr.CashKey), save.Game.GetDouble($"PPY{number}CP"), save.Game.GetBool($"PPY{number}NP")));

    /// <summary>From the office's sales tab to the property bought: the offer, yes, the contract on disk, the stats.</summary>
    protected void BuyInTheOffice(int number, string tab, double price)
    {
        double cash = Cash;
        Game.ClickThrough("OnClickPurchaseSalesOffer", tab, $"OnClickPurchase:PPY{number}");
        SkipAnyTalk();
        Assert.IsType<PropertyPurchasingPopup>(Game.Top);
        Game.Click("OnClickYes");
        Assert.IsType<ContractPopup>(Game.Top);
        Assert.Equal((cash - price, price, true), OnDisk(number));
        Game.Click("OnClickOk");
        SkipAnyTalk();
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.True(Estate.IsPropertyPurchased(number));
    }

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }
}
