using TinCan.Game.Core.Developer;
using TinCan.Game.Core.Home;
using TinCan.Game.Core.Particles;
using TinCan.Game.Progress.Stats;

namespace TinCan.Game.Core.Managers;

/// <summary>The hub of the game scene's screens. Each area adds its own roots and operations in a part of this class.</summary>
public sealed partial class UIMgr : Singleton<UIMgr>
{
    public readonly Popups _popups = new();
    public readonly Options _options = new();
    public readonly MainMenu _mainMenu;
    public readonly MainTopbar _mainTopbar;
    public readonly BeggarUI _beggarUI;

    public UIMgr()
    {
        var particles = new ParticleMgr();
        this.Holding(_popups, _options, Home, Places, particles.Scenery, Hud);
        this.Holding(PopupMgr.Instance.Layer, Effects.Holding(particles), Notices);
        _mainMenu = Home.Add(new MainMenu(_options));
        _beggarUI = Home.Add(new BeggarUI());
        _mainTopbar = Hud.Add(new MainTopbar());
        Hud.Add(Places.Add(_elMgr)._selectEmptyLots);
        if (GameApp.Current.Platform.Developer) Hud.Add(new DebugTest());
    }

    /// <summary>The layer of the main screen.</summary>
    public Node Home { get; } = new();

    /// <summary>The layer of the districts and the town.</summary>
    public Node Places { get; } = new();

    /// <summary>The top bar and the district selector: above a place, under its windows.</summary>
    public Node Hud { get; } = new();

    /// <summary>Particles, above the windows.</summary>
    public Node Effects { get; } = new();

    /// <summary>What is off the stack and above everything.</summary>
    public Node Notices { get; } = new();
}
