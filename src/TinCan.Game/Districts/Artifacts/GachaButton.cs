namespace TinCan.Game.Districts.Artifacts;

/// <summary>Offers a number of artifact draws for mana. It is yellow while the player has enough.</summary>
public sealed class GachaButton : SlabButton
{
    /// <summary>The one count that has a price of its own.</summary>
    public const int BigDraw = 11;
    public const float UsualWidth = 260;

    readonly int cost;

    public GachaButton(int cnt, Action<int> onClick)
        : base(new Row(6), Palette.Go, () => onClick(cnt), $"{onClick.Method.Name}:{cnt}")
    {
        (cost, Size) = (CostOf(cnt), new(UsualWidth, 66));
        Content.Holding(
            new Label(TextStyle.Caption, Loc.Format("ArtifactDraw", cnt)) { Wraps = false, Stretch = true },
            new Image(Icons.Mana, 34),
            new Label(TextStyle.Heading, $"{cost}") { Width = 44 });
    }

    public static int CostOf(int cnt) => cnt == BigDraw ? 20 : 2;

    protected override void OnLateUpdate() => Face = DataMgr.Instance.Mana >= cost ? Palette.Go : Color.White;
}
