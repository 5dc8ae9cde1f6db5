namespace TinCan.Game.TownLife.Data.Buildings;

/// <summary>The player's bank account. Interest accrues beside the deposit, so it never compounds.</summary>
public sealed class BankData : BaseData
{
    const string DepositKey = "Deposit";
    const string InterestKey = "InterestRate";
    const double InterestPerSecond = 0.000001;

    public double Deposit { get; private set; }

    /// <summary>The interest accrued so far: an amount of money, not a rate.</summary>
    public double InterestRate { get; private set; }

    public double Total => Deposit + InterestRate;

    public override IEnumerable<SavedValue> Values =>
        [Required(DepositKey, Deposit), Required(InterestKey, InterestRate)];

    public override void Load()
    {
        Deposit = LoadAmount(DepositKey);
        InterestRate = LoadAmount(InterestKey);
    }

    /// <summary>Moves cash into the deposit.</summary>
    public void SaveMoney(double money)
    {
        Deposit += money;
        DataMgr.Instance.SubtractCashWithSave(money);
        DataMgr.Instance.SetInterestRate();
    }

    /// <summary>Accrues one second of interest.</summary>
    public void IncreaseInterestRate() => InterestRate = Math.Min(InterestRate + Deposit * InterestPerSecond, MostAmount);

    public void WithdrawalTotal()
    {
        DataMgr.Instance.AddCash(Total);
        Deposit = InterestRate = 0;
        SaveAndFlush();
        DataMgr.Instance.SetInterestRate();
    }

    public void WithdrawalInterestRate()
    {
        DataMgr.Instance.AddCash(InterestRate);
        InterestRate = 0;
        SaveAndFlush();
    }
}
