namespace TinCan.Game.Core.Data;

// Amounts of cash and chips are rounded down. Nothing is clamped at zero: callers check what the player can afford.
public sealed partial class DataMgr
{
    public const string CashKey = "Cash";
    public const string ChipKey = "Chip";
    public const string ManaKey = "Mana";

    const int StartingMana = 5;

    /// <summary>Cash was earned; the top bar refreshes only its cash text, since this happens with every tap and sale.</summary>
    public event Action? CashAdded;

    /// <summary>Chips were earned; the top bar refreshes only its chip text.</summary>
    public event Action? ChipAdded;

    /// <summary>Any other change of cash, chips or mana; the top bar refreshes everything.</summary>
    public event Action? WealthChanged;

    public double Cash { get; private set; }

    public double Chip { get; private set; }

    public int Mana { get; private set; }

    IEnumerable<SavedValue> CashAndMana => [new(CashKey, Cash, IsRequired: true), new(ManaKey, Mana, IsRequired: true)];

    public void AddCash(double amount)
    {
        Cash += Math.Floor(amount);
        CashAdded?.Invoke();
    }

    public void AddChip(double amount)
    {
        Chip += Math.Floor(amount);
        ChipAdded?.Invoke();
    }

    public void SubtractCash(double amount) => Change(cash: -Math.Floor(amount));

    public void SubtractChip(double amount) => Change(chip: -Math.Floor(amount));

    public void AddCashWithSave(double amount) => Change(cash: Math.Floor(amount), save: true);

    public void AddChipWithSave(double amount) => Change(chip: Math.Floor(amount), save: true);

    public void SubtractCashWithSave(double amount) => Change(cash: -Math.Floor(amount), save: true);

    public void SubtractChipWithSave(double amount) => Change(chip: -Math.Floor(amount), save: true);

    public void AddMana(int amount) => Change(mana: amount, save: true);

    public void SubtractMana(int amount) => Change(mana: -amount, save: true);

    public void SaveWealth()
    {
        Stores.Game.SetDouble(CashKey, Cash);
        Stores.Game.SetDouble(ChipKey, Chip);
        Stores.Game.SetInt(ManaKey, Mana);
    }

    void LoadWealth()
    {
        Cash = Stores.Game.GetDouble(CashKey);
        Chip = Stores.Game.GetDouble(ChipKey);
        Mana = Stores.Game.GetInt(ManaKey, StartingMana);
    }

    void Change(double cash = 0, double chip = 0, int mana = 0, bool save = false)
    {
        Cash += cash;
        Chip += chip;
        // A purse that is full keeps what it holds, rather than wrapping round to a debt.
        Mana = (int)Math.Clamp((long)Mana + mana, int.MinValue, int.MaxValue);
        WealthChanged?.Invoke();
        if (save) AllSave();
    }
}
