using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.TownLife.Buildings.Bank;

/// <summary>
/// The withdrawal slip: what is in the bank, principal and interest, and a choice between taking it all and taking only
/// the interest, which leaves the deposit earning. A withdrawal does not spend the visit.
/// </summary>
public sealed class BankWithdrawal : Dialog
{
    readonly TownBuilding_Bank _bank;
    readonly Label txt_deposit = new(TextStyle.Body);
    readonly Label txt_interestRate = new(TextStyle.Body);
    readonly Label txt_total = new(TextStyle.Heading with { Size = 25 });

    public BankWithdrawal(TownBuilding_Bank bank) : base(DialogSize.Medium, "WithdrawalTitle")
    {
        _bank = bank;
        Body = new Column(16)
        {
            new Row(28)
            {
                new Image("town/bank/withdrawal", 160),
                Plates.Card(new Column(10) { txt_deposit, txt_interestRate, Plates.Gap(height: 2), txt_total }.Sized(510, 0)),
            },
            new Row(24)
            {
                Buttons.Info("WithdrawalInterest", WithdrawalInterestRate, nameof(WithdrawalInterestRate)).Sized(260, 60),
                Buttons.Primary("WithdrawalAll", WithdrawalAll, nameof(WithdrawalAll)).Sized(260, 60),
            },
        };
    }

    static BankData _bankData => DataMgr.Instance._townData._bankData;

    public void UpdateUI()
    {
        var bank = _bankData;
        txt_deposit.Text = $"{Loc.Get("CapitalIntact")} : <color=blue>{Amount(bank.Deposit)}</color>";
        txt_interestRate.Text = $"{Loc.Get("Interest")} : <color=red>{Amount(bank.InterestRate)}</color>";
        txt_total.Text = $"{Loc.Get("CapitalIntact")} + {Loc.Get("Interest")} : <color=purple>{Amount(bank.Total)}</color>";
    }

    /// <summary>Takes principal and interest together; the interest stops.</summary>
    public void WithdrawalAll()
    {
        if (_bankData.Total <= 0) return;
        _bankData.WithdrawalTotal();
        Close();
        _bank.UpdateScreen();
    }

    /// <summary>Takes only the interest; the deposit goes on earning.</summary>
    public void WithdrawalInterestRate()
    {
        if (_bankData.InterestRate <= 0) return;
        _bankData.WithdrawalInterestRate();
        Close();
        _bank.UpdateScreen();
    }

    protected override void OnShow() => UpdateUI();

    protected override void OnHide()
    {
        UIMgr.Instance._beggarUI.AppearBeggar();
        UIMgr.Instance._beggarUI.ShowMonologue(eTOWNMONOLOGUE.Bank);
    }

    static string Amount(double cash) => ConvertUnit.ConvertCash(cash, bIncludeUnit: true);
}
