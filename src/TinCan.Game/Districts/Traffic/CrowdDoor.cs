namespace TinCan.Game.Districts.Traffic;

/// <summary>Slides the door that a crowd comes out of open and shut.</summary>
/// <param name="pose">Sets the door's pieces for a share of its opening, from 0 to 1.</param>
public sealed class CrowdDoor(Action<float> pose) : Behaviour
{
    const float Seconds = 0.4f;

    float share;

    public bool IsOpen { get; set; }

    protected override void OnUpdate()
    {
        share = Math.Clamp(share + (IsOpen ? 1 : -1) * Time.DeltaTime / Seconds, 0, 1);
        pose(Ease.Smooth.At(share));
    }
}
