/*
 * Checks how cash, chips and mana change, which event announces each change and whether it reaches
 * the disk. A table maps operation names to calls on DataMgr, and one theory runs them from the
 * same starting wealth, comparing memory, events and file after one frame. A separate test covers
 * mana at the top of its range.
 */
namespace TinCan.Tests.Game.Core.Data;

public sealed class WealthTests : RecordTest
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases name an operation and find its delegate
    /// here. Amounts are doubles for the sake of cash and chips; mana takes whole numbers, hence
    /// the casts.
    /// </summary>
    static readonly Dictionary<string, Action<DataMgr, double>> Operations = new()
    {
        ["AddCash"] = (data, amount) => data.AddCash(amount),
        ["AddCashWithSave"] = (data, amount) => data.AddCashWithSave(amount),
        ["SubtractCash"] = (data, amount) => data.SubtractCash(amount),
        ["SubtractCashWithSave"] = (data, amount) => data.SubtractCashWithSave(amount),
        ["AddChip"] = (data, amount) => data.AddChip(amount),
        ["AddChipWithSave"] = (data, amount) => data.AddChipWithSave(amount),
        ["SubtractChip"] = (data, amount) => data.SubtractChip(amount),
        ["SubtractChipWithSave"] = (data, amount) => data.SubtractChipWithSave(amount),
        ["AddMana"] = (data, amount) => data.AddMana((int)amount),
        ["SubtractMana"] = (data, amount) => data.SubtractMana((int)amount),
    };

    /// <summary>
    /// Each amount of cash or chips is rounded down, negative ones too, and nothing stops at zero. Earnings refresh only their
    /// own text, since they come with every tap; the operations with a save reach the disk at the end of the frame.
    /// </summary>
    [Theory]
    [InlineData("AddCash", 2.9, 12, 10, 5, "cash", false)]
    [InlineData("AddCash", 0.99, 10, 10, 5, "cash", false)]
    [InlineData("AddCash", -0.5, 9, 10, 5, "cash", false)]
    [InlineData("AddCashWithSave", 2.9, 12, 10, 5, "all", true)]
    [InlineData("SubtractCash", 2.9, 8, 10, 5, "all", false)]
    [InlineData("SubtractCash", 12.5, -2, 10, 5, "all", false)]
    [InlineData("SubtractCashWithSave", 25, -15, 10, 5, "all", true)]
    [InlineData("AddChip", 2.9, 10, 12, 5, "chip", false)]
    [InlineData("AddChipWithSave", 2.9, 10, 12, 5, "all", true)]
    [InlineData("SubtractChip", -0.5, 10, 11, 5, "all", false)]
    [InlineData("SubtractChipWithSave", 2.9, 10, 8, 5, "all", true)]
    [InlineData("AddMana", 3, 10, 10, 8, "all", true)]
    [InlineData("SubtractMana", 7, 10, 10, -2, "all", true)]
    public void EveryWealthOperationRoundsRefreshesAndSavesAsItShould(
        string operation, double amount, double cash, double chip, int mana, string refresh, bool isSaved)
    {
        var data = Launch(("Cash", 10.0), ("Chip", 10.0), ("Mana", 5));
        // Lets the launch finish its own refreshes and writes before the listeners are attached,
        // so that only the operation is heard.
        Game.Frames(1);
        var heard = new List<string>();
        data.CashAdded += () => heard.Add("cash");
        data.ChipAdded += () => heard.Add("chip");
        data.WealthChanged += () => heard.Add("all");

        Operations[operation](data, amount);
        Game.Frames(1);

        // Rounding goes towards negative infinity: adding -0.5 cash adds -1 and gives 9, and
        // subtracting -0.5 chips subtracts -1 and gives 11.
        Assert.Equal((cash, chip, mana), (data.Cash, data.Chip, data.Mana));
        // The whole list is compared, so a second event, or the same one raised twice, fails as
        // well.
        Assert.Equal([refresh], heard);
        var onDisk = Game.OnDisk(save => (save.Game.GetDouble("Cash"), save.Game.GetDouble("Chip"), save.Game.GetInt("Mana")));
        // An operation without a save leaves the starting 10, 10 and 5 on the disk even after the
        // frame has ended.
        Assert.Equal(isSaved ? (cash, chip, mana) : (10, 10, 5), onDisk);
    }

    [Fact]
    public void ManaAddedToAFullPurseKeepsItFullInsteadOfWrappingToADebt()
    {
        var data = Launch(("Mana", int.MaxValue));
        Game.Frames(1);

        // Plain int addition would wrap 2,147,483,647 + 30 round to -2,147,483,619.
        data.AddMana(30);
        Game.Frames(1);

        Assert.Equal(int.MaxValue, data.Mana);
        Assert.Equal(int.MaxValue, Game.OnDisk(save => save.Game.GetInt("Mana")));
    }
}
