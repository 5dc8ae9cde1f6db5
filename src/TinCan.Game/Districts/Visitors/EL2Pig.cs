/*
 * Places three pigs in a tappable area of the Jeju street. A tap picks one at random and starts
 * the Swell routine, which is stepped frame by frame. One routine at a time is kept in swelling,
 * so taps during a run are ignored.
 */
namespace TinCan.Game.Districts.Visitors;

/// <summary>Jeju's pig pen. A tap makes one pig swell, squeal and shrink again; it pays nothing.</summary>
public sealed class EL2Pig : Button
{
    const int GrowthFrames = 100;
    const float SwollenSeconds = 3;

    readonly Node[] trs_pigs;
    Routine? swelling;

    public EL2Pig() : base(null, nameof(OnClickPig))
    {
        this.Sized(120, 58).AtPixel(690, 274);
        Clicked += OnClickPig;
        Attach(new ButtonClick(pressed: 1.08f, hovered: 1.04f));
        Attach(new ButtonClickSound(eEFFECTSOUND.AnimalTouch));
        trs_pigs = [Pig(1, -30, -11), Pig(2, 32, -9), Pig(3, 1, -25)];
    }

    Image Pig(int number, float x, float y) =>
        Add(new Image($"districts/jeju/events/pig-{number}").Sized(45, 34).Pivoted(Pivots.Bottom).At(x, y));

    void OnClickPig()
    {
        // The pattern lets through both null, before the first tap, and a routine that has ended.
        if (swelling is not { IsRunning: true }) swelling = StartRoutine(Swell(Rng.Pick(trs_pigs)));
    }

    static IEnumerator<Wait> Swell(Node pig)
    {
        for (int frame = 0; frame <= 2 * GrowthFrames; frame++)
        {
            // The scale runs from 1 at frame 0 through 1.5 at frame 50 to 2 at frame 100, and is
            // back at 1 at frame 200. The cast to float prevents an integer division.
            pig.Scale = new(2 - Math.Abs(frame - GrowthFrames) / (float)GrowthFrames);
            if (frame == GrowthFrames) SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.JejuPig);
            yield return frame == GrowthFrames ? Wait.Seconds(SwollenSeconds) : Wait.Frame;
        }
    }
}
