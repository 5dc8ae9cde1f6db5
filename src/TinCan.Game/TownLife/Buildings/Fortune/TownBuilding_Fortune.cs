using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Buildings.PhotoStudio;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Game.TownLife.Buildings.Fortune;

/// <summary>
/// The fortune teller's: a tarot reading, a chat half of the time, and the first stage of the photo studio's mission,
/// where the teller says where its missing owner went.
/// </summary>
public sealed class TownBuilding_Fortune : PhotoStudioStop
{
    const int Stage = 2;

    // The candles flicker, the bead curtain sways, the crystal ball glows and the cat's tail twitches.
    static readonly Clip Lobby = Clip.Loop(4)
        .Fade("flames", (0, 1), (0.5f, 0.7f), (1.2f, 1), (2, 0.75f), (3, 1), (4, 0.8f))
        .Swing("beads", -1.5f, 1.5f)
        .Fade("ballGlow", (0, 0.5f), (2, 1), (4, 0.5f))
        .Rotate("catTail", (0, 0), (0.5f, 14), (1, 0), (3, 0), (3.5f, 14), (4, 0));

    readonly TarotCards _tarotCards;

    public TownBuilding_Fortune() : base(eTOWNMONOLOGUE.Fortune, Lobby, Stage)
    {
        _bRandomConversation = true;
        _tarotCards = Contents(new TarotCards());
        _activeButtons.Holding(new ItemButton("TarotCards", ShowTarotCards, nameof(ShowTarotCards)));
    }

    // The table covers the studio's note, which is there again afterwards: a reading does not stop the search.
    void ShowTarotCards() => Buy(_tarotCards, monologue: null);

    /// <summary>On to the police, where the next stage is told.</summary>
    protected override void PrepareClearPopup(MissionClearPopup clear) => clear.SetNextStepText(Mission, $"-M{Stage}");
}
