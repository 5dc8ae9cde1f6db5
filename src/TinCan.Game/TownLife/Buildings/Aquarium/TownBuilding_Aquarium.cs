using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.Aquarium;

/// <summary>The aquarium: one big tank holding the fish caught at the riverside, to stand at for free, once a visit.</summary>
public sealed class TownBuilding_Aquarium : TownBuilding
{
    // The jellyfish in the lobby's small tanks drift up and down, and the bubbles rise.
    static readonly Clip Lobby = Clip.Loop(4)
        .Bob("jelly", 0, 14)
        .Bob("bubbles", 0, 20)
        .Swing("weed", -3, 3);

    public readonly AppreciateFish _appreciateFish;

    public TownBuilding_Aquarium() : base(entrance: eTOWNMONOLOGUE.Aquarium, lobbyLife: Lobby)
    {
        _appreciateFish = Contents(new AppreciateFish());
        _activeButtons.Add(new FreeButton("AppreciateFish", OnClickAppreciateFish, nameof(OnClickAppreciateFish), "town/aquarium/TankIcon"));
    }

    // The buttons stay where they are: the tank covers them and takes every click until it closes.
    public void OnClickAppreciateFish()
    {
        UIMgr.Instance._beggarUI.HideBeggarUI();
        PopupMgr.Instance.AddPopup(_appreciateFish);
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Aquarium);
    }
}
