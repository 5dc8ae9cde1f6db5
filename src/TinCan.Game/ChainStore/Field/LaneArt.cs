namespace TinCan.Game.ChainStore.Field;

/// <summary>
/// Pictures of the lane that are drawn one by one. A district whose castle or boss is still being drawn fights under the
/// first district's; a food or an effect whose own picture is not in the game yet shows as the game's plain particle of the
/// nearest shape, tinted in the food's colour, until its picture comes.
/// </summary>
public static class LaneArt
{
    public static string Castle(int district) => Drawn($"chain-store/castles/castle-{district}", "chain-store/castles/castle-1");

    public static string Boss(int district) => Drawn($"chain-store/bosses/boss-{district}", "chain-store/bosses/boss-1");

    public static Image Picture(string path, string standIn, Color standInTint, Vector2 size) =>
        Has(path) ? new Image(path) { Size = size } : new Image(standIn) { Size = size * 0.8f, Tint = standInTint };

    static string Drawn(string path, string standIn) => Has(path) ? path : standIn;

    static bool Has(string path) => Stage.Current.Assets.Pictures.Paths.Contains(path);
}
