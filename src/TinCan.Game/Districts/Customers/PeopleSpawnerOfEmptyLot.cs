using TinCan.Engine.Collision;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Customers;

/// <summary>Owns everyone who walks a district's street. All are made at set-up, and only shown and hidden afterwards.</summary>
public class PeopleSpawnerOfEmptyLot : Node
{
    const int MAXPEOPLE = 100, MAXMOVINGPEOPLE = 50;
    const float SkillSpeed = 50;

    readonly DistrictStyle style;
    PeopleOfEmptyLot[] customers = [], _movingPeoples = [];
    int _enablePeopleCount, _currentMovingIndex;
    float _skillSpeed;

    public PeopleSpawnerOfEmptyLot(DistrictStyle style)
    {
        (this.style, SortsByDepth) = (style, true);
        Attach(new Collider(new(20, Canvas.Height), PeopleOfEmptyLot.DestinationTag) { Offset = StreetLayout.Exit });
    }

    /// <summary>Shown beside the customer gauge.</summary>
    public PeopleCounters Counters { get; } = new();

    /// <summary>The gauge's customers who are on the street.</summary>
    public int CustomerCount { get; private set; }

    /// <summary>Everyone else who is on the street.</summary>
    public int _exceptionalCount { get; private set; }

    public virtual void InfoSetting()
    {
        string[] looks = [.. GameApp.Current.Assets.Pictures.In(style.Art + "/people")];
        customers = CreatePeople(MAXPEOPLE, looks);
        _movingPeoples = CreatePeople(MAXMOVINGPEOPLE, looks);
        SetMaxPeople();
    }

    /// <summary>Calls one customer, unless the street has its maximum.</summary>
    public void PullPeople()
    {
        if (CustomerCount >= _enablePeopleCount) return;
        // From a random start, so that a quiet street does not see the same two faces all day.
        for (int i = 0, start = Rng.Range(0, MAXPEOPLE); i < MAXPEOPLE; i++)
        {
            if (customers[(start + i) % MAXPEOPLE] is not { Active: false } person) continue;
            var offset = new Vector2(Rng.Range(-50f, 0), Rng.Range(-20f, 20));
            Send(person, StreetLayout.Entrance + offset, ePERSONSTARGET.Road, ePERSONTYPE.Normal);
            return;
        }
    }

    /// <summary>Lets a group out. One whose turn it is but who is still on the street is passed over.</summary>
    /// <param name="bTransport">They come out of a door, instead of spreading along a vehicle.</param>
    public void PullPeopleToTransport(Vector2 spawnPos, int count, bool bTransport)
    {
        for (int i = 0; i < count; i++)
        {
            var person = NextInRing();
            if (person.Active) continue;
            Vector2 offset = bTransport ? new(Rng.Range(0f, 30), 0) : new(Rng.Range(-70f, 70), Rng.Range(0f, 40));
            Send(person, spawnPos + offset, ePERSONSTARGET.Transport, ePERSONTYPE.Exceptional);
        }
    }

    /// <summary>Lets a passenger out to walk to his place in the line, unless everyone is busy.</summary>
    public PeopleOfEmptyLot? PullPeopleToAirport(Vector2 spawnPos, int index)
    {
        var person = SendFree(this, spawnPos, ePERSONSTARGET.Airplane);
        person?.LineUp(index);
        return person;
    }

    /// <summary>Puts someone on a vehicle's seat, frozen until he is released, unless everyone is busy.</summary>
    public PeopleOfEmptyLot? PullPeopleToDelivery(Node _rtSpawnPos)
    {
        var person = SendFree(_rtSpawnPos, Vector2.Zero, ePERSONSTARGET.Delivery);
        person?.Freeze();
        return person;
    }

    public void OnPeopleQuit(ePERSONTYPE type) => Count(type, -1);

    public void SetMaxPeople()
    {
        _enablePeopleCount = (int)style.Data.CustomerMaxData().Effect;
        SetText();
    }

    public void SetText() => Counters.SetText(CustomerCount, _enablePeopleCount, _exceptionalCount);

    public void OnSpeedUPSkill() => SetSkillSpeed(SkillSpeed);

    public void OffSpeedUPSkill() => SetSkillSpeed(0);

    /// <summary>Gives everyone the speed of the present artifact and skill.</summary>
    public void SetSpeed()
    {
        foreach (var person in customers.Concat(_movingPeoples)) person.SetSpeed(_skillSpeed);
    }

    protected PeopleOfEmptyLot[] CreatePeople(int count, params string[] looks) =>
        [.. Enumerable.Range(0, count).Select(key => Add(new PeopleOfEmptyLot(this, looks[key % looks.Length]).Hidden()))];

    protected void Send(PeopleOfEmptyLot person, Vector2 from, ePERSONSTARGET target, ePERSONTYPE type)
    {
        person.At(from).Show();
        person.SetInfo(target, type);
        Count(type, 1);
    }

    PeopleOfEmptyLot? SendFree(Node parent, Vector2 from, ePERSONSTARGET target)
    {
        for (int i = 0; i < MAXMOVINGPEOPLE; i++)
        {
            var person = NextInRing();
            if (person.Active) continue;
            Send(parent.Add(person), from, target, ePERSONTYPE.Exceptional);
            return person;
        }
        return null;
    }

    PeopleOfEmptyLot NextInRing()
    {
        var person = _movingPeoples[_currentMovingIndex];
        _currentMovingIndex = (_currentMovingIndex + 1) % MAXMOVINGPEOPLE;
        return person;
    }

    void SetSkillSpeed(float speed)
    {
        _skillSpeed = speed;
        SetSpeed();
    }

    void Count(ePERSONTYPE type, int change)
    {
        if (type == ePERSONTYPE.Normal) CustomerCount += change;
        else _exceptionalCount += change;
        SetText();
    }
}
