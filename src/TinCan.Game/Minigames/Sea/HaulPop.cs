namespace TinCan.Game.Minigames.Sea;

/// <summary>What one grab took, "+3" over the hand: it jumps up, floats a little and fades.</summary>
public sealed class HaulPop : Node
{
    const float Seconds = 0.8f, Rise = 70;

    readonly Label txt_haul = new(TextStyle.Title with { Size = 40, Color = Palette.Go, OutlineWidth = 4 }) { Wraps = false };
    float age = Seconds;
    Vector2 from;

    public HaulPop() => Add(txt_haul);

    /// <summary>Shows the points of the grab so far, where it was made.</summary>
    public void Say(int points, Vector2 at)
    {
        txt_haul.Text = $"+{points}";
        (from, age) = (at, 0);
        Position = at;
        Show();
    }

    protected override void OnStep()
    {
        age += Time.DeltaTime;
        float t = Math.Clamp(age / Seconds, 0, 1);
        Position = from + new Vector2(0, 40 + Rise * t);
        Scale = new(t < 0.15f ? 0.6f + 0.6f * t / 0.15f : 1.2f - 0.2f * Math.Min(1, (t - 0.15f) / 0.2f));
        Alpha = t < 0.6f ? 1 : 1 - (t - 0.6f) / 0.4f;
        if (age >= Seconds) Hide();
    }
}
