/*
 * Shows a chip with its count, which rises 60 units, starts to fade at 0.7 seconds and is switched
 * off after one.
 */
namespace TinCan.Game.Districts.Tapping;

/// <summary>A tip in chips, which pops up over a Las Vegas store.</summary>
public sealed class Chip : Node
{
    /// <summary>
    /// Shared by the clip and the timer, so that the chip goes off just as it has faded out.
    /// </summary>
    const float Seconds = 1;

    static readonly Clip Rise = new Clip("rise", Seconds)
        .Fade(Clip.Self, (0.7f, 1), (Seconds, 0))
        .Eased(Ease.Out).Move(Clip.Self, (0, 0, 0), (Seconds, 0, 60));

    readonly Label text = new(TextStyle.Outlined);

    public Chip() => this.Holding(new Image(Icons.Chip, 32).At(-17, 0), text.At(17, 0))
        .With(new Animator(Rise)).With(new ActiveOffTimer(Seconds));

    /// <summary>
    /// A count other than 2 shows as "+1".
    /// </summary>
    public void GetChip(int chipCnt) => (text.Text, text.Color) = chipCnt == 2 ? ("+2", Color.Yellow) : ("+1", Color.White);
}
