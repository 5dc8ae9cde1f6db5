using TinCan.Game.Minigames.Data;
using TinCan.Game.Minigames.Overlays;
using TinCan.Game.TownLife.Buildings;

namespace TinCan.Game.Minigames.RingDefence;

/// <summary>
/// The jewel shop's ring defence: the gauge makes rings into a case of trays, equal rings dragged together become better
/// ones, and customers walking past the counter each want a ring of one level. Selling the stage's number of rings wins it,
/// raises the stage and pays; a customer who walks out unserved takes a heart, and the last heart lost loses the attempt.
/// </summary>
public sealed class DefenceOfRing : MiniGame
{
    public const int REWARDCOEFFICIENT = 100;

    /// <summary>The top-left tray's middle; the case runs right and down from it.</summary>
    public static readonly Vector2 BoardOrigin = new(-405, -95);

    // The shop takes a blow: it shakes and blushes, and its door glass cracks for a moment.
    static readonly Clip StoreIdle = new("idle", 1, Loops: true);
    static readonly Clip StoreDamage = new Clip("damage", 0.6f) { Next = "idle" }
        .Move(Clip.Self, (0, 0, 0), (0.06f, -10, 0), (0.12f, 9, 2), (0.2f, -7, 0), (0.28f, 5, 0), (0.4f, -2, 0), (0.6f, 0, 0))
        .Tint(Clip.Self, (0, Color.White), (0.08f, new Color(1, 0.6f, 0.55f, 1)), (0.6f, Color.White))
        .Event(0, "crack").Event(0.6f, "mend");

    public readonly DefenceSlotBoard _defenceSlotBoard;
    public readonly peopleSpawnerOfJewelShop _spawner;
    public readonly SoldRingSpawner _slodRingSpawner;
    public readonly MakeRingGage _makeRingGage;
    public readonly GageOfGoldStore _gageOfGoldStore;
    public readonly AutoSkills _autoSkills;
    public readonly PictureButton btn_makeRing;
    public readonly Label txt_stageLv = new(TextStyle.Title with { Size = 28 }) { Wraps = false };
    public readonly Gauge sli_sellRing = new(300, 34, Palette.Progress);
    public readonly Image img_ring = new(RingDefenceArt.Ring(1), 56);
    public readonly DefenceOfRingStartPopup _startPopup = new();
    public readonly DefenceOfRingSucceedPopup _succeedPopup = new();
    public readonly DefenceOfRingFailPopup _failPopup = new();
    public readonly Node _shop;

    readonly ParticleEffect madeRing = new(RingDefenceParticles.MadeRing);
    readonly ParticleEffect mergeBurst = new(RingDefenceParticles.MergeBurst);
    readonly ParticleEffect ringDrop = new(RingDefenceParticles.RingDrop);
    readonly Widgets.Punch salePunch = new(1.3f);
    readonly Node? crack;
    readonly char[] salesText = new char[16];

    public DefenceOfRing(TownBuilding jewelShop) : base(jewelShop)
    {
        var flights = new Node();
        _defenceSlotBoard = new DefenceSlotBoard(this);
        var flash = new BoardFlash(new(DefenceSlotBoard.Pitch * JewelShopData.Columns + 16, DefenceSlotBoard.Pitch * JewelShopData.Rows + 16));
        _makeRingGage = new MakeRingGage(this);
        _autoSkills = new AutoSkills(new AutoMake(_makeRingGage), new AutoMerge(_defenceSlotBoard, flights, flash));
        var store = Store(out crack);
        _shop = store.Node;
        _gageOfGoldStore = new GageOfGoldStore(this, store);
        _spawner = new peopleSpawnerOfJewelShop(this, _defenceSlotBoard);
        var ringIcon = new Vector2(-110, 322);
        _slodRingSpawner = new SoldRingSpawner(ringIcon);
        var (up, down) = (new Image(RingDefenceArt.MakeUp, 160), new Image(RingDefenceArt.MakeDown, 160).Hidden());
        btn_makeRing = new PictureButton(new Node { up, down }.Sized(160, 160), OnClickMakeRing, nameof(OnClickMakeRing))
            .With(new KeyTap(Key.Space));
        btn_makeRing.Pressed += () => (up.Active, down.Active) = (false, true);
        btn_makeRing.Released += () => (up.Active, down.Active) = (true, false);
        var boardMiddle = BoardOrigin + new Vector2(DefenceSlotBoard.Pitch * 3, -DefenceSlotBoard.Pitch);
        this.Holding(
            new Image(RingDefenceArt.Backdrop) { Size = Canvas.Size },
            _shop.At(-530, 150),
            _spawner,
            _defenceSlotBoard.At(BoardOrigin),
            flash.At(boardMiddle),
            _autoSkills.At(-558, -200),
            btn_makeRing.At(490, -165),
            _makeRingGage.At(490, -300),
            flights,
            madeRing,
            mergeBurst,
            ringDrop,
            _slodRingSpawner,
            Plates.Dark(_gageOfGoldStore, 14, 8).At(-500, 322),
            Plates.Dark(txt_stageLv, 18, 6).At(-260, 322),
            img_ring.With(salePunch).At(ringIcon.X, ringIcon.Y),
            sli_sellRing.At(75, 322),
            Buttons.Info("RingDefenceGuide", OnClickGameGuide, nameof(OnClickGameGuide)).Sized(170, 56).At(540, 322),
            _defenceSlotBoard.img_drag,
            _startPopup.Hidden(),
            _succeedPopup.Hidden(),
            _failPopup.Hidden());
    }

    /// <summary>Rings sold in this attempt.</summary>
    public int _sellRingCnt { get; private set; }

    public bool _bSucceed { get; private set; }

    public string txt_totalRingCnt => sli_sellRing.Text;

    static JewelShopData Record => DataMgr.Instance._townData._jewelShopData;

    public override void GameInit()
    {
        base.GameInit();
        _sellRingCnt = 0;
        _bSucceed = false;
        _defenceSlotBoard.GameInit();
        img_ring.Path = RingDefenceArt.Ring(1);
        _spawner.GameInit();
        _makeRingGage.GameInit();
        _autoSkills.GameInit();
        _gageOfGoldStore.GameInit();
        _slodRingSpawner.GameInit();
        (sli_sellRing.Max, sli_sellRing.Value) = (_spawner._clearCount, 0);
        UpdateScreen();
        _startPopup.Show();
        _startPopup.SetTitle(Record.StageLv);
    }

    public void UpdateScreen()
    {
        sli_sellRing.Value = _sellRingCnt;
        txt_stageLv.Text = Loc.Format("RingDefenceStage", Record.StageLv);
        WriteSales();
    }

    public override void GameStart()
    {
        base.GameStart();
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.JewelShop);
    }

    /// <summary>A sale has counted: the stage is won once enough are sold with a heart left.</summary>
    public void AddRing(int cnt)
    {
        _sellRingCnt += cnt;
        sli_sellRing.Value = _sellRingCnt;
        salePunch.Hit(0);
        if (_sellRingCnt >= _spawner._clearCount && _gageOfGoldStore._hp > 0) CheckSuccessOver(true);
        WriteSales();
    }

    // The sales line, "sold / to sell", written in place.
    void WriteSales()
    {
        if (salesText.AsSpan().TryWrite($"{_sellRingCnt} / {_spawner._clearCount}", out int written))
            sli_sellRing.Write(salesText.AsSpan(0, written));
    }

    /// <summary>
    /// Ends the attempt once: the stage is recorded first, so a win's board shows the stage just reached, and a win is paid
    /// after its board is filled.
    /// </summary>
    public void CheckSuccessOver(bool success)
    {
        if (_currentPlayState == ePLAYSTATE.Over) return;
        _bSucceed = success;
        GameOver();
        if (!success)
        {
            _failPopup.Show();
            _failPopup.ShowSold(_sellRingCnt, _spawner._clearCount);
            return;
        }
        _succeedPopup.Show();
        _succeedPopup.SendScore(_sellRingCnt, REWARDCOEFFICIENT);
        DataMgr.Instance.AddCashWithSave(Overlays.ResultPopup.RewardOf(_sellRingCnt, REWARDCOEFFICIENT));
    }

    public override void GameOver()
    {
        base.GameOver();
        Record.ReceiveDRPlayedData(_bSucceed);
    }

    /// <summary>The gauge is full: a level-1 ring in the first free tray, if there is one.</summary>
    public void CreateRing()
    {
        if (_defenceSlotBoard.IndexOfEmptySlot() is not { } position) return;
        var slot = _defenceSlotBoard.Slot(position);
        slot.CreateRing(1);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.GenerateRing);
        madeRing.Position = slot.WorldPosition;
        madeRing.Play();
    }

    public void SetRingUI(string ring) => img_ring.Path = ring;

    public void OnClickMakeRing() => _makeRingGage.ReceiveMakeRingClick();

    public void OnClickGameGuide() => Popups.Instance.OpenGameGuideOfDRPopup();

    /// <summary>
    /// One of the game's windows has closed: the clock that it stopped runs again, and play goes on if an attempt is being
    /// played. Before the start the game stays waiting for its start board, and a stopped clock would hold the stage still.
    /// </summary>
    public void ResumeAfterPopup()
    {
        MiniGameUnpause();
        if (_currentPlayState == ePLAYSTATE.Playing) InputMgr.Instance._bPlayingGame = true;
    }

    public void PlayMergeBurst(RingSlot slot)
    {
        mergeBurst.Position = slot.WorldPosition;
        mergeBurst.Play();
    }

    public void PlayRingDrop(Vector2 at)
    {
        ringDrop.Position = at;
        ringDrop.Play();
    }

    protected override MiniGameOverlay[] OwnPopups => [_startPopup, _failPopup, _succeedPopup];

    /// <summary>The stats of the visit, the shop's record saved, and back to the shop's lobby.</summary>
    public override void GameQuit()
    {
        base.GameQuit();
        OpenStatPopup();
        Record.Save();
        _townBuilding.ReceiveExit();
    }

    protected override void GameReset()
    {
        _spawner.GameReset();
        _defenceSlotBoard.GameReset();
        _slodRingSpawner.GameReset();
    }

    // The shop's front, by the door the customers use, with the clip of its taking a blow.
    Animator Store(out Node? glassCrack)
    {
        var shop = new Puppet(RingDefenceArt.Shop, 0.8f);
        glassCrack = shop.Find("crack");
        glassCrack?.Hide();
        var animator = shop.Attach(new Animator(StoreIdle, StoreDamage)).OnTrigger("damage", "damage");
        animator.On(() => crack?.Show(), "crack").On(() => crack?.Hide(), "mend");
        return animator;
    }
}
