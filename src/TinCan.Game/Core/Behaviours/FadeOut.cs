namespace TinCan.Game.Core.Behaviours;

/// <summary>Fades its node over about two seconds and then hides it. The alpha is not restored.</summary>
public sealed class FadeOut : Behaviour
{
    protected override void OnUpdate()
    {
        Node.Alpha -= 0.5f * Time.DeltaTime;
        if (Node.Alpha < 0.05f) Node.Hide();
    }
}
