namespace TinCan.Game.Core.Data;

/// <summary>Carries in the cloud text which promoted games' links the player has followed. Never loaded or saved.</summary>
public sealed class OptionData : BaseData
{
    public const int PromotedGameCount = 7;

    public override IEnumerable<SavedValue> Values =>
        Enumerable.Range(0, PromotedGameCount).Select(Key).Select(key => new SavedValue(key, LoadInt(key)));

    /// <summary>The game-store key that is 1 once the link of that game has been followed.</summary>
    public static string Key(int game) => "moreGames" + game;
}
