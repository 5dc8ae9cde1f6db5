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

    readonly ScrollView _viewport;
    readonly Node ground = new Node().Sized(MapLayout.Width, MapLayout.Height);
    readonly Image img_sky = new("town/map/sky-morning");
    readonly Image img_clouds = new("town/map/clouds");
    readonly Image _eveningColor = new("town/map/evening");
    readonly Mark _exclamationMarkOfMission = new() { Size = new(54) };
    readonly Ticker _checkTime = new(MissionCheckSeconds);

    public Map(IEnumerable<BtnBuilding> buildings)
    {
        ground.Holding(img_sky.At(0, MapLayout.Height / 2 - img_sky.Height / 2), img_clouds.At(0, MapLayout.Height / 2 - 150));
        ground.Add(new Image("town/map/ground"));
        ground.Holding([.. buildings]);
        ground.Add(_eveningColor.Hidden());
        // The estate agent sells what the missions are for, so the mark stands over its roof.
        var agent = MapLayout.Of(eTOWNBUILDING.RealEstate);
        ground.Add(_exclamationMarkOfMission.At(MapLayout.FromPixel(agent.Centre) + new Vector2(80, agent.Size.Y / 2 - 6)).Hidden());
        // Wider than the screen by the scroll bar's room, which is left off its right edge.
        Add(_viewport = new ScrollView(ground) { BarColor = Color.Clear }.Sized(Canvas.Width + 20, Canvas.Height).At(10, 0));
        _viewport.Offset = MapLayout.ScrollRange;
    }

    public ScrollView Viewport => _viewport;

    public void SetTime(eBACKGROUNDOVERTIME time)
    {
        bool evening = time == eBACKGROUNDOVERTIME.Evening;
        img_sky.Path = evening ? "town/map/sky-evening" : "town/map/sky-morning";
        _eveningColor.Active = evening;
        img_clouds.Tint = evening ? EveningClouds : Color.White;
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
