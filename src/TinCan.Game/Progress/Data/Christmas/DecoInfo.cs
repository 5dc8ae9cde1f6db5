namespace TinCan.Game.Progress.Data.Christmas;

/// <summary>One decoration slot of the Christmas tree.</summary>
public sealed class DecoInfo(int index) : BaseData
{
    public const int TypeCount = 45;

    /// <summary>The picture, from 0.</summary>
    public int _type { get; internal set; }

    /// <summary>The slot's place in the list, which is the drawing order.</summary>
    public int _myIndex { get; internal set; } = index;

    /// <summary>The slot holds a decoration.</summary>
    public bool _bGot { get; internal set; }

    public Vector2 _pos { get; internal set; }

    /// <summary>The turn in degrees.</summary>
    public float _rotationZ { get; internal set; }

    /// <summary>An x of exactly 0 marks a decoration that has yet to be given a place.</summary>
    public bool IsPlaced => _pos.X != 0;

    public override IEnumerable<SavedValue> Values =>
    [
        new(Key("Type"), _type),
        new(Key("Got"), _bGot),
        new(Key("Index"), _myIndex),
        new(Key("Pos"), _pos),
        new(Key("Z"), _rotationZ),
    ];

    // The stored index is not read: it can only agree with the slot's place, or be wrong.
    public override void Load()
    {
        _type = LoadInt(Key("Type"), 0, min: 0, max: TypeCount - 1);
        _bGot = LoadBool(Key("Got"));
        _pos = Stores.Game.GetVector2(Key("Pos"));
        _rotationZ = LoadFloat(Key("Z"));
    }

    string Key(string field) => $"Deco{_myIndex}{field}";
}
