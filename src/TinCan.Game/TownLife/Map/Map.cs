using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.TownLife.Map;

/// <summary>The tall picture of the town with its buildings, scrolled up and down, under a morning or an evening sky.</summary>
public sealed class Map : Node
{
    const float MissionCheckSeconds = 2;

    // A page keeps a strip of the last screen in view, so that the eye can follow the jump.
    const float PageStep = Canvas.Height - 160, ArrowSpeed = 1100;
    static readonly Color EveningClouds = new(1, 0.8f, 0.65f);

    static readonly Clip Hover = Clip.Loop(1.4f).Bob(Clip.Self, 0, 10);

    // Where the clouds hang in the sky above the hills, in the ground's pixels.
    static readonly (string Picture, float X, float Y)[] Clouds =
        [("town/map/cloud-1", 330, 150), ("town/map/cloud-2", 760, 80), ("town/map/cloud-3", 1050, 200), ("town/map/cloud-2", 120, 260)];

    readonly ScrollView _viewport;
    readonly Node ground = new Node().Sized(MapLayout.Width, MapLayout.Height);
    readonly Image img_sky = new("town/map/sky-morning");
    readonly Image[] img_clouds = [.. Clouds.Select((cloud, i) => new Image(cloud.Picture)
        .At(MapLayout.FromPixel(new(cloud.X, cloud.Y)))
        .With(new Animator(Clip.Loop(26 + 7 * i).Bob(Clip.Self, 60 - 30 * i, 0))))];
    readonly Image _eveningColor = new Image("town/map/evening").Sized(Canvas.Width, Canvas.Height);
    readonly Image _exclamationMarkOfMission = new Image("town/map/mission-mark").With(new Animator(Hover));
    readonly Ticker _checkTime = new(MissionCheckSeconds);

    public Map(IEnumerable<BtnBuilding> buildings)
    {
        ground.Add(img_sky.At(MapLayout.FromPixel(new(Canvas.Width / 2, Canvas.Height / 2))));
        ground.Holding(img_clouds);
        foreach (var (i, tile) in MapLayout.Ground.Index())
            ground.Add(new Image(tile).At(MapLayout.FromPixel(new(MapLayout.Width / 2, (i + 0.5f) * MapLayout.TileHeight))));
        ground.Holding([.. buildings]);
        // The estate agent sells what the missions are for, so the mark stands over its roof.
        var agent = MapLayout.Of(eTOWNBUILDING.RealEstate);
        ground.Add(_exclamationMarkOfMission.At(MapLayout.FromPixel(agent.Centre) + new Vector2(0, agent.Size.Y / 2 + 50)).Hidden());
        // Wider than the screen by the scroll bar's room, which is left off its right edge.
        Add(_viewport = new ScrollView(ground) { BarColor = Color.Clear }.Sized(Canvas.Width + 20, Canvas.Height).At(10, 0));
        _viewport.Offset = MapLayout.ScrollRange;
        Add(_eveningColor.Hidden());
    }

    public ScrollView Viewport => _viewport;

    public void SetTime(eBACKGROUNDOVERTIME time)
    {
        bool evening = time == eBACKGROUNDOVERTIME.Evening;
        img_sky.Path = evening ? "town/map/sky-evening" : "town/map/sky-morning";
        _eveningColor.Active = evening;
        foreach (var cloud in img_clouds) cloud.Tint = evening ? EveningClouds : Color.White;
    }

    /// <summary>Scrolls the map until the building is in view.</summary>
    public void Reveal(Node building) => _viewport.Reveal(building);

    protected override void OnShow() => CheckMission();

    protected override void OnUpdate()
    {
        if (_checkTime.Tick()) CheckMission();
        if (PopupMgr.Instance.IsPeek() == Parent) ScrollByKeys();
    }

    void ScrollByKeys()
    {
        float step = (Touches.KeyWentDown(Key.PageDown) ? PageStep : 0) - (Touches.KeyWentDown(Key.PageUp) ? PageStep : 0)
            + ((Touches.IsKeyHeld(Key.Down) ? 1 : 0) - (Touches.IsKeyHeld(Key.Up) ? 1 : 0)) * ArrowSpeed * Time.DeltaTime;
        if (step != 0) _viewport.Offset = Math.Clamp(_viewport.Offset + step, 0, MapLayout.ScrollRange);
    }

    // A property bought for the first time leaves its mission's mana to be collected in the mission list.
    void CheckMission()
    {
        var (properties, missions) = (DataMgr.Instance._townData._realEstateData, DataMgr.Instance._missionData);
        _exclamationMarkOfMission.Active = properties._allProperty.Values
            .Any(property => property._isNeverPurchased && !missions.GetMission(property.Key).isGotReward);
    }
}
