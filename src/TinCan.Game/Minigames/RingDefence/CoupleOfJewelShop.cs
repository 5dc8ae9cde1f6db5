namespace TinCan.Game.Minigames.RingDefence;

/// <summary>Two customers who come together and buy one ring as one customer.</summary>
public sealed class CoupleOfJewelShop(string art) : CustomerOfJewelShop(art, Tag, new(180, 150), Motions, [-45, 45])
{
    public const string Tag = "couple";

    static readonly Clip[] Motions = ClipsOf("a-", "b-");
}
