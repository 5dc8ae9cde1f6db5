/*
 * Asks what to do when two level-10 gems are dragged together; each button hands Choose the bag
 * call to run on the drop and drag slots.
 */
namespace TinCan.Game.Minigames.GemMining;

/// <summary>Two level-10 gems: an absolute ring, or one gem of level 11.</summary>
public sealed class MakeAbsolutRingPopup : RingChoicePopup
{
    public MakeAbsolutRingPopup() : base("AbsoluteRing") => Body = new Column(14)
    {
        new Row(24) { new Image(GemArt.Gem(10), 110), new Image(GemArt.AbsoluteRing, 130), new Image(GemArt.Gem(11), 110) },
        new Label(TextStyle.Body, Loc.Get("MakeAbsoluteRingInfo")),
        new Row(14)
        {
            Buttons.Primary("MakeRing", OnClickMakeAbsoluteRing, nameof(OnClickMakeAbsoluteRing)).Sized(230, 64),
            Buttons.Info("MergeOn", MergeNextGem, nameof(MergeNextGem)).Sized(230, 64),
        },
    };

    /// <summary>
    /// The 10 is the gems' level, the number by which GemArt.Ring picks the absolute ring.
    /// </summary>
    public void OnClickMakeAbsoluteRing() => Choose(bag => bag.MakeRing(_dropSlot, _dragSlot, 10));

    public void MergeNextGem() => Choose(bag => bag.NotMakeAbsolutRing(_dropSlot, _dragSlot));
}
