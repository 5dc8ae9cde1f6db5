using TinCan.Engine.Collision;

namespace TinCan.Game.Minigames.WallBegging;

/// <summary>A zone across the pavement: the entry counts a passer-by in, the exit counts him out and sends him home.</summary>
public sealed class PeopleCheck : Node
{
    readonly BegWall _begWall;

    public PeopleCheck(BegWall begWall, bool bEnter, float height)
    {
        (_begWall, _bEnter) = (begWall, bEnter);
        var zone = new Collider(new(40, height)) { Meets = [WallBegPerson.Tag] };
        zone.Entered += OnEntered;
        Attach(zone);
    }

    public bool _bEnter { get; }

    void OnEntered(Collider other)
    {
        if (_bEnter)
        {
            _begWall._screenPeopleCount++;
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.PeoplesTalking);
        }
        else
        {
            _begWall._screenPeopleCount--;
            other.Node.Hide();
        }
        _begWall.ShowPeopleCount();
    }
}
