namespace TinCan.Game.Districts.Developments;

/// <summary>
/// The lucky gourd in the first district's wood: it splits open, shows its coins a while, and rests for a minute.
/// </summary>
public sealed class Gourd(Node left, Node right) : Behaviour
{
    const float StepSeconds = 0.05f, StepDegrees = 5, OpenDegrees = 35, OpenSeconds = 5, RestSeconds = 60;

    readonly Ticker _checkTime = new(StepSeconds);

    protected override void OnUpdate()
    {
        if (!_checkTime.TickPast()) return;
        bool wasOpen = left.Rotation > OpenDegrees;
        left.Rotation = wasOpen ? 0 : left.Rotation + StepDegrees;
        right.Rotation = -left.Rotation;
        _checkTime.Period = wasOpen ? RestSeconds : left.Rotation > OpenDegrees ? OpenSeconds : StepSeconds;
    }
}
