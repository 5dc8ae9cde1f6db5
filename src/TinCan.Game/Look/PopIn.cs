namespace TinCan.Game.Look;

/// <summary>Pops its node open on each showing. For the eye only, and also while the game is paused.</summary>
public sealed class PopIn : Behaviour
{
    const float Seconds = 0.2f;

    /// <summary>From 0 at the showing to 1 at rest.</summary>
    public float Progress { get; private set; } = 1;

    protected override void OnShow() => Pose(0);

    protected override void OnUpdate()
    {
        if (Progress < 1) Pose(Math.Min(1, Progress + Time.Step / Seconds));
    }

    void Pose(float progress)
    {
        Progress = progress;
        Node.Scale = new(float.Lerp(0.8f, 1, Ease.Overshoot.At(progress)));
    }
}
