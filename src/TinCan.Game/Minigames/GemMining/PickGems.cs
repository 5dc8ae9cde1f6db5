using TinCan.Engine.Physics;
using TinCan.Game.TownLife.Buildings.Cavern;
using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.GemMining;

/// <summary>
/// Mining in the cavern: each tap on the rock face fills the pickaxe's gauge a little, and a full gauge knocks a gem out of
/// the rock. The gem falls to the floor and glides into the bag, where equal gems dragged together become one of the next
/// level, and two gems of level 10 or 15 become a ring. There is no clock and no end: the visit is one long play, left by
/// the exit button or from the pause window.
/// </summary>
public sealed class PickGems : MiniGame
{
    /// <summary>The pull on the flying gems, in field units a second squared: a hundred canvas units to one.</summary>
    public const float Gravity = -20;

    public const float FieldScale = 100;

    /// <summary>The cave floor, in canvas units.</summary>
    public const float GroundY = -300;

    public readonly TownBuilding_Cavern _cavern;
    public readonly Node _field = new() { Scale = new(FieldScale) };
    public readonly ClickPickArea _clickPickArea;
    public readonly CaveRocks _caveRocks = new();
    public readonly Pick _pick;
    public readonly GageOfPick _gageOfPick;
    public readonly SpawnerOfGems _spawnerOfGems;
    public readonly BagOfGems _bagOfGems;
    public readonly Image _halfMdoeBG = new(GemArt.HalfCave) { Size = Canvas.Size };
    public readonly Label txt_pickLv = new(TextStyle.Title with { Size = 30 }) { Wraps = false };
    public readonly Label txt_absoluteRingCnt = new(TextStyle.Light with { Size = 22 }) { Wraps = false };
    public readonly Label txt_advancedRingCnt = new(TextStyle.Light with { Size = 22 }) { Wraps = false };
    public readonly SlabButton _btnBag;

    public PickGems(TownBuilding_Cavern cavern) : base(cavern)
    {
        _cavern = cavern;
        _gageOfPick = new GageOfPick(this);
        _pick = new Pick();
        _bagOfGems = new BagOfGems(this);
        _spawnerOfGems = new SpawnerOfGems(this);
        _clickPickArea = new ClickPickArea(this);
        _btnBag = Buttons.Icon(GemArt.BagIcon, OnClickBag, nameof(OnClickBag), side: 84);
        _field.Attach(new PhysicsWorld(new(0, Gravity)));
        _field.Add(new Node().At(0, GroundY / FieldScale - 0.5f)
            .With(new Body(BodyKind.Fixed) { Tag = Gem.GroundTag }.Box(new(30, 1))));
        _field.Add(_spawnerOfGems);
        this.Holding(
            new Image(GemArt.FullCave) { Size = Canvas.Size },
            _halfMdoeBG,
            _caveRocks,
            _clickPickArea,
            _pick,
            _gageOfPick,
            _bagOfGems,
            _field,
            Plates.Dark(new Column(2) { txt_pickLv, new Row(18) { txt_absoluteRingCnt, txt_advancedRingCnt } }, 22, 8).AtPixel(640, 50),
            Plates.Dark(new Label(TextStyle.Light with { Size = 18 }, Loc.Get("MiningKeys")) { Wraps = false }, 14, 8)
                .Pivoted(Pivots.Right).AtPixel(1266, 250),
            new Column(12)
            {
                Buttons.WithIcon(GemArt.Pick(4), "Pickax", Palette.Go, OnClickPickUpgrade, nameof(OnClickPickUpgrade)).Sized(220, 64),
                Buttons.WithIcon(GemArt.AbsoluteRing, "MakeRing", Color.White, OnClickRingGuide, nameof(OnClickRingGuide)).Sized(220, 64),
                Buttons.WithIcon(Icons.Mana, "SellRing", Color.White, OnClickSellRing, nameof(OnClickSellRing)).Sized(220, 64),
                Buttons.WithIcon(Icons.Ad, "FreeGem", Palette.Progress, _bagOfGems.OnClickGetLv5Gem, "OnClickGetLv5Gem").Sized(220, 64),
            }.AtPixel(1150, 520),
            _btnBag.AtPixel(60, 660),
            Buttons.Plain("LeaveGame", OnClickExit, nameof(OnClickExit)).Sized(170, 60).AtPixel(100, 50));
    }

    /// <summary>One of the cavern's windows is open: the rock takes no taps and the gems on their way wait.</summary>
    public bool _bPopupOn { get; private set; }

    static CavernData Record => DataMgr.Instance._townData._cavernData;

    protected override void OnShow()
    {
        base.OnShow();
        GameStart();
    }


    public override void GameInit()
    {
        base.GameInit();
        _clickPickArea.GameInit();
        _caveRocks.GameInit();
        _pick.GameInit();
        _spawnerOfGems.GameInit();
        _bPopupOn = false;
        _bagOfGems.GameInit();
        _gageOfPick.GameInit();
        // Starts folded, so that this opens the bag.
        OnClickBag();
        UpdateScreen();
    }

    /// <summary>Nothing ends the mining but leaving.</summary>
    public override void GameOver()
    {
    }

    /// <summary>The bag is saved, the stats of the visit granted, and the cavern's lobby comes back.</summary>
    public override void GameQuit()
    {
        base.GameQuit();
        InputMgr.Instance._bPlayingGame = false;
        OpenStatPopup();
        Record.Save();
        _cavern.ReceiveExit();
    }

    protected override void GameReset()
    {
        _spawnerOfGems.GameReset();
        _bagOfGems.GameReset();
    }

    public void UpdateScreen()
    {
        txt_pickLv.Text = $"{Loc.Get("Pickax")} Lv {Record.PickLv}";
        txt_absoluteRingCnt.Text = $"{Loc.Get("AbsoluteRing")} {Record.AbsoluteRingCnt}";
        txt_advancedRingCnt.Text = $"{Loc.Get("AdvancedRing")} {Record.AdvancedRingCnt}";
    }

    public eBAGSTATE _currentBagState => _clickPickArea._currentBagState;

    /// <summary>Opens the bag beside half the rock, or folds it away behind the whole rock; gems on their way arrive at once.</summary>
    public void OnClickBag()
    {
        var to = _currentBagState == eBAGSTATE.Open ? eBAGSTATE.Close : eBAGSTATE.Open;
        _clickPickArea.OnHalfClickArea(to, to == eBAGSTATE.Open);
        _clickPickArea.OnBagMaxText(to == eBAGSTATE.Close && _bagOfGems._bFull);
        _halfMdoeBG.Active = to == eBAGSTATE.Open;
        _caveRocks.SetRocks(to);
        _pick.SetPick(to);
        _bagOfGems.OpenOrCloseBag(to);
        _spawnerOfGems.CheckActiveGem();
        _gageOfPick.SetGagePos(to);
    }

    public void OnClickPickUpgrade()
    {
        _bPopupOn = true;
        Popups.Instance.OpenPickUpgradePopup();
    }

    public void OnClickRingGuide()
    {
        _bPopupOn = true;
        Popups.Instance.OpenMakeRingGuidePopup();
    }

    public void OnClickSellRing()
    {
        _bPopupOn = true;
        Popups.Instance.OpenSalesRingPopup();
    }

    /// <summary>Sets the flag that holds the mining while a window of the cavern is open.</summary>
    public void OnPopup() => _bPopupOn = true;

    public void OffPopup() => _bPopupOn = false;

    public void PickUpgrade(int lv)
    {
        _pick.PickUpgrade(lv);
        _gageOfPick.PickPowerUpgrade();
        UpdateScreen();
    }

    void OnClickExit() => PopupMgr.Instance.RemovePopup(this);
}
