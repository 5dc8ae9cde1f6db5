using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Enemies;

/// <summary>A citizen's punch: a box in front of him that lands a tenth of a second after it appears, on one unit or else the truck.</summary>
public sealed class CitizenAttackObj : Node
{
    static readonly Vector2 BoxSize = new(3.5f, 2);

    ChainStoreField? field;
    float _checkInactiveTime;

    public int _atk { get; set; }

    public void Init(ChainStoreField field) => this.field = field;

    protected override void OnShow() => _checkInactiveTime = 0;

    protected override void OnStep()
    {
        _checkInactiveTime += Time.DeltaTime;
        if (_checkInactiveTime <= 0.1f) return;
        field!.Strike(field.InLane(this), BoxSize, _atk);
        Hide();
    }
}
