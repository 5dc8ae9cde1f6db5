namespace TinCan.Game.Core.Promotion;

/// <summary>The build's list of promoted games.</summary>
public sealed record MoreGamesSettings
{
    /// <summary>A game's page is this, followed by its id.</summary>
    public string LinkPrefix { get; init; } = "";

    /// <summary>The one game that has another page for players who do not read Korean.</summary>
    public string PartnerGameId { get; init; } = "";

    public string PartnerGlobalPage { get; init; } = "";

    /// <summary>
    /// A game's place here is part of its saved key, so add new ones at the end. A backup carries the first seven.
    /// </summary>
    public IReadOnlyList<PromotedGame> Games { get; init; } = [];
}
