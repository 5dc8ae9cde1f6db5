/*
 * Gives the shared customer behaviour its fixed tag and clips; only the art varies.
 */
namespace TinCan.Game.Minigames.RingDefence;

/// <summary>A customer who comes alone.</summary>
public sealed class PersonOfJewelShop(string art) : CustomerOfJewelShop(art, Tag, new(100, 150), Motions, [0])
{
    public const string Tag = "person";

    static readonly Clip[] Motions = ClipsOf("");
}
