using TinCan.Game.ChainStore.Champions;
using TinCan.Game.ChainStore.Team;

namespace TinCan.Game.ChainStore.Field;

/// <summary>The truck's roof: the champions of the team, each in the place of their slot, riding with the truck.</summary>
public sealed class ChainStoreBase : Node
{
    /// <summary>Those who stand lower on the roof, for their figures stand taller.</summary>
    static readonly eEL1_ALBA[] Lowered = [eEL1_ALBA.BJ, eEL1_ALBA.Author, eEL1_ALBA.Singer];

    const float Lower = 0.2f;

    /// <summary>How far ahead of the truck's middle each slot looks: the front slots a little further.</summary>
    const float AreaAhead = 13;

    /// <summary>The champions of the battle, one for each slot; an empty slot leaves its place empty.</summary>
    public Champion?[] _champions { get; private set; } = [];

    public void GameInit(ChainStoreField field, IReadOnlyList<SelectAlbaSlot> selectedAlbas, float pictureScale)
    {
        GameReset();
        _champions = new Champion?[selectedAlbas.Count];
        foreach (var (i, slot) in selectedAlbas.Index())
        {
            if (!slot._bSelectedAlba) continue;
            var alba = (eEL1_ALBA)slot._thisAlba;
            var place = TruckArt.Places[i] * pictureScale + new Vector2(0, Lowered.Contains(alba) ? -Lower : 0);
            var champion = _champions[i] = Add(new Champion(field, alba, place));
            champion.AreaCentre = new(place.X + AreaAhead, ChainStoreField.Road + 5 - Parent!.Y);
        }
    }

    public void GameOver()
    {
        foreach (var champion in _champions) champion?.GameOver();
    }

    /// <summary>While the truck drives its champions hold their throws.</summary>
    public void ChampionPause()
    {
        foreach (var champion in _champions) champion?.SetState(eCHAMPIONSTATE.Stop);
    }

    public void ChampionUnpause()
    {
        foreach (var champion in _champions) champion?.SetState(eCHAMPIONSTATE.Idle);
    }

    public void GameReset()
    {
        foreach (var champion in _champions) champion?.GameReset();
        DestroyChildren();
        _champions = [];
    }
}
