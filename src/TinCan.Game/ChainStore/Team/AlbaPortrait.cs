/*
 * Builds a clickable portrait that reports its part-timer's enum value when tapped; the owner sets
 * the frame colour and level from outside, as the portrait keeps no record of who is riding.
 */
namespace TinCan.Game.ChainStore.Team;

/// <summary>A part-timer's portrait in a frame that turns yellow while they ride on the roof, over their level.</summary>
public sealed class AlbaPortrait : Button
{
    public static readonly Color Riding = new(1, 0.92156863f, 0.015686275f);

    readonly Box frame = new(Color.White, 16) { Size = new(112, 112) };
    readonly Label level = new(TextStyle.Light with { Size = 18 }) { Wraps = false };

    public AlbaPortrait(eEL1_ALBA alba, Action<int> onClick) : base(() => onClick((int)alba), $"OnClickAlbaSlot:{(int)alba}")
    {
        Size = frame.Size;
        // The picture is larger than this window, 150 against 100, and is shifted down by 16, so
        // the clipping keeps it inside the frame.
        var window = new Node { Size = new(100, 100), Clips = true };
        window.Add(new Image($"dialogue/portraits/{alba}", 150).At(0, -16));
        // Its fill is fully transparent, so it can lie over the portrait without covering it.
        var outline = new InkedBox(Color.White.WithAlpha(0), 16) { Size = frame.Size };
        this.Holding(frame, window, outline, Plates.Badge(level).At(0, -52));
        Attach(new ButtonClick(pressed: 1.06f, hovered: 1.03f));
        Attach(new ButtonClickSound());
    }

    public Color Frame { set => frame.Fill = value; }

    public int Level { set => level.Text = $"Lv {value}"; }
}
