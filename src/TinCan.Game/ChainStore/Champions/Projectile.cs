/*
 * Flies one reusable food from a champion's hand and settles what it strikes. The champion sets
 * its position, calls SetTarget and then shows it; OnShow clears the hit count and, for an arc,
 * solves the flight that OnStep then advances. OnEntered checks each contact against the food's
 * MaxHits and hides it once they are used up, ready for a later throw. Direct damage lands here,
 * while splashes and clouds open through the champion.
 */
using TinCan.Engine.Collision;
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Enemies;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Champions;

/// <summary>
/// A thrown food: straight at 30 a second, or on an arc that peaks 1.5 above the hand. It hits the first living citizen
/// or the standing castle that it meets (the churros two), and vanishes on the road.
/// </summary>
public sealed class Projectile : Node
{
    const float StraightSpeed = 30, ArcGravity = 9.8f, ArcUp = 5.422177f;

    static readonly string[] Meets = [Citizen.Tag, Castle.Tag, LaneBound.GroundTag];

    readonly Champion _champion;
    readonly Food food;
    readonly int _atk, _criticalRateUp;
    readonly float _critical;
    Vector2 _target, _targetDir, _startPos;
    float _vx, _endTime, _time;
    int _hitCnt;

    public Projectile(Champion champion, Food food, int atk, float critical)
    {
        (_champion, this.food, _atk, _critical) = (champion, food, atk, critical);
        // The cast drops the fraction before the step to tenths of a percent: an option of 7.5
        // gives 70, which lowers the critical threshold from 800 to 730.
        _criticalRateUp = (int)DataMgr.Instance._chainStoreData.CurrentTruck().GetOptionValue(eTRUCKOPTION.CriRateUp) * 10;
        Add(new Image(food.Picture) { Size = new(0.9f, 0.9f) });
        Attach(new Collider(new(0.7f, 0.7f)) { Meets = Meets }).Entered += OnEntered;
    }

    /// <summary>Aims at a point of the lane from where the food is now; the thrower shows it after.</summary>
    public void SetTarget(Vector2 target)
    {
        _target = target;
        var to = target - Position;
        // A target on top of the food gives a zero direction, since normalizing a zero vector
        // would yield NaN.
        _targetDir = to.Length() > 0.00001f ? Vector2.Normalize(to) : Vector2.Zero;
    }

    protected override void OnShow()
    {
        _hitCnt = 0;
        if (food.Flight != FoodFlight.Arc) return;
        _startPos = Position;
        _time = 0;
        float endHeight = _target.Y - _startPos.Y;
        // A target higher than the arc's peak has no fall to meet it: the food is thrown to its peak's height instead.
        float root = MathF.Max(0, 117.600006f - 78.4f * endHeight);
        // The later root of the arc's height equation, when the food falls through the target's
        // height. A level throw gives (10.84 + 10.84) / 19.6, about 1.11.
        _endTime = (MathF.Sqrt(root) + 10.844354f) / 19.6f;
        _vx = 0.95f * (_target.X - _startPos.X) / _endTime;
    }

    protected override void OnStep()
    {
        float dt = Time.DeltaTime;
        switch (food.Flight)
        {
            case FoodFlight.Arc:
                // The arc's clock runs at double speed, so a level flight of 1.11 takes about 0.55
                // seconds of play.
                _time += 2 * dt;
                Position = new(_startPos.X + _vx * _time, _startPos.Y + ArcUp * _time - 0.5f * ArcGravity * _time * _time);
                break;
            case FoodFlight.OwnAxes:
                Position += Vector2.Transform(new Vector2(StraightSpeed * dt, StraightSpeed * _targetDir.Y * dt), Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)));
                break;
            default:
                Position += new Vector2(StraightSpeed * dt, StraightSpeed * _targetDir.Y * dt);
                break;
        }
        Rotation = food.Flight == FoodFlight.Arc ? Rotation - 8 : Rotation;
    }

    void OnEntered(Collider other)
    {
        // A contact that still arrives after Hide is dropped, so a spent food neither hits nor
        // sounds again.
        if (!Active) return;
        switch (other.Tag)
        {
            case LaneBound.GroundTag:
                Hide();
                return;
            case Citizen.Tag when other.Node is Citizen citizen:
                if (_hitCnt >= food.MaxHits || citizen.IsExit) return;
                HitCitizen(citizen);
                break;
            case Castle.Tag when other.Node is Castle castle:
                if (_hitCnt >= food.MaxHits || castle._bDestroyed) return;
                HitCastle(castle);
                break;
            default: return;
        }
        _hitCnt++;
        if (food.Effect >= 0) _champion.Effects.PullEffect(food.Effect, Position, _champion._bGroundFloor ? food.Angle : food.UpperAngle);
        if (_hitCnt >= food.MaxHits) Hide();
        SoundMgr.Instance.PlayEffectSound(food.Sound);
    }

    void HitCitizen(Citizen citizen)
    {
        // Poison food deals no damage itself; the cloud does the poisoning, and none opens while
        // the champion's clouds are all showing.
        if (food.After == FoodAfter.Poison)
        {
            _champion.OpenCloud(Position);
            return;
        }
        var (damage, critical) = Roll();
        citizen.Hit(damage, critical);
        if (food.After == FoodAfter.Slow) citizen.Slow(3);
        if (food.After == FoodAfter.Splash) _champion.OpenSplash(Position);
    }

    void HitCastle(Castle castle)
    {
        if (food.After == FoodAfter.Poison)
        {
            _champion.OpenCloud(Position);
            return;
        }
        var (damage, critical) = Roll();
        castle.Hit(damage, critical);
        if (food.After == FoodAfter.Splash) _champion.OpenSplash(Position);
    }

    (int, bool) Roll() => Food.IsCritical(_criticalRateUp) ? (Food.CriticalDamage(_atk, _critical), true) : (_atk, false);
}
