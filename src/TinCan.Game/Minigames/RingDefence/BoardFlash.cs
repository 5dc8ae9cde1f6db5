namespace TinCan.Game.Minigames.RingDefence;

/// <summary>A golden glow round the case that lights up at each pass of the auto merge and fades.</summary>
public sealed class BoardFlash : Box
{
    const float FadeSeconds = 0.45f;

    float left;

    public BoardFlash(Vector2 size) : base(new Color(1, 1, 1, 0), 20)
    {
        (Size, OutlineColor, OutlineWidth) = (size, Palette.Go, 8);
        Hide();
    }

    public void Flash()
    {
        left = FadeSeconds;
        Alpha = 1;
        Show();
    }

    protected override void OnStep()
    {
        left -= Time.DeltaTime;
        Alpha = Math.Max(0, left / FadeSeconds);
        if (left <= 0) Hide();
    }
}
