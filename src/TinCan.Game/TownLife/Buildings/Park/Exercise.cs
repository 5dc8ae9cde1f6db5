namespace TinCan.Game.TownLife.Buildings.Park;

/// <summary>
/// The beggar on the park's air walker, striding on the spot and puffing, until the player has seen enough. It costs
/// nothing; leaving grants its stats.
/// </summary>
public sealed class Exercise : BuildingContents
{
    // The footplates swing from the top of the frame and his legs from the hip, so each leg turns further to keep its foot on
    // its plate. His head bobs with each stride and the sweat comes and goes.
    static readonly Clip Striding = Clip.Loop(1.2f)
        .Rotate("walkerFront", (0, -10), (0.6f, 10), (1.2f, -10))
        .Rotate("legFront", (0, -17), (0.6f, 17), (1.2f, -17))
        .Rotate("walkerBack", (0, 10), (0.6f, -10), (1.2f, 10))
        .Rotate("legBack", (0, 17), (0.6f, -17), (1.2f, 17))
        .Move("head", (0, 0, 0), (0.3f, 0, -6), (0.6f, 0, 0), (0.9f, 0, -6), (1.2f, 0, 0))
        .Move("body", (0, 0, 0), (0.3f, 0, -4), (0.6f, 0, 0), (0.9f, 0, -4), (1.2f, 0, 0))
        .Fade("sweat", (0, 0), (0.4f, 1), (1.2f, 0));

    // The twister's disc turns a little and back, and the pigeon on the bench looks on, head cocked.
    static readonly Clip Around = Clip.Loop(4)
        .Squash("twisterDisc", (0, 1, 1), (1, 0.75f, 1), (2, 1, 1), (3, 0.75f, 1), (4, 1, 1))
        .Rotate("pigeon", (0, 0), (0.3f, 10), (1.6f, 10), (1.9f, 0), (4, 0));

    public readonly Puppet _scene = new("town/park/Exercise");
    public readonly Puppet _walker = new("town/park/air-walker");

    public Exercise()
    {
        _scene.Attach(new Animator(Around));
        _walker.Attach(new Animator(Striding));
        // He stands low on the path, so that the words above him leave his head in sight.
        this.Holding(_scene, _walker.AtPixel(640, 410), Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));
    }
}
