using TinCan.Game.Core.Particles;
using TinCan.Game.Progress.Data.Stats;

namespace TinCan.Game.Minigames.Fishing;

/// <summary>
/// The beggar on the jetty with his rod. A tap casts: the line runs down to its full length and back up, two seconds in all.
/// A fish that bites starts the reel, and the taps then wind it, two at most in one frame. A fish wound in comes up with
/// the line and is counted when the line is back up; one that gets away leaves him shamefaced. He says something each time.
/// </summary>
public sealed class PlayerOfRiver : Node
{
    public const float MINRODLEN = 200, MAXRODLEN = 600, SPEED = 400;

    /// <summary>The most winds that count in one frame.</summary>
    public const int WindsPerFrame = 2;

    public const string spr_beggarNormal = "minigames/fishing/beggar:pose-1,face-1", spr_beggarReeling = "minigames/fishing/beggar:pose-2,face-2",
        spr_beggarHappy = "minigames/fishing/beggar:pose-3,face-3", spr_beggarShame = "minigames/fishing/beggar:pose-4,face-4";

    /// <summary>The tip of the rod, where the line hangs from, in canvas units.</summary>
    public static readonly Vector2 RodTip = Canvas.FromPixel(652, 111);

    // He leans back and forth as he winds, his head bobbing.
    static readonly Clip Sitting = new Clip("Sitting", 2.4f, Loops: true).Swing("beggar", -1, 1);

    static readonly Clip Winding = new Clip("Reeling", 0.3f, Loops: true)
        .Rotate("beggar", (0, 0), (0.15f, -4), (0.3f, 0));

    public readonly Box _flyRod = new(Palette.Ink) { Pivot = Pivots.Top, Size = new(3, MINRODLEN) };
    public readonly HookOfRiver _hook = new();
    public readonly ReelingOfRiver _reeling = new();
    public readonly Image img_beggar = new(spr_beggarNormal) { Size = new(300, 300), Name = "beggar" };
    public readonly Node img_speechBalloon = new();
    public readonly Label txt_speechBalloon = new(TextStyle.Body with { Size = 22 }) { Width = 250 };

    readonly Animator anim_player;
    readonly FishingGame _fishingGame;
    FishSpawnerOfRiver _fishSpanwer = null!;
    DelayedCall? resetting;
    int pendingTaps;

    public PlayerOfRiver(FishingGame game)
    {
        _fishingGame = game;
        anim_player = new Animator(Sitting, Winding).Bind("beggar", img_beggar);
        img_speechBalloon.Holding(new Image("minigames/fishing/balloon") { Size = new(300, 150) }, txt_speechBalloon.At(0, 10));
        this.Holding(
            new Image("minigames/fishing/rod") { Size = new(260, 160) }.AtPixel(560, 175),
            img_beggar.AtPixel(460, 165),
            _flyRod.At(RodTip),
            _hook,
            img_speechBalloon.AtPixel(250, 90).Hidden(),
            _reeling.AtPixel(900, 190).Hidden());
        Attach(anim_player);
    }

    public eCASTINGSTATE _castingState { get; private set; }

    /// <summary>Whether the line is on its way up.</summary>
    public bool _bDirUp { get; private set; }

    public FishOfRiver? _caughtFish { get; private set; }

    /// <summary>The winds counted in the frame that is being played.</summary>
    public int _touchCount { get; private set; }

    public float RodLength => _flyRod.Height;

    public void Init(FishSpawnerOfRiver spawner)
    {
        _fishSpanwer = spawner;
        resetting?.Cancel();
        SetLength(MINRODLEN);
        _hook.Init(this);
        _hook.SetEmpty();
        _caughtFish = null;
        _castingState = eCASTINGSTATE.Ready;
        _bDirUp = false;
        _reeling.Init(this, DataMgr.Instance._statData.GetValue(eSTAT.FishingPower) * 0.1f);
        _reeling.Hide();
        img_beggar.Path = spr_beggarNormal;
        img_speechBalloon.Hide();
        anim_player.Play(Sitting.Name);
        pendingTaps = 0;
    }

    /// <summary>A tap or a finger key, answered at the next step.</summary>
    public void Touch() => pendingTaps++;

    /// <summary>One step of play: the taps of this frame, then the line.</summary>
    public void ReceiveUpdate(float dt)
    {
        int taps = pendingTaps;
        pendingTaps = 0;
        if (_caughtFish is { IsDestroyed: true }) _caughtFish = null;
        if (taps > 0)
        {
            _touchCount = 0;
            for (int i = 0; i < taps; i++)
            {
                if (_castingState == eCASTINGSTATE.Reeling)
                {
                    if (i == 0) SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.RockHit);
                    _reeling.WindReel();
                    if (++_touchCount > 1) return;
                }
                else if (_castingState == eCASTINGSTATE.Ready) _castingState = eCASTINGSTATE.Wait;
            }
        }
        if (_castingState == eCASTINGSTATE.Wait) MoveLine(dt);
    }

    void MoveLine(float dt)
    {
        if (!_bDirUp)
        {
            float grown = RodLength + SPEED * dt;
            if (grown > MAXRODLEN)
            {
                grown = MAXRODLEN;
                _bDirUp = true;
            }
            SetLength(grown);
            return;
        }
        float shrunk = RodLength - SPEED * dt;
        if (shrunk >= MINRODLEN)
        {
            SetLength(shrunk);
            return;
        }
        SetLength(MINRODLEN);
        _bDirUp = false;
        _castingState = eCASTINGSTATE.Ready;
        if (_caughtFish is not null) Catch();
        _hook.SetEmpty();
    }

    /// <summary>A fish has bitten: the reel's gauge comes up, and the line stays where it is while it is wound.</summary>
    public void StartReeling(FishOfRiver fish)
    {
        _castingState = eCASTINGSTATE.Reeling;
        _caughtFish = fish;
        fish.StartReeling(fish.Parent!.ToLocal(_hook._hookPoint.ToWorld(Vector2.Zero)));
        _reeling.StartReeling(fish._power);
        _bDirUp = true;
        img_beggar.Path = spr_beggarReeling;
        anim_player.Play(Winding.Name);
        ResetImage();
    }

    /// <summary>Wound in: the fish comes up on the hook.</summary>
    public void SuccessReeling()
    {
        _caughtFish?.Catched(_hook._hookPoint);
        _castingState = eCASTINGSTATE.Wait;
        _reeling.Hide();
        anim_player.Play(Sitting.Name);
    }

    /// <summary>The line is up with a fish: it counts for its kind and another takes its place in the river.</summary>
    public void Catch()
    {
        var fish = _caughtFish!;
        _fishingGame.AddFish(fish._fishIndex);
        _fishSpanwer.RemoveFish(fish);
        _caughtFish = null;
        img_beggar.Path = spr_beggarHappy;
        Say(Rng.Range(1, 5));
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.GetFish);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.MissFish);
        LaterResetImage();
    }

    /// <summary>The gauge ran out: the fish swims off and the line comes up empty, the hook still marked as taken.</summary>
    public void Miss()
    {
        _reeling.Hide();
        _castingState = eCASTINGSTATE.Wait;
        _caughtFish?.GetFree();
        _caughtFish = null;
        img_beggar.Path = spr_beggarShame;
        Say(Rng.Range(5, 9));
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.MissFish);
        ParticleMgr.Instance.PlayParticle(_hook._hookPoint.ToWorld(Vector2.Zero), ePARTICLE.Bubble);
        anim_player.Play(Sitting.Name);
        LaterResetImage();
    }

    /// <summary>Back to his usual look, unless a fish is on; the balloon goes.</summary>
    public void ResetImage()
    {
        if (_castingState != eCASTINGSTATE.Reeling) img_beggar.Path = spr_beggarNormal;
        img_speechBalloon.Hide();
    }

    /// <summary>Stops what a finished play left running.</summary>
    public void GameReset()
    {
        resetting?.Cancel();
        resetting = null;
        pendingTaps = 0;
    }

    void Say(int balloon)
    {
        txt_speechBalloon.Text = Loc.Get($"FishingSpeechBalloon{balloon}");
        img_speechBalloon.Show();
    }

    void LaterResetImage()
    {
        resetting?.Cancel();
        resetting = Invoke(ResetImage, 1);
    }

    void SetLength(float length)
    {
        _flyRod.Height = length;
        _hook.Position = RodTip - new Vector2(0, length);
    }
}
