namespace TinCan.Game.Minigames.Overlays;

/// <summary>
/// The lit board of the start and result screens: a red frame studded with bulbs that chase round it, and the paper panel
/// that holds the lines.
/// </summary>
public sealed class Marquee : Node
{
    const float Frame = 30, BulbSpacing = 46, ChasesPerSecond = 7;
    const int MostBulbs = 64, Phases = 3;

    static readonly string Lit = "minigames/overlays/bulb:face-1", Dark = "minigames/overlays/bulb:face-2";

    readonly InkedBox frame;
    readonly Image[] bulbs;
    readonly Cover shield = new();
    int placed = -1, phase = -1;

    public Marquee(float width, Node lines)
    {
        var panel = new InkedBox(Palette.Paper, 20, outlineWidth: 3) { Padding = new(26, 22), Content = lines, Width = width };
        frame = new InkedBox(Palette.Coral, 36, outlineWidth: 4) { Padding = new(Frame), Content = panel };
        bulbs = [.. Enumerable.Range(0, MostBulbs).Select(_ => new Image(Dark, 30))];
        Add(frame);
        foreach (var bulb in bulbs) frame.Add(bulb);
        Add(shield.Hidden());
    }

    /// <summary>False while the board takes presses without answering them.</summary>
    public bool Interactable
    {
        get => !shield.Active;
        set => shield.Active = !value;
    }

    public override void Arrange(float room)
    {
        base.Arrange(room);
        Size = frame.Size;
        shield.Size = frame.Size;
        PlaceBulbs();
    }

    protected override void OnUpdate()
    {
        int now = (int)(Time.RealSeconds * ChasesPerSecond) % Phases;
        if (now == phase) return;
        phase = now;
        for (int i = 0; i < placed; i++) bulbs[i].Path = i % Phases == phase ? Lit : Dark;
    }

    // Evenly round the middle of the frame, corners first, so that the chase runs without a gap.
    void PlaceBulbs()
    {
        var edge = Rect.Around(Vector2.Zero, frame.Size - new Vector2(Frame));
        float perimeter = 2 * (edge.Size.X + edge.Size.Y);
        int count = Math.Min(MostBulbs, (int)(perimeter / BulbSpacing) / Phases * Phases);
        if (count == placed) return;
        placed = count;
        for (int i = 0; i < bulbs.Length; i++)
        {
            bulbs[i].Active = i < count;
            if (i < count) bulbs[i].Position = AlongEdge(edge, perimeter * i / count);
        }
        phase = -1;
    }

    static Vector2 AlongEdge(Rect edge, float distance)
    {
        if (distance < edge.Size.X) return new(edge.Left + distance, edge.Top);
        distance -= edge.Size.X;
        if (distance < edge.Size.Y) return new(edge.Right, edge.Top - distance);
        distance -= edge.Size.Y;
        if (distance < edge.Size.X) return new(edge.Right - distance, edge.Bottom);
        return new(edge.Left, edge.Bottom + distance - edge.Size.X);
    }
}
