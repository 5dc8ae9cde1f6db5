using TinCan.Game.ChainStore.Team;

namespace TinCan.Game.ChainStore.Field;

/// <summary>The truck's roof: the champions of the team, each in the place of their slot, riding with the truck.</summary>
public sealed class ChainStoreBase : Node
{
    /// <summary>Those who stand lower on the roof, for their figures stand taller.</summary>
    static readonly eEL1_ALBA[] Lowered = [eEL1_ALBA.BJ, eEL1_ALBA.Author, eEL1_ALBA.Singer];

    const float Lower = 0.2f;

    static readonly Clip Idle = Clip.Loop(2.6f).Swing("head", 3, -3).Swing("arm", -5, 7);

    /// <summary>The figures of the battle, one for each slot; an empty slot leaves its place empty.</summary>
    public Node?[] _champions { get; private set; } = [];

    public void GameInit(IReadOnlyList<SelectAlbaSlot> selectedAlbas, float pictureScale)
    {
        GameReset();
        _champions = new Node?[selectedAlbas.Count];
        foreach (var (i, slot) in selectedAlbas.Index())
        {
            if (!slot._bSelectedAlba) continue;
            var alba = (eEL1_ALBA)slot._thisAlba;
            var place = TruckArt.Places[i] * pictureScale + new Vector2(0, Lowered.Contains(alba) ? -Lower : 0);
            _champions[i] = Add(new Puppet($"districts/lot/keepers/{alba}", SelectAlbaSlot.RiderScale * pictureScale)
                .With(new Animator(Idle) { Speed = 1 + 0.05f * i })
                .At(place));
        }
    }

    public void GameReset()
    {
        DestroyChildren();
        _champions = [];
    }
}
