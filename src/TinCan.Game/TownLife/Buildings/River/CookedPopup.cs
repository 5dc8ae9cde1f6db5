using TinCan.Game.Core.Particles;

namespace TinCan.Game.TownLife.Buildings.River;

/// <summary>The dish, steaming on its plank, and the two mana that it brought.</summary>
public sealed class CookedPopup : Dialog
{
    /// <summary>Where the steam rises from.</summary>
    public readonly Node _food = new();

    // The dish sizzles: it swells a little, and the steam rises and fades.
    static readonly Clip Sizzling = Clip.Loop(1.6f)
        .Squash("dish", (0, 1, 1), (0.8f, 1.04f, 0.97f), (1.6f, 1, 1))
        .Fade("steam", (0, 0.2f), (0.8f, 1), (1.6f, 0.2f));

    public CookedPopup() : base(DialogSize.Small, "Cooked") => Body = new Column(14)
    {
        new Node { new Puppet("town/river/Dish").With(new Animator(Sizzling)), _food }.Sized(300, 200),
        new Label(TextStyle.Body, Loc.Get("CookedInfo")),
        new Row(8) { new Image(Icons.Mana, 48), new Label(TextStyle.Heading, Loc.Get("@Mana").Replace("@", "2")) { Wraps = false } },
        OkButton(),
    };

    protected override void OnShow()
    {
        base.OnShow();
        ParticleMgr.Instance.PlayParticle(_food.ToWorld(Vector2.Zero), ePARTICLE.Cooking);
    }
}
