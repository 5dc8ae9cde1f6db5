using TinCan.Engine.Collision;
using TinCan.Game.Districts.Stalls;
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Customers;

/// <summary>A customer, who walks the street from left to right and may stop at every store on the way.</summary>
public sealed class PeopleOfEmptyLot : Node
{
    public const string DestinationTag = "Destination";

    const float FigureScale = 0.76f, ArrivalRadius = 3, LaneSpread = 30, LineSpacing = 20, HeartSizePerVisit = 3.6f;
    const int MostCountedVisits = 3;

    // A person answers only the stores and the way out, so the tap zone over the whole street and the vehicles are never
    // met: a crowd would otherwise keep a lasting contact with them each.
    static readonly string[] Heeded = [ELStoreEmptyLot.Tag, DestinationTag];

    // Made first, so that it lies in memory right after the person: every frame reads both.
    readonly Collider feet = new(Vector2.One) { Meets = Heeded };
    readonly PeopleSpawnerOfEmptyLot _peopleSpawner;
    readonly Puppet figure;
    readonly Animator anim_person = new(Gaits.Walk, Gaits.HappyWalk, Gaits.Wait);
    readonly Image _heart = new Image(EmptyLotSprites.Heart).Pivoted(Pivots.Bottom).At(0, 77);
    readonly Image purchase = new Image(null, 24).At(19, 35);
    Vector2 _destPos, _targetPos;
    ELStoreEmptyLot? _storeToGo;
    int _myStandingNum, _visitedCount;
    float _speed;
    // Kept beside his walk rather than read from his feet, which his step would otherwise fetch as well.
    bool frozen;

    public PeopleOfEmptyLot(PeopleSpawnerOfEmptyLot spawner, string picture)
    {
        _peopleSpawner = spawner;
        figure = Add(new Puppet(picture, FigureScale, Pivots.Bottom).Holding(purchase, _heart).With(anim_person));
        Attach(feet).Entered += OnContact;
        SetSpeed(skillSpeed: 0);
    }

    public static float NORMALSPEED => 100 + (float)ArtifactData.EffectOf(eARTIFACT.Artifact05_CustomerMoveSpeedBuff);

    public ePERSONSTARGET _personState { get; private set; }

    public ePERSONTYPE _personType { get; private set; }

    /// <summary>
    /// Stands still until the arrival that brought him lets him go, and only then meets the store that he stands at.
    /// </summary>
    public bool IsFrozen => frozen;

    public void SetSpeed(float skillSpeed) => _speed = NORMALSPEED + skillSpeed;

    /// <summary>Starts a new walk from where the person stands.</summary>
    public void SetInfo(ePERSONSTARGET target, ePERSONTYPE type)
    {
        (_personType, _visitedCount, _heart.Active, purchase.Active) = (type, 0, false, false);
        StartWalking();
        _destPos = new(Canvas.Width, Y);
        WalkTo(target == ePERSONSTARGET.Road ? _destPos : StreetLayout.TransportStart, target);
    }

    /// <summary>Heads for a place in the line of an airplane's passengers, and will freeze there.</summary>
    public void LineUp(int index) =>
        WalkTo(StreetLayout.AirplaneLine - new Vector2(LineSpacing * index, 0), ePERSONSTARGET.Airplane);

    public void Freeze()
    {
        anim_person.Play(Gaits.Wait.Name);
        (feet.Enabled, frozen, anim_person.Speed) = (false, true, 0);
    }

    /// <summary>Leaves an arrival for the street. One who has not reached the line yet no longer stops there.</summary>
    public void Release()
    {
        MoveUnder(_peopleSpawner);
        (feet.Enabled, frozen, anim_person.Speed) = (true, false, 1);
        StartWalking();
        if (_personState == ePERSONSTARGET.Airplane) _personState = ePERSONSTARGET.Transport;
    }

    /// <summary>The sale is done: walks on, with the purchase and a heart that grows with each visit.</summary>
    public void LeaveStore()
    {
        WalkTo(new(_storeToGo!.ExitX, _destPos.Y), ePERSONSTARGET.Out);
        (purchase.Path, purchase.Active, _storeToGo) = (_storeToGo.ProductPicture, true, null);
        anim_person.Play(Gaits.HappyWalk.Name);
        _visitedCount = Math.Min(_visitedCount + 1, MostCountedVisits);
        (_heart.Active, _heart.Size) = (true, new(HeartSizePerVisit * _visitedCount));
    }

    protected override void OnUpdate()
    {
        // His own state first: a customer at a counter need not fetch his feet to know that he stands.
        if (_personState == ePERSONSTARGET.In || IsFrozen) return;
        Position = Motion.MoveTowards(Position, _targetPos, _speed * Time.DeltaTime);
        if (Vector2.Distance(Position, _targetPos) >= ArrivalRadius) return;
        Position = _targetPos;
        Arrive();
    }

    // Each starts somewhere else in the stride, so that a group does not march in step.
    void StartWalking() => anim_person.Play(Gaits.Walk.Name, from: Rng.Range(0, Gaits.Walk.Duration));

    void Arrive()
    {
        if (_storeToGo is not null)
        {
            _personState = ePERSONSTARGET.In;
            anim_person.Play(Gaits.Wait.Name);
            purchase.Hide();
            _storeToGo.CustomerComeIn(this, _myStandingNum);
            return;
        }
        if (_personState is ePERSONSTARGET.Transport or ePERSONSTARGET.Airplane)
            _destPos.Y = Y + Rng.Range(-LaneSpread, LaneSpread);
        if (_personState == ePERSONSTARGET.Delivery) _destPos.Y = Y;
        if (_personState == ePERSONSTARGET.Airplane) Freeze();
        WalkTo(_destPos, ePERSONSTARGET.Road);
    }

    void WalkTo(Vector2 target, ePERSONSTARGET state)
    {
        (_targetPos, _personState) = (target, state);
        figure.Scale = new(target.X < X ? -1 : 1, 1);
    }

    void OnContact(Collider other)
    {
        if (_storeToGo is not null || _personState != ePERSONSTARGET.Road) return;
        if (other.Tag == DestinationTag)
        {
            Hide();
            _peopleSpawner.OnPeopleQuit(_personType);
        }
        else if (other.Node is ELStoreEmptyLot store && store.RequestEntrance() && store.GetPlaceToGo() is { } place)
        {
            (_storeToGo, _myStandingNum) = (store, place);
            WalkTo(store.StandingPosition(place), ePERSONSTARGET.Road);
        }
    }
}
