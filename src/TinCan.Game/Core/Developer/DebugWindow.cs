/*
 * Lays out the money buttons, then one button per operation handed in, in a grid of four columns
 * with a text style sample below. Captions and names come from the methods' own names, so
 * operations must be named methods with a matching text term.
 */
namespace TinCan.Game.Core.Developer;

/// <summary>The developer panel's buttons. Each is captioned by the term "Dev" + its operation.</summary>
public sealed class DebugWindow : Dialog
{
    static readonly float[] Amounts = [1e6f, 1e12f, 1e24f];

    public DebugWindow(params Action[] operations) : base(DialogSize.Wide, "DevTitle")
    {
        Body = new Column
        {
            new Grid(4, gap: 8).Holding(AmountButtons(DebugTest.AddCash))
                .Holding(AmountButtons(DebugTest.AddChip))
                .Holding(operations.Select(operation => Entry(Loc.Get("Dev" + operation.Method.Name), operation))),
            new Test(),
        };
        Attach(new ActiveOffDebug());
    }

    /// <summary>
    /// The exponent goes into the caption: 1e12f is slightly under 1e12 as a float, and rounding
    /// its logarithm still gives 12. The index keeps names apart, as in "AddCash:0" and
    /// "AddCash:1".
    /// </summary>
    static IEnumerable<SlabButton> AmountButtons(Action<float> add) => Amounts.Select((amount, index) =>
        Entry(
            Loc.Format("Dev" + add.Method.Name, Math.Round(Math.Log10(amount))),
            () => add(amount),
            $"{add.Method.Name}:{index}"));

    static SlabButton Entry(string caption, Action onClick, string? name = null) =>
        new SlabButton(new Label(TextStyle.SmallCaption, caption), Color.White, onClick, name).Sized(270, 54);
}
