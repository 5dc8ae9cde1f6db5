using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Game.TownLife.Buildings.Eating;

/// <summary>
/// The beggar seated behind a table's edge with the dish he bought, eaten by the dish's own clip a bite at a time until it
/// is gone and he sits back full. A screen adds its scenery's motion, places its dishes and writes their clips; each clip
/// raises <see cref="Bite"/> where the food reaches his mouth.
/// </summary>
public abstract class MealScreen : BuildingContents
{
    /// <summary>The event of a clip at which a bite is taken.</summary>
    protected const string Bite = nameof(Bite);

    /// <summary>His free hand rests on the table while he eats.</summary>
    protected const float HandDown = 48;

    const int Bites = 6;

    static readonly Clip Waiting = new Clip("Waiting", 2, Loops: true)
        .Rotate("head", (0, 0), (1, 3), (2, 0))
        .Rotate("wave", (0, HandDown), (2, HandDown));

    // The dish is empty: he leans back and pats his belly.
    static readonly Clip Full = new Clip("Full", 2, Loops: true)
        .Rotate("wave", (0, HandDown), (0.3f, HandDown + 16), (0.6f, HandDown + 4), (0.9f, HandDown + 16), (1.2f, HandDown))
        .Squash("eyes", (0, 1, 0.15f), (2, 1, 0.15f))
        .Rotate("head", (0, 4), (1, 7), (2, 4));

    readonly Dictionary<string, Puppet> dishes = [];
    readonly string[] moving;
    Puppet? dish;
    int bites;

    /// <param name="scene">The activity's picture, with a "near" group that stands in front of him.</param>
    /// <param name="tableEdge">Where the table hides him from the waist down, in pixels from the top.</param>
    /// <param name="scenery">What moves in the picture around him, if anything.</param>
    /// <param name="moving">The groups of the dishes that their clips move, where a dish has them; "dish" is the whole of it.</param>
    /// <param name="clips">A clip per dish, named by the dish's trigger.</param>
    protected MealScreen(string scene, float tableEdge, Clip? scenery, string[] moving, params Clip[] clips)
    {
        this.moving = moving;
        Scene = new Puppet(scene);
        Beggar = new Stat([Waiting, .. clips, Full]);
        var seat = new Node { Size = new(680, 360), Clips = true }.AtPixel(640, tableEdge - 180);
        seat.Add(Beggar.Scaled(1.5f).At(0, -18));
        // No desk and no can: his hand is for the food.
        Beggar.ShowsDesk = false;
        Beggar[eSTAT.BeggingPower].Hide();
        Scene.Add(seat);
        if (scenery is not null) Scene.With(new Animator(scenery));
        this.Holding(Scene, Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));

        anim_beggar = Beggar.Animator.On(OnBite, Bite);
        foreach (var clip in clips) anim_beggar.OnTrigger(clip.Name, clip.Name);
    }

    protected Puppet Scene { get; }

    protected Stat Beggar { get; }

    protected Animator anim_beggar { get; }

    /// <summary>A dish for a trigger, hidden until it is ordered; its parent is the table unless it is held.</summary>
    protected Puppet Dish(string trigger, string item, float scale, Node? parent = null)
    {
        var puppet = new Puppet($"town/items/{item}", scale) { Active = false };
        (parent ?? Scene).Add(dishes[trigger] = puppet);
        return puppet;
    }

    /// <summary>Keeps the picture's near things in front of him and of what lies on the table.</summary>
    protected void BringNearToFront() => Scene["near"].BringToFront();

    /// <summary>Sets the dish of a trigger before him, whole, and starts him on it.</summary>
    protected void Serve(string trigger)
    {
        foreach (var (name, each) in dishes) each.Active = name == trigger;
        (dish, bites) = (dishes[trigger], 0);
        dish.Choose("face-1");
        anim_beggar.Bind("dish", dish);
        foreach (string group in moving)
            if (dish.Find(group) is { } piece) anim_beggar.Bind(group, piece);
        OnServed(trigger);
        anim_beggar.SetTrigger(trigger);
    }

    /// <summary>Dresses him for a dish, such as a flush for a spicy one.</summary>
    protected virtual void OnServed(string trigger)
    {
    }

    /// <summary>Clears what is left on the dish once it is eaten, such as a morsel held in chopsticks.</summary>
    protected virtual void OnEaten(Puppet dish)
    {
    }

    /// <summary>Each bite empties the dish a little; the last leaves him full.</summary>
    void OnBite()
    {
        bites++;
        if (bites == Bites / 2) dish!.Choose("face-2");
        if (bites < Bites) return;
        dish!.Choose("face-3");
        anim_beggar.Play(Full.Name);
        OnEaten(dish);
    }
}
