namespace TinCan.Game.TownLife.Buildings.BoxingGym;

/// <summary>The beggar skips rope on the gym's mat until the player has seen enough. It is free; leaving grants its stats.</summary>
public sealed class JumpRope : BuildingContents
{
    // The rope goes over his head and under his boots once a beat; he hops as it passes under him, and the sweat flies.
    static readonly Clip Skipping = Clip.Loop(0.6f)
        .Fade("ropeHigh", (0, 1), (0.27f, 1), (0.3f, 0), (0.57f, 0), (0.6f, 1))
        .Fade("ropeLow", (0, 0), (0.27f, 0), (0.3f, 1), (0.57f, 1), (0.6f, 0))
        .Move("beggar", (0, 0, 0), (0.15f, 0, 34), (0.3f, 0, 0), (0.6f, 0, 0))
        .Fade("sweat", (0, 0), (0.3f, 1), (0.6f, 0));

    public readonly Puppet _scene = new("town/boxing-gym/JumpRope");

    public JumpRope()
    {
        _scene.Attach(new Animator(Skipping));
        this.Holding(_scene, Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));
    }
}
