/*
 * Sets up Las Vegas with its own store type and traffic, and adds its scenery and click event in
 * InfoSetting.
 */
using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Developments;
using TinCan.Game.Districts.Shows;
using TinCan.Game.Districts.Stalls;
using TinCan.Game.Districts.Traffic;

namespace TinCan.Game.Districts.Street;

/// <summary>Las Vegas, where customers tip in chips.</summary>
public sealed class EmptyLot3() : EmptyLot(
    DistrictStyle.LasVegas,
    new ELStoresEmptyLot(index => new EL3StoreEmptyLot(index)),
    new PeopleSpawnerOfEmptyLot(DistrictStyle.LasVegas),
    street => new EL3Transports(street))
{
    public override void InfoSetting()
    {
        base.InfoSetting();
        VegasScenery.Animate(_developments);
        // Goes behind the bottom panel. Each call adds another, so InfoSetting should run once for
        // a scene.
        Controls.Add(new ClickEvent(this)).SendToBack();
    }

    public override void PlayBGM() => SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.LasVegas);
}
