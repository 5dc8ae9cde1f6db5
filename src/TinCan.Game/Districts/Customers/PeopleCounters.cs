using System.Runtime.InteropServices;

namespace TinCan.Game.Districts.Customers;

/// <summary>How many are on the street: the gauge's customers out of their maximum, and everyone else.</summary>
public sealed class PeopleCounters : InkedBox
{
    readonly Label txt_peopleCount = new(TextStyle.Gauge) { Wraps = false, Width = 78 };
    readonly Label txt_exceptionalCount = new(TextStyle.Gauge) { Wraps = false, Width = 26 };

    // A busy street changes its counts several times a second, between the same few numbers, so each text is made once.
    readonly Dictionary<(int Customers, int Maximum), string> peopleTexts = [];
    readonly Dictionary<int, string> exceptionalTexts = [];

    public PeopleCounters() : base(Palette.Plate, 15)
    {
        Size = new(150, 22);
        this.Holding(
            txt_peopleCount.At(-31, 0),
            new Image("districts/shared/visitors", 22).At(25, 1),
            txt_exceptionalCount.At(54, 0));
    }

    public void SetText(int customers, int maximum, int others)
    {
        ref var people = ref CollectionsMarshal.GetValueRefOrAddDefault(peopleTexts, (customers, maximum), out _);
        ref var exceptional = ref CollectionsMarshal.GetValueRefOrAddDefault(exceptionalTexts, others, out _);
        (txt_peopleCount.Text, txt_exceptionalCount.Text) =
            (people ??= $"<color=yellow>{customers}</color>/{maximum}", exceptional ??= $"{others}");
    }
}
