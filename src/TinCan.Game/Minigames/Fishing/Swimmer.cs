using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.Fishing;

/// <summary>
/// A fish's way through the water, for the river and the aquarium alike: back and forth between two banks at its speed,
/// drifting up and down within fifty units of the depth where it started, facing the way it swims, its two swimming
/// pictures taking turns.
/// </summary>
public sealed class Swimmer
{
    public const float VERTICALRANGE = 50.0f;
    public const float VERTICALSPEED = 0.2f;

    readonly Image img_fish;
    readonly eFISH kind;
    float _checkSpriteChangeTime;
    int _spriteIndex;

    public Swimmer(Image picture, eFISH kind)
    {
        (img_fish, this.kind) = (picture, kind);
        _speed = FishKinds.All[(int)kind].Speed;
    }

    public float _speed { get; private set; }

    public float _leftPos { get; private set; }

    public float _rightPos { get; private set; }

    public float _startYPos { get; private set; }

    public float _upLine { get; private set; }

    public float _downLine { get; private set; }

    public float _yDir { get; private set; }

    public bool _bToLeft { get; private set; }

    public float VerticalSpeed => _speed * VERTICALSPEED;

    /// <summary>
    /// Puts the fish at one bank, at a depth drawn within the water, with its speed drawn about its kind's: it swims from the
    /// right bank leftwards or from the left rightwards, at even odds.
    /// </summary>
    /// <param name="leftTop">The water's top left corner, in the fish's parent.</param>
    /// <param name="rightBottom">Its bottom right corner.</param>
    public void Init(Node fish, Vector2 leftTop, Vector2 rightBottom)
    {
        (_leftPos, _rightPos) = (leftTop.X, rightBottom.X);
        _startYPos = Rng.Range(rightBottom.Y, leftTop.Y);
        _speed = FishKinds.All[(int)kind].Speed * Rng.Range(0.8f, 1.2f);
        _bToLeft = Rng.Chance(50);
        fish.Position = new(_bToLeft ? _rightPos : _leftPos, _startYPos);
        Face(fish, _bToLeft);
        _yDir = Rng.Range(0f, 1f) > 0.5f ? VerticalSpeed : -VerticalSpeed;
        (_upLine, _downLine) = (_startYPos + VERTICALRANGE, _startYPos - VERTICALRANGE);
        (_spriteIndex, _checkSpriteChangeTime) = (0, 0);
        img_fish.Path = FishKinds.Frame(kind, 0);
    }

    /// <summary>One step of swimming.</summary>
    public void Swim(Node fish, float dt)
    {
        var at = fish.Position + new Vector2(_bToLeft ? -_speed * dt : _speed * dt, _yDir * dt);
        if (_bToLeft && at.X < _leftPos) Face(fish, _bToLeft = false);
        else if (!_bToLeft && at.X > _rightPos) Face(fish, _bToLeft = true);
        if (at.Y > _upLine) _yDir = -VerticalSpeed;
        else if (at.Y < _downLine) _yDir = VerticalSpeed;
        fish.Position = at;
        Flap(dt);
    }

    /// <summary>Heads straight for a point at its speed, without passing it, and faces it on the way.</summary>
    public void Chase(Node fish, Vector2 point, float dt)
    {
        var away = point - fish.Position;
        float length = away.Length();
        if (length > 3) fish.Position += away / length * Math.Min(_speed * dt, length);
        Flap(dt);
    }

    /// <summary>Turns to face a point.</summary>
    public static void FaceTowards(Node fish, Vector2 point) => Face(fish, point.X < fish.Position.X);

    /// <summary>Turns back to the way it was swimming.</summary>
    public void FaceOnward(Node fish) => Face(fish, _bToLeft);

    /// <summary>The pictures face left; heading right they are mirrored.</summary>
    static void Face(Node fish, bool left) => fish.Scale = new(left ? 1 : -1, 1);

    void Flap(float dt)
    {
        _checkSpriteChangeTime += dt;
        if (_checkSpriteChangeTime <= FishKinds.All[(int)kind].FrameSeconds) return;
        if (_spriteIndex >= FishKinds.Frames) _spriteIndex = 0;
        img_fish.Path = FishKinds.Frame(kind, _spriteIndex);
        _checkSpriteChangeTime = 0;
        _spriteIndex++;
    }
}
