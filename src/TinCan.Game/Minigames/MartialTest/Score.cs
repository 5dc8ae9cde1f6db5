namespace TinCan.Game.Minigames.MartialTest;

/// <summary>The "+1" that rises from a struck target. It hides itself once it has risen out of the way.</summary>
public sealed class Score : Node
{
    public const float RiseSpeed = 300, RiseSeconds = 0.8f;

    public readonly Label txt_score = new(TextStyle.Title with { Size = 40, Color = Palette.Go, OutlineWidth = 4 }) { Wraps = false };

    float risen;

    public Score()
    {
        txt_score.Text = "+1";
        Add(txt_score);
    }

    public void SetScore(int score) => txt_score.Text = $"+{score}";

    public void Rise()
    {
        risen = 0;
        Show();
    }

    protected override void OnStep()
    {
        Y += RiseSpeed * Time.DeltaTime;
        risen += Time.DeltaTime;
        if (risen >= RiseSeconds) Hide();
    }
}
