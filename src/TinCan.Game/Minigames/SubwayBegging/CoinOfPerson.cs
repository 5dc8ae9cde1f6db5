namespace TinCan.Game.Minigames.SubwayBegging;

/// <summary>A passenger's coin: it leaves his hand and flies straight into the beggar's tin, which takes it.</summary>
public sealed class CoinOfPerson : Node
{
    public const float _speed = 300;

    readonly SubwayBeggar _beggar;

    public CoinOfPerson(SubwayBeggar beggar)
    {
        _beggar = beggar;
        Add(new Image("districts/shared/coin", 40));
    }

    /// <summary>Tossed from above the passenger's head.</summary>
    public void Give()
    {
        Position = new(0, 190);
        Show();
    }

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame || Parent is null) return;
        var target = Parent.ToLocal(_beggar.ToWorld(SubwayBeggar.TinMouth));
        var toTarget = target - Position;
        float step = _speed * Time.DeltaTime;
        Rotation += 720 * Time.DeltaTime;
        if (step < toTarget.Length())
        {
            Position += Vector2.Normalize(toTarget) * step;
            return;
        }
        Hide();
        _beggar.Catch();
    }
}
