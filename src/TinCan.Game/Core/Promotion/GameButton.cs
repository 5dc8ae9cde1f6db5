namespace TinCan.Game.Core.Promotion;

/// <summary>The visit to one promoted game, which pays its mana once, ever.</summary>
public sealed class GameButton(int _myIndex, PromotedGame game)
{
    /// <summary>The build's games that have a page to go to.</summary>
    public static IEnumerable<GameButton> All =>
        Settings.Games.Select((game, i) => new GameButton(i, game)).Where(button => Links.CanOpen(button.Address));

    public int Index => _myIndex;

    public PromotedGame Game => game;

    static MoreGamesSettings Settings => BuildSettings.Current.MoreGames;

    bool IsGlobal => game.Id == Settings.PartnerGameId && Loc.Language != "ko";

    string Address => IsGlobal ? Settings.PartnerGlobalPage : Settings.LinkPrefix + Uri.EscapeDataString(game.Id);

    /// <summary>Whether the mana is still on offer.</summary>
    public bool GetState() => !game.Skip && Stores.Game.GetInt(OptionData.Key(_myIndex), 0) == 0;

    public void OnClickGoToGame()
    {
        if (GetState()) DataMgr.Instance.AddMana(game.Mana);
        Stores.Game.SetInt(OptionData.Key(_myIndex), 1);
        Stores.Game.Flush();
        Links.Open(Address);
        AnalyticsSender.SendEvent("MoreGames_" + game.Id + (IsGlobal ? "_global" : ""));
    }
}
