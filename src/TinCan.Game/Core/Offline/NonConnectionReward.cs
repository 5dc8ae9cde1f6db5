/*
 * Shows a hovering button if an offline reward is on offer. A click claims the reward and passes
 * the result to the reward popup, which hides this node once it has paid.
 */
namespace TinCan.Game.Core.Offline;

/// <summary>The winged purse that waits on the main screen after some time away.</summary>
public sealed class NonConnectionReward : Node
{
    static readonly Clip Hover = Clip.Loop(1.6f).Bob(Clip.Self, 0, 8).Swing(Clip.Self, -4, 4);

    public NonConnectionReward()
    {
        // Read once, so a later change of the offer does not show or hide the button.
        Active = DataMgr.Instance._offlineReward.IsOffered;
        Add(new PictureButton(new Node().Sized(130, 130), OnClickReward).Holding(
            new Image("core/home/offline-reward").At(0, 6).With(new Animator(Hover)),
            new Label(TextStyle.Outlined with { Size = 20, Color = Palette.Go }, Loc.Get("OfflineCollect")).At(0, -52)));
    }

    static void OnClickReward() => Popups.Instance.OpenNonConnectionRewardPopup(DataMgr.Instance._offlineReward.Claim());
}
