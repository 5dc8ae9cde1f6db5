/*
 * Builds the first district with its own stores, people and traffic, and adds the sitting beggar,
 * the Christmas visitors, the sign to Jeju and, until it is finished, the tutorial. Whether the
 * Coffee store is open decides if the beggar sits there and if Christmas is checked at night.
 */
using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Developments;
using TinCan.Game.Districts.Panel;
using TinCan.Game.Districts.Stalls;
using TinCan.Game.Districts.Traffic;
using TinCan.Game.Districts.Tutorial;
using TinCan.Game.Progress.Christmas.Visitors;

namespace TinCan.Game.Districts.Street;

/// <summary>The first district: a patch of dirt that grows into a city block.</summary>
public sealed class EmptyLot1 : EmptyLot
{
    readonly SittingBeggar beggar = new();
    readonly ChristmasEmptyLot _christmas = new();

    /// <summary>
    /// Creates the people first, because the stores and the base constructor must both get the same
    /// spawner.
    /// </summary>
    public EmptyLot1() : this(new PeopleSpawnerOfEmptyLot1()) { }

    EmptyLot1(PeopleSpawnerOfEmptyLot1 people)
        : base(DistrictStyle.EmptyLot, new EL1StoresEmptyLot(people), people, street => new EL1Transports(street))
    {
        LotScenery.Animate(_developments);
        people.Add(beggar);
        // The base constructor has already put the bottom panel in Controls, so this is sent
        // behind it.
        Controls.Add(_christmas).SendToBack();
        var sign = new Image("districts/lot/jeju-sign")
            .Holding(new Label(TextStyle.SmallCaption, Loc.Get("JejuSign")).At(-3, 27));
        _developments.Add(new PictureButton(sign, OnClickGoToJeju).AtPixel(1249, 422));
        _click.clickEvent += beggar.Thank;
        if (!EmptyLotTutorial1.IsFinished) Controls.Add(new EmptyLotTutorial1(this, beggar));
    }

    public override void PlayBGM() => SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.EmptyLot);

    public override void SetTimeUI()
    {
        base.SetTimeUI();
        bool bNight = DataMgr.Instance._townTimeData.IsNight();
        // By day the check runs whatever is open, with false; at night it runs only once the
        // Coffee store is open.
        if (!bNight || GetStore((int)eEL1_STORETYPE.Coffee).IsOpen) _christmas.CheckSpawn(bNight);
    }

    public void OnClickGoToJeju()
    {
        // Admits shows the warning itself when Jeju is closed. The 2 is Jeju in the numbering that
        // starts at 1.
        if (DistrictGate.Admits(eELTYPE.Jeju)) EmptyLotPopup.Instance.OpenLeavePopup(2);
    }

    // He begs on the pavement until he has a coffee stall to keep.
    public override void CheckClickOn()
    {
        base.CheckClickOn();
        beggar.Active = !GetStore((int)eEL1_STORETYPE.Coffee).IsOpen;
    }
}
