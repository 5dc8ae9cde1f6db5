using TinCan.Game.Districts.Upgrades;

namespace TinCan.Game.Districts.Lists;

/// <summary>The frame of a row: a picture, a name and level over details, and buttons; or a lock and what opens it.</summary>
public abstract class DistrictRow : InkedBox, IDistrictRow
{
    protected const float PictureHeight = 92;

    /// <summary>The tint of the picture of something that is still locked.</summary>
    public static readonly Color Silhouette = new(0.3f, 0.25f, 0.24f, 0.55f);

    protected readonly Label txt_name = new(TextStyle.Heading with { Size = 25 }) { Wraps = false };
    protected readonly Label txt_unlockCondition = Detail(TextStyle.Quiet with { Color = Palette.Plate });

    readonly Label txt_lv = new(TextStyle.Light with { Size = 19 });
    readonly Row open = new Row(14).Stretched(), locked = new Row(14).Stretched();
    readonly Box badge;

    protected DistrictRow() : base(Color.White, 16)
    {
        (Padding, Stretch) = (new(12), true);
        badge = Plates.Badge(txt_lv);
        Content = new Column { open, locked }.Stretched();
        IsLocked = false;
    }

    protected bool IsLocked
    {
        get => locked.Active;
        set
        {
            (locked.Active, open.Active) = (value, !value);
            (Fill, OutlineColor) = value ? (Palette.Cream, Palette.Locked) : (Color.White, Palette.Ink);
        }
    }

    public abstract void UpdateUI();

    protected static Label Detail(TextFormat format) => new(format, align: Align.Left) { Wraps = false, Stretch = true };

    protected void LayOut(Node picture, Node[] details, params Node[] buttons)
    {
        var texts = new Column(6, Align.Left) { new Row(10) { txt_name, badge } }.Holding(details).Stretched();
        open.Holding(picture, texts).Holding(buttons);
    }

    /// <summary>Lays out the locked state, in which only the outline of a picture gives away what is to come.</summary>
    protected void LayOutLock(string picture, float pictureWidth) => locked.Holding(
        new Box(Palette.Well, 14) { Content = new Image(picture, 76).Tinted(Silhouette) }.Sized(pictureWidth, PictureHeight),
        txt_unlockCondition,
        new Image(Icons.Lock).Sized(PriceButton.UsualWidth, 52));

    /// <summary>Level 0 shows no badge.</summary>
    protected void SetLevel(int level, bool isMax = false) =>
        (badge.Active, txt_lv.Text) = (level > 0, "Lv " + Util.GetColorStr("yellow", isMax ? UpgradeTexts.Max : $"{level}"));
}
