namespace TinCan.Game.TownLife.Buildings.Aquarium;

/// <summary>Standing at the big tank for free, watching the fish caught at the riverside; leaving grants its stats.</summary>
public sealed class AppreciateFish : BuildingContents
{
    // Light ripples over the sand and the weed sways.
    static readonly Clip Tank = Clip.Loop(4)
        .Swing("weed", -4, 4)
        .Fade("caustics", (0, 0.4f), (2, 0.9f), (4, 0.4f))
        .Bob("bubbles", 0, 30);

    public readonly FishPoolOfAquarium _fishPool = new();

    public AppreciateFish() => this.Holding(
        new Puppet("town/aquarium/Tank").With(new Animator(Tank)),
        _fishPool,
        new Puppet("town/aquarium/TankGlass"),
        Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));

    protected override void OnShow()
    {
        base.OnShow();
        _fishPool.Init();
    }

    protected override void ExitContents()
    {
        base.ExitContents();
        SoundMgr.Instance.StopBGMPlayer();
    }
}
