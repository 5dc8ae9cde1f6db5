namespace TinCan.Game.Minigames.SubwayBegging;

/// <summary>
/// The train: it runs in from the left, brakes at the platform, opens the screen doors and then its own, lets its
/// passengers out, shuts up again and pulls out to the right. A second train follows two seconds after the first has gone;
/// then the line is quiet.
/// </summary>
public sealed class RealSubway : Node
{
    public const float _speed = 1000;
    public const float SUBWAYDELAYTIME = 2, OPENDELAYTIME = 1, CLOSEDELAYTIME = 6;
    public const int MAXENTER = 2;

    /// <summary>Where a train comes in from, where it brakes, where it stands, and where it has left the screen.</summary>
    public const float EnterX = -1480, BrakeX = -55, StandX = -52, GoneX = 1950;

    readonly BegFromSubway _game;
    readonly Puppet img_subway = new("minigames/subway-begging/train");
    public readonly Puppet img_screendoor = new("minigames/subway-begging/screen-door");

    public RealSubway(BegFromSubway game)
    {
        _game = game;
        Add(img_subway);
    }

    public bool _bStop { get; private set; }
    public bool _bSpawnPeople { get; private set; }
    public bool _bSoundOn { get; private set; }
    public int _count { get; private set; }
    public int _closeCount { get; private set; }
    public int _subwayEnterCount { get; private set; }

    /// <summary>Whether the train's own doors are open, and whether the screen doors are.</summary>
    public bool DoorsOpen { get; private set; }

    public bool ScreenDoorOpen { get; private set; }

    float _tickTime, _openTickTime, _closeTickTime;

    public void GameInit()
    {
        (_subwayEnterCount, _bSpawnPeople, _bSoundOn, _tickTime) = (0, false, false, 0);
        EnterSubway();
    }

    public void GameStart() => SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.SubwayEnter);

    public void EnterSubway()
    {
        X = EnterX;
        SetDoors(false);
        SetScreenDoor(false);
        (_openTickTime, _closeTickTime, _count, _closeCount, _bStop) = (0, 0, 0, 0, false);
        _subwayEnterCount++;
    }

    public void OpenSubwayDoor(int step)
    {
        if (step == 0)
        {
            SetScreenDoor(true);
            return;
        }
        SetDoors(true);
        (_bSpawnPeople, _bStop) = (true, true);
        _game.SpawnPeople();
    }

    public void CloseSubwayDoor(int step)
    {
        if (step <= 0)
        {
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.SubwayDoor);
            SetDoors(false);
        }
        else if (step == 1) SetScreenDoor(false);
        else
        {
            _bSpawnPeople = false;
            SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.SubwayEnter);
            _game.Rumble();
        }
    }

    public void AgainDelay()
    {
        EnterSubway();
        if (!_bSoundOn) return;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.SubwayEnter);
        _bSoundOn = false;
    }

    protected override void OnStep()
    {
        if (!InputMgr.Instance._bPlayingGame) return;
        float dt = Time.DeltaTime;
        if (!_bStop)
        {
            if (X < BrakeX)
            {
                X += _speed * dt;
                return;
            }
            if (!_bSoundOn)
            {
                SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.SubwayDoor);
                _bSoundOn = true;
                X = StandX;
                _game.Rumble();
            }
            _openTickTime += dt;
            if (_openTickTime >= OPENDELAYTIME)
            {
                OpenSubwayDoor(_count);
                _openTickTime = 0;
                _count++;
            }
        }
        else if (_bSpawnPeople)
        {
            _closeTickTime += dt;
            if (_closeTickTime >= CLOSEDELAYTIME)
            {
                CloseSubwayDoor(_closeCount);
                _closeTickTime = CLOSEDELAYTIME - 1;
                _closeCount++;
            }
        }
        else if (X < GoneX) X += 1.2f * _speed * dt;
        else
        {
            _tickTime += dt;
            if (_tickTime >= SUBWAYDELAYTIME && _subwayEnterCount <= 1) AgainDelay();
        }
    }

    void SetDoors(bool open)
    {
        DoorsOpen = open;
        img_subway.Choose(open ? "doors-1" : "doors-0");
        img_subway["standing"].Active = open;
    }

    void SetScreenDoor(bool open)
    {
        ScreenDoorOpen = open;
        img_screendoor.Choose(open ? "screen-1" : "screen-0");
    }
}
