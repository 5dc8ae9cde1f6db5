using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Street;

namespace TinCan.Tests.Game.Districts;

/// <summary>Base of the tests that watch a district's street.</summary>
public abstract class StreetTest : RecordTest
{
    protected static DataMgr Data => DataMgr.Instance;

    protected static EmptyLot Street => UIMgr.Instance._emptyLot!;

    protected static PeopleSpawnerOfEmptyLot People => Street._peopleSpawner;

    protected int Walking => Game.All<PeopleOfEmptyLot>().Count();

    /// <summary>
    /// Enters a district past the tutorial. With fewer than two stores no skill runs, so nothing taps by itself.
    /// </summary>
    protected void Enter(int district, params (string Key, object Value)[] saved)
    {
        Launch([("SubwayBuilt", district > 1), ("EL2DEV19Built", district > 2), .. saved]);
        Game.EnterDistrict(district);
    }

    protected static void CallCustomers(int count)
    {
        for (int i = 0; i < count; i++) People.PullPeople();
    }

    /// <summary>Stops the gauge from calling anyone, so that a test chooses who comes.</summary>
    protected static void StopGauge() => Street._click.SetClickGageActive(false);

    protected double SecondsUntil(Func<bool> condition)
    {
        long start = Game.App.Frame;
        Game.WaitUntil(condition);
        return (Game.App.Frame - start) / 60.0;
    }
}
