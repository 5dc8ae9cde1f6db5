/*
 * Shows one truck with its stamina, speed and options, and opens the popups that change it; no
 * level is raised here. A tile click runs OnClickTruckInfo, which stores the number in _truckType
 * and rewrites the tab and the screen's text. The two buttons hand this tab and that number to
 * their popup. ReinforceTruckPopup calls OnClickTruckInfo again when it hides, which is how a new
 * level reaches the tab.
 */
using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Team;

namespace TinCan.Game.ChainStore.Reinforcement;

/// <summary>The trucks' tab: the five trucks, the one picked with its stamina, speed and options, and the doors to its two garages.</summary>
public sealed class ReinforcementTruckInfo : Node
{
    readonly ChainStoreReinforcement _screen;
    readonly TruckFigure img_truckBody = new(330);
    readonly Label txt_nameAndLv = new(TextStyle.Heading, align: Align.Left);
    readonly Label txt_hp = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_moveSpeed = new(TextStyle.Body, align: Align.Left);
    readonly Label txt_feature = new(TextStyle.Body with { Color = Palette.DeepInfo }, align: Align.Left);
    readonly Label txt_option = new(TextStyle.Body, align: Align.Left);
    readonly TruckTile[] tiles;
    ChainStoreData? _chainStoreData;

    public ReinforcementTruckInfo(ChainStoreReinforcement screen)
    {
        _screen = screen;
        // Trucks count from 1 and the array from 0, so the tile at index i stands for truck i + 1.
        tiles = [.. Enumerable.Range(1, TruckData.Count).Select(n => new TruckTile(n, OnClickTruckInfo))];
        var well = Plates.Well(new Row(20)
        {
            new Node { new Rays(320, 10) { Alpha = 0.3f }, img_truckBody }.Sized(340, 210),
            new Column(10)
            {
                txt_nameAndLv.Stretched(),
                ReinforceLayout.StatRow("chain-store/effects/heart", txt_hp),
                ReinforceLayout.StatRow("chain-store/team/speed", txt_moveSpeed),
                new Row(10) { new Label(TextStyle.Quiet, Loc.Get("CSTruckFeature")) { Wraps = false }, txt_feature.Stretched() }.Stretched(),
            }.Sized(400, 0),
        }, padding: 12);
        well.Clips = true;
        // The one child of this node. Arrange measures the first child only, so anything more
        // belongs inside this row.
        Add(new Row(18)
        {
            new Column(8).Holding(tiles).Sized(292, 0),
            new Column(14)
            {
                well,
                new Row(14)
                {
                    Plates.Card(new Column(6)
                    {
                        new Label(TextStyle.Quiet, Loc.Get("CSTruckOptions"), align: Align.Left).Stretched(),
                        txt_option.Stretched(),
                    }, padding: 14).Sized(470, 170),
                    new Column(12)
                    {
                        new SlabButton(new Row(8) { new Image(LevelUpButtons.ExpIcon, 40), new Label(TextStyle.Caption, Loc.Get("CSTruckLevelUp")) },
                            Palette.Info, OnClickReinforcement, nameof(OnClickReinforcement)).Sized(300, 78),
                        new SlabButton(new Row(8) { new Image("chain-store/reinforce/wrench", 40), new Label(TextStyle.Caption, Loc.Get("CSTruckOptionChange")) },
                            Palette.Go, OnClickAttachOption, nameof(OnClickAttachOption)).Sized(300, 78),
                    },
                },
            }.Sized(790, 0),
        });
    }

    /// <summary>The truck shown, from 1.</summary>
    public int _truckType { get; private set; } = 1;

    /// <summary>
    /// Fetched at first use and then kept.
    /// </summary>
    public ChainStoreData ChainStoreData => _chainStoreData ??= DataMgr.Instance._chainStoreData;

    /// <summary>
    /// Hands the room to the row and takes on the size that it ends up with.
    /// </summary>
    public override void Arrange(float room)
    {
        Children[0].Arrange(room);
        Size = Children[0].Size;
    }

    /// <summary>
    /// Serves the tiles and the closing level-up popup alike, so it must write everything that a
    /// rise can change, even when num is the truck already shown.
    /// </summary>
    public void OnClickTruckInfo(int num)
    {
        _truckType = num;
        var data = ChainStoreData._truckData[num];
        img_truckBody.ShowTruck(num);
        foreach (var (i, tile) in tiles.Index()) tile.Face = i + 1 == num ? Palette.Go : Color.White;
        txt_nameAndLv.Text = ReinforceText.TruckNameAndLv(num, data);
        // With a buff the total stands over its parts: 1,000 basic and 200 from the buff give
        // 1,200, then a line with 1,000 + 200. Without one, or with a negative one, the basic
        // stamina stands alone.
        txt_hp.Text = data.BuffHp <= 0
            ? $"{data.Hp:#,###}"
            : $"{data.Hp + data.BuffHp:#,###}\n({Loc.Get("Basic")} {data.Hp:#,###} + {Loc.Get("Buff")} {data.BuffHp:#,###})";
        float speedUp = data.GetOptionValue(eTRUCKOPTION.TruckMoveSpeedUp);
        // The option is a percentage of the basic speed. A speed of 2 with an option of 15 gives
        // 15 * 2 * 0.01 = 0.3 extra, shown as 2.3 over 2 + 0.3.
        float extra = speedUp * data.MoveSpeed * 0.01f;
        txt_moveSpeed.Text = speedUp > 0
            ? $"{ReinforceText.Number(data.MoveSpeed + extra)}\n({Loc.Get("Basic")} {ReinforceText.Number(data.MoveSpeed)} + {Loc.Get("Buff")} {ReinforceText.Number(extra)})"
            : ReinforceText.Number(data.MoveSpeed);
        // The first truck has no feature and reads "None"; the others take their own line, such as
        // Truck3Info1 for the third.
        txt_feature.Text = Loc.Get(num == 1 ? "None" : $"Truck{num}Info1");
        // A truck without options shows the guide text instead of an empty card.
        txt_option.Text = data.Option().Count == 0 ? Loc.Get("TruckOptionGuide") : ReinforceText.OptionLines(data.Option());
        // Keeps the screen's own text in step with the truck, also after a popup that has spent
        // experience or mana.
        _screen.SetText();
    }

    /// <summary>
    /// The popup gets this tab as well as the number, because it must call back when it hides.
    /// </summary>
    public void OnClickReinforcement() => Popups.Instance.ShowReinforceTruckPopup().SetTruckInfo(this, _truckType);

    public void OnClickAttachOption() => Popups.Instance.ShowAttachTruckOptionPopup().SetTruckInfo(this, _truckType);

    /// <summary>A truck on a tile beside its name, which shows that truck.</summary>
    sealed class TruckTile : SlabButton
    {
        /// <summary>
        /// The number is both what the click reports and what picks the picture and the name, so a
        /// tile cannot show one truck and select another.
        /// </summary>
        public TruckTile(int number, Action<int> onClick) : base(new Row(8)
        {
            new Image(TruckArt.Picture(number)) { Size = new(96, 60) },
            new Label(TextStyle.SmallCaption, Loc.Get("Truck" + number), align: Align.Left) { Stretch = true },
        }, Color.White, () => onClick(number), $"OnClickTruckInfo:{number}") => Size = new(292, 76);
    }
}
