using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Data;

namespace TinCan.Game.TownLife.Map;

/// <summary>A building standing on the town map, its name on its board. A tap asks to go in, or says why not.</summary>
public sealed class BtnBuilding : PictureButton
{
    /// <summary>How a building answers a tap, where it does not simply ask to be entered.</summary>
    enum Answer { Enter, Closed, Scenery, AfterAFish }

    static readonly Dictionary<eTOWNBUILDING, Answer> Answers = new()
    {
        // The playground is only for looking at, and the batting cages have shut for good.
        [eTOWNBUILDING.PlayGround] = Answer.Scenery,
        [eTOWNBUILDING.BattingCenter] = Answer.Closed,
        [eTOWNBUILDING.Aquarium] = Answer.AfterAFish,
    };

    static readonly Color Visited = new(0.5f, 0.5f, 0.5f);
    const float PulseGrowth = 0.05f, PulseSpeed = 0.15f, PulseFade = 0.6f;

    readonly Town _town;
    readonly Exterior img_this;
    bool pulsing, growing;

    public BtnBuilding(eTOWNBUILDING buildingType, Town town)
        : base(new Exterior(buildingType), null, $"OnClickBuilding:{buildingType}")
    {
        (_buildingType, _town) = (buildingType, town);
        img_this = (Exterior)Children[0];
        Position = MapLayout.FromPixel(MapLayout.Of(buildingType).Centre);
        Clicked += answer == Answer.Closed ? OnClickShutdown : OnClickBuilding;
        Interactable = answer != Answer.Scenery;
    }

    public eTOWNBUILDING _buildingType { get; }

    Answer answer => Answers.GetValueOrDefault(_buildingType);

    public void OnClickBuilding()
    {
        if (_buildingType > eTOWNBUILDING.RealEstate && DataMgr.Instance._townTimeData.GetVisited(_buildingType))
            Popups.Instance.OpenVisitedBuildingPopup(Loc.Get("MT-Visited0"), Picture().Tinted(Visited));
        else if (answer == Answer.AfterAFish && !DataMgr.Instance._townData._riverData.IsAnythingCatchedFish())
            Popups.Instance.OpenVisitedBuildingPopup(Loc.Get("AquariumEnterInfo1"), Picture());
        else
            Popups.Instance.OpenBuildingEnterPopup(_buildingType);
    }

    public void OnClickShutdown() => Popups.Instance.OpenVisitedBuildingPopup(Loc.Get("ImpossibleVisitAgain2"), Picture());

    /// <summary>Goes in: counts the visit and puts the building's scene over the map.</summary>
    public void Visit()
    {
        // Only the shut buildings have no scene, and their buttons never ask to go in.
        if (TownBuildings.Create(_buildingType) is not { } scene)
        {
            Log.ContentFault($"{_buildingType} has no scene to go into");
            return;
        }
        Lock();
        UIMgr.Instance._townTime.VisitPlace(_buildingType);
        _town._map.Hide();
        _town._townBuildingParent.Add(scene);
        scene.Init(_buildingType);
        PopupMgr.Instance.CreateTownsObj(scene);
    }

    /// <summary>Greys a building visited today. The shack and the estate agent can be visited at any time.</summary>
    public void Lock()
    {
        if (_buildingType > eTOWNBUILDING.RealEstate) Paint(Visited);
    }

    public void Unlock() => Paint(Color.White);

    /// <summary>Makes the building swell and fade by turns until it is hidden, to point it out.</summary>
    public void PlayIndicate() => (pulsing, growing) = (true, true);

    protected override void OnHide()
    {
        if (!pulsing) return;
        pulsing = false;
        (img_this.Scale, img_this.Alpha) = (Vector2.One, 1);
    }

    protected override void OnUpdate()
    {
        if (!pulsing) return;
        float step = PulseSpeed * Time.DeltaTime, scale = img_this.Scale.X;
        if (growing && scale >= 1 + PulseGrowth || !growing && scale <= 1) growing = !growing;
        img_this.Scale = new(Math.Clamp(scale + (growing ? step : -step), 1, 1 + PulseGrowth));
        img_this.Alpha = Math.Clamp(img_this.Alpha + (growing ? -1 : 1) * PulseFade * Time.DeltaTime, 0, 1);
    }

    Exterior Picture() => new(_buildingType);

    // The name is on the picture, and greys with it.
    void Paint(Color tint) => img_this.Tint = tint with { A = img_this.Alpha };
}
