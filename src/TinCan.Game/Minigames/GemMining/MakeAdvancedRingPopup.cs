/*
 * Asks whether two level-15 gems should become a ring; each button hands Choose the bag call that
 * carries out the answer.
 */
namespace TinCan.Game.Minigames.GemMining;

/// <summary>Two level-15 gems, the highest there is: an advanced ring, or both left as they are.</summary>
public sealed class MakeAdvancedRingPopup : RingChoicePopup
{
    public MakeAdvancedRingPopup() : base("AdvancedRing") => Body = new Column(14)
    {
        new Row(24) { new Image(GemArt.Gem(15), 110), new Image(GemArt.AdvancedRing, 130) },
        new Label(TextStyle.Body, Loc.Get("MakeAdvancedRingInfo")),
        new Row(14)
        {
            Buttons.Primary("MakeRing", OnClickMakeAdvancedRing, nameof(OnClickMakeAdvancedRing)).Sized(230, 64),
            Buttons.Plain("KeepGems", OnClickClose, nameof(OnClickClose)).Sized(230, 64),
        },
    };

    public void OnClickMakeAdvancedRing() => Choose(bag => bag.MakeRing(_dropSlot, _dragSlot, 15));

    /// <summary>
    /// Refusing offers no merge, since MergeSameGem raises no gem past GEMMAX; only the drop slot
    /// is passed on.
    /// </summary>
    public void OnClickClose() => Choose(bag => bag.NotMakeAdvancedRing(_dropSlot));
}
