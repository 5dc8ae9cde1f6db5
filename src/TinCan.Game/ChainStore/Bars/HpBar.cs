using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Bars;

/// <summary>A walker's stamina over its head, on the screen above the lane; it follows its owner and goes when its owner goes.</summary>
public sealed class HpBar : Node
{
    const float BarWidth = 64, BarHeight = 9;

    ChainStoreField? field;
    DamageTexts? texts;
    Node? owner;
    IBarOwner? point;
    int max, value;

    public HpBar() => Size = new(BarWidth, BarHeight);

    public Color Fill { get; set; } = Palette.Danger;

    public Node? Owner => owner;

    internal void Prepare(ChainStoreField field, DamageTexts texts) => (this.field, this.texts) = (field, texts);

    /// <summary>Follows a walker from now on: red over an enemy, green over a unit.</summary>
    public void GameInit<T>(T owner, int maxValue, Color fill) where T : Node, IBarOwner
    {
        (this.owner, point, max, value, Fill) = (owner, owner, maxValue, maxValue, fill);
        Follow();
    }

    public void SetHpAndDamageText(int damage, bool critical)
    {
        value -= damage;
        texts?.Pull(field!.WorldToCanvas(point!.HpBarPos), damage, critical);
    }

    /// <summary>Back to the pool of bars.</summary>
    public void Release()
    {
        (owner, point) = (null, null);
        Hide();
    }

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        if (owner is null || point is null || field is null) return;
        if (!owner.Active) Release();
        else Position = field.WorldToCanvas(point.HpBarPos);
    }

    protected override void Draw(Painter painter) => HpBars.DrawBar(painter, Bounds, max > 0 ? Math.Clamp((float)value / max, 0, 1) : 0, Fill);
}
