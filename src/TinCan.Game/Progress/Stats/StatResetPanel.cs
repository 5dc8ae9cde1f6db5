using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Progress.Stats;

/// <summary>The stats screen's question before a reset. It lies over that screen, off the popup stack.</summary>
sealed class StatResetPanel : Dialog
{
    readonly Image _iconImage = new(null, 96);
    readonly Label _infoText = new(TextStyle.Heading);
    readonly Label _cautionText = new(TextStyle.Body with { Color = Palette.Danger }, Loc.Get("ST-AllResetCaution"));
    readonly CostButton _manaButton;
    readonly SlabButton _adButton, cancelButton;
    Action? pay;
    int cost;

    public StatResetPanel(Action onAd) : base(DialogSize.Small, "ST-Reset")
    {
        _manaButton = new CostButton("ST-Reset", Icons.Mana, OnClickPay).Sized(220, 82);
        _adButton = Buttons.Ad("AdsWatch", onAd).Sized(240, 82);
        cancelButton = Buttons.Plain("Cancel", Close).Sized(220, 82);
        Body = new Column(20) { _iconImage, _infoText, _cautionText, new Row { cancelButton, _manaButton, _adButton } };
    }

    /// <summary>Asks about one stat, or about all of them. The pay button then carries this action and no other.</summary>
    public void Ask(eSTAT? stat, int cost, Action onPay)
    {
        (pay, this.cost) = (onPay, cost);
        _adButton.Active = stat is not null;
        _cautionText.Active = cancelButton.Active = stat is null;
        _iconImage.Path = stat is null ? "progress/stats/reset" : StatDisplay.Icon(stat.Value);
        _infoText.Text = stat is null ? Loc.Get("ST-AllReset") : StatDisplay.Naming("ST-ResetPopup", stat.Value);
        _manaButton.Cost = cost + Loc.Get("Count");
        Show();
    }

    public override void Close() => Hide();

    // The player may come back from the shop with more mana, or less.
    protected override void OnUpdate() => _manaButton.Affordable = DataMgr.Instance.Mana >= cost;

    protected override void OnHide() => pay = null;

    void OnClickPay() => pay?.Invoke();
}
