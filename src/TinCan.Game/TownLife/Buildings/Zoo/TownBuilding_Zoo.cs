using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.Zoo;

/// <summary>
/// The zoo: five enclosures to stand at for free, one per visit, a chat with a part-timer half of the time, and the plaza
/// with its ticket booth and balloon seller.
/// </summary>
public sealed class TownBuilding_Zoo : TownBuilding
{
    // The flags flutter on the gate, the balloons tug at their strings and the keeper in the booth looks up and down the path.
    static readonly Clip Lobby = Clip.Loop(6)
        .Squash("flagLeft", (0, 1, 1), (0.75f, 0.9f, 1), (1.5f, 1, 1), (2.25f, 0.9f, 1), (3, 1, 1))
        .Squash("flagRight", (0, 0.9f, 1), (1, 1, 1), (2, 0.9f, 1), (3, 1, 1))
        .Swing("bunch", -4, 4)
        .Rotate("keeperHead", (0, 0), (1.5f, 0), (2, 8), (3.5f, 8), (4, -6), (5.5f, -6), (6, 0));

    readonly SeeingAnimal _seeingAnimal;

    public TownBuilding_Zoo() : base(entrance: eTOWNMONOLOGUE.Zoo, lobbyLife: Lobby)
    {
        _bRandomConversation = true;
        _seeingAnimal = Contents(new SeeingAnimal());
        for (int index = 0; index < SeeingAnimal.Animals.Length; index++)
        {
            int animal = index;
            string name = SeeingAnimal.Animals[index];
            _activeButtons.Add(new FreeButton(name, () => OnClickAnimal(animal), $"OnClickAnimal{index}", $"town/zoo/{name}")
            {
                Size = new(176, 190),
            });
        }
    }

    // The buttons stay where they are: the enclosure covers them and takes every click until it closes.
    public void OnClickAnimal(int index)
    {
        UIMgr.Instance._beggarUI.HideBeggarUI();
        PopupMgr.Instance.AddPopup(_seeingAnimal);
        _seeingAnimal.SetAnim(index, Rng.Range(1, 4));
    }
}
