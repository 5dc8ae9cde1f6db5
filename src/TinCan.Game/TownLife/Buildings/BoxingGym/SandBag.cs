namespace TinCan.Game.TownLife.Buildings.BoxingGym;

/// <summary>The beggar works the heavy bag until the player has seen enough. It is free; leaving grants its stats.</summary>
public sealed class SandBag : BuildingContents
{
    // A jab and a hook a beat: the bag swings away from each and back on its chain.
    static readonly Clip Working = Clip.Loop(1.0f)
        .Rotate("armFront", (0, 0), (0.12f, -70), (0.3f, 0), (1.0f, 0))
        .Rotate("armBack", (0, 0), (0.5f, 0), (0.62f, -60), (0.8f, 0), (1.0f, 0))
        .Rotate("bag", (0, 0), (0.12f, 0), (0.3f, 9), (0.5f, -2), (0.62f, -2), (0.8f, 7), (1.0f, 0))
        .Move("head", (0, 0, 0), (0.12f, 8, 0), (0.3f, 0, 0), (0.62f, 8, 0), (0.8f, 0, 0));

    public readonly Puppet _scene = new("town/boxing-gym/SandBag");

    public SandBag()
    {
        _scene.Attach(new Animator(Working));
        this.Holding(_scene, Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));
    }
}
