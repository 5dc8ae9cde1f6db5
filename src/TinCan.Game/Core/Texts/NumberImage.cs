namespace TinCan.Game.Core.Texts;

/// <summary>A number from 0 to 999 in digit pictures.</summary>
/// <param name="sprite_numbers">The resource paths of the ten digits.</param>
public sealed class NumberImage(IReadOnlyList<string> sprite_numbers) : Row(gap: 0)
{
    const int MostDigits = 3;

    /// <summary>A number that does not fit leaves the previous one showing.</summary>
    public void SetNumber(int num)
    {
        if (num is < 0 or > 999) return;
        while (Children.Count < MostDigits) Add(new Image());
        for (int i = 0, place = 100; i < MostDigits; i++, place /= 10)
        {
            Children[i].Active = num >= place || place == 1;
            ((Image)Children[i]).Path = sprite_numbers[num / place % 10];
        }
    }

    public void End()
    {
        foreach (var digit in Children) digit.Hide();
    }
}
