namespace TinCan.Game.Core.Promotion;

/// <summary>One entry of the more-games list.</summary>
/// <param name="Mana">Paid on the first visit, unless <paramref name="Skip"/> is set.</param>
/// <param name="Picture">A resource path under <c>assets/art</c>.</param>
public sealed record PromotedGame(string Id, string Title, int Mana = 0, bool Skip = false, string? Picture = null);
