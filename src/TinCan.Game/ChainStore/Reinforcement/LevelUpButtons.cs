/*
 * Lays out the three purchase buttons and passes their clicks to the callbacks; it checks no
 * balance and takes no payment, which is left to the owner of the row.
 */
namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>The three ways to buy a level: experience, 3 mana, or an ad break whose level-up may fail.</summary>
public sealed class LevelUpButtons : Row
{
    public const int ManaCost = 3;
    public const string ExpIcon = "chain-store/reinforce/exp";

    readonly Label txt_expCost = new(TextStyle.Caption with { Size = 22 }) { Wraps = false };

    public LevelUpButtons(Action onExp, Action onMana, Action onAds, string adsName) : base(12)
    {
        Add(new SlabButton(new Column(1)
        {
            new Label(TextStyle.SmallCaption, Loc.Get("CSLevelUpExp")) { Wraps = false },
            new Row(6) { new Image(ExpIcon, 30), txt_expCost },
        }, Palette.Go, onExp, "OnClickReinforceWithExp").Sized(200, 82));
        Add(new CostButton("CSLevelUpMana", Icons.Mana, onMana, "OnClickReinforceWithMana") { Cost = $"{ManaCost}" }.Sized(200, 82));
        Add(Buttons.Ad("CSLevelUpAds", onAds, adsName).Sized(230, 82));
    }

    /// <summary>
    /// Takes finished text, not a number, so the caller formats the cost and must set it again when
    /// the level changes.
    /// </summary>
    public string ExpCost { set => txt_expCost.Text = value; }
}
