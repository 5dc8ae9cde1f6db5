/*
 * Sets up Jeju from the general stores and people with its own traffic, and adds its scenery and
 * events in InfoSetting. Changes of time are ignored here.
 */
using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Developments;
using TinCan.Game.Districts.Shows;
using TinCan.Game.Districts.Stalls;
using TinCan.Game.Districts.Traffic;
using TinCan.Game.Districts.Visitors;

namespace TinCan.Game.Districts.Street;

/// <summary>Jeju, the island where it is always day.</summary>
public sealed class EmptyLot2() : EmptyLot(
    DistrictStyle.Jeju,
    new ELStoresEmptyLot(index => new(DistrictStyle.Jeju, index)),
    new PeopleSpawnerOfEmptyLot(DistrictStyle.Jeju),
    street => new EL2Transports(street))
{
    /// <summary>
    /// Adds new nodes on each call, so it should run once for a scene.
    /// </summary>
    public override void InfoSetting()
    {
        base.InfoSetting();
        JejuScenery.Animate(_developments);
        _developments.Add(new EL2EruptionClickEvent(this));
        _developments.Add(new EL2Pig());
        Foreground.Add(_developments.Add(new SuperDolhareubang())._frontHareubang);
    }

    /// <summary>
    /// Leaves out the base call, so the sky keeps the morning picture from its constructor and
    /// nothing is tinted.
    /// </summary>
    public override void SetTimeUI() { }

    public override void PlayBGM() => SoundMgr.Instance.PlayJejuBGM();

    public override void ChangeBGM(int index)
    {
        // Saved before playing, since PlayBGM takes no index.
        Stores.SaveSetting(SoundMgr.JejuTrackKey, index);
        PlayBGM();
    }
}
