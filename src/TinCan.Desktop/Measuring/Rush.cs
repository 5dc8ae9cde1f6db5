using TinCan.Game.Districts.Customers;
using TinCan.Game.Districts.Street;

namespace TinCan.Desktop.Measuring;

/// <summary>Keeps the first district as full of people and coins as it can be.</summary>
sealed class Rush(EmptyLot street) : Behaviour
{
    const int FewestPeople = 150;

    /// <summary>A coin lives for 48 frames, so this many keep all hundred in the air.</summary>
    const float CoinsPerFrame = 2.15f;

    readonly PeopleSpawnerOfEmptyLot1 people = (PeopleSpawnerOfEmptyLot1)street._peopleSpawner;
    float coinsDue;

    public bool IsFull => Game.Core.Windows.PopupMgr.Instance.IsPeek() == street && People >= FewestPeople;

    int People => people.CustomerCount + people._exceptionalCount;

    protected override void OnShow() => street._click._autoClick.Enabled = true;

    protected override void OnLateUpdate()
    {
        for (coinsDue += CoinsPerFrame; coinsDue >= 1; coinsDue--)
            street._coinSpawner.PullObj(new(Rng.Range(-600, 600), Rng.Range(-300, 100)));
        people.PullPeople();
        people.PullPeopleToTransport(new(Rng.Range(-600, 600), StreetLayout.KerbY), count: 10, bTransport: true);
        if (People < FewestPeople) people.PullPeopleWithMichelin();
    }
}
