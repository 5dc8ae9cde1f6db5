namespace TinCan.Drive.Soaking;

/// <summary>Where a monkey puts its finger: on the controls within reach, and rather on those that it has tried least.</summary>
sealed class Aim(Driver game, Random random)
{
    /// <summary>Most of the game lies behind the districts' doors, so they never grow stale.</summary>
    const string DoorPrefix = "OpenEmptyLot";

    readonly Dictionary<string, int> tries = [];

    public Vector2 Anywhere() => (RandomShare() - new Vector2(0.5f)) * Canvas.Size;

    /// <summary>A point on some control, or anywhere if there is none.</summary>
    public (Vector2 Point, Control? Control) AtSomething()
    {
        // A hit test is the dear part, so it is spent only on the control that was drawn, and on none under a window.
        var window = game.Top is { } top and not IPlace ? top : game.App.Root;
        var controls = game.All<Control>()
            .Where(control => control.Interactable && (control.IsWithin(window) || control.IsWithin(UIMgr.Instance.Notices)))
            .ToList();
        while (controls.Count > 0)
        {
            var control = random.Choose(controls, Appeal);
            controls.Remove(control);
            var point = At(control);
            if (game.App.Input.HitTest(point) != control) continue;
            tries[control.Name] = tries.GetValueOrDefault(control.Name) + 1;
            return (point, control);
        }
        return (Anywhere(), null);
    }

    public Vector2 At(Control control) =>
        control.ToWorld(control.Bounds.Min + control.Size * Vector2.Lerp(RandomShare(), new(0.5f), 0.3f));

    double Appeal(Control control) => control.Name.StartsWith(DoorPrefix, StringComparison.Ordinal)
        ? 2
        : 1 / Math.Sqrt(1 + tries.GetValueOrDefault(control.Name));

    Vector2 RandomShare() => new(random.NextSingle(), random.NextSingle());
}
