using System.Globalization;
using TinCan.Game.ChainStore.Field;
using TinCan.Game.ChainStore.Team;

namespace TinCan.Game.ChainStore.Bars;

/// <summary>
/// The truck's stamina in the corner of the battle screen, beside a picture of the truck in use. It drops by the blows it is
/// told, each rising as a number over the truck on the lane; a repair sets it without a number.
/// </summary>
public sealed class TruckHpBar : Node
{
    readonly ChainStoreField field;
    readonly DamageTexts texts;
    readonly Image img_truck = new() { Size = new(64, 40) };
    readonly Gauge gauge = new(300, 30, Palette.Progress);
    int max, value;

    public TruckHpBar(ChainStoreField field, DamageTexts texts)
    {
        (this.field, this.texts) = (field, texts);
        Add(Plates.Dark(new Row(8) { img_truck, gauge }, 12, 6));
    }

    public int Value => value;

    /// <summary>A new battle: the truck in use at its full stamina.</summary>
    public void GameInit(int truckType, int maxValue)
    {
        img_truck.Path = TruckArt.Picture(truckType);
        (max, value) = (maxValue, maxValue);
        Refresh();
    }

    /// <summary>A repair: the bar shows the stamina as it now is, with no number.</summary>
    public void SetHp(int hp)
    {
        if (hp == value) return;
        value = hp;
        Refresh();
    }

    /// <summary>A blow: the bar drops and its number rises over a point of the lane.</summary>
    public void SetHpAndDamageText(int damage, Vector2 worldPoint)
    {
        value -= damage;
        texts.Pull(field.WorldToCanvas(worldPoint), damage, false);
        Refresh();
    }

    void Refresh()
    {
        (gauge.Max, gauge.Value) = (max, Math.Max(0, value));
        // A crowd strikes the truck many times a second: the number is written in place.
        Span<char> digits = stackalloc char[16];
        Math.Max(0, value).TryFormat(digits, out int length, "N0", CultureInfo.CurrentCulture);
        gauge.Write(digits[..length]);
    }
}
