using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Bars;

/// <summary>The castle's or the boss's stamina at the top of the screen, with its picture; damage numbers rise where it was hit.</summary>
public sealed class BigHpBar : Node
{
    const float BarWidth = 300, BarHeight = 24;

    readonly ChainStoreField field;
    readonly DamageTexts texts;
    readonly Image img = new() { Size = new(40, 40) };
    int max, value;

    public BigHpBar(ChainStoreField field, DamageTexts texts, string picture)
    {
        (this.field, this.texts) = (field, texts);
        Size = new(BarWidth, BarHeight);
        img.Path = picture;
        Add(img.At(-BarWidth / 2 - 26, 0));
    }

    public Color Fill { get; set; } = Palette.Progress;

    public int Value => value;

    public void SetPicture(string picture) => img.Path = picture;

    public void GameInit(int maxValue) => (max, value) = (maxValue, maxValue);

    /// <summary>The bar drops by the damage, and its number rises at a point of the lane.</summary>
    public void SetHpAndDamageText(int damage, Vector2 worldPoint, bool critical)
    {
        value -= damage;
        texts.Pull(field.WorldToCanvas(worldPoint), damage, critical);
    }

    protected override void Draw(Painter painter) => HpBars.DrawBar(painter, Bounds, max > 0 ? Math.Clamp((float)value / max, 0, 1) : 0, Fill);
}
