namespace TinCan.Game.TownLife.Buildings.Stadium;

/// <summary>
/// Football practice on the stadium's pitch: shots at the goal in front of the still stands, or a dribble down a pitch that
/// runs past without end. Leaving grants the practice's stats.
/// </summary>
public sealed class SoccerPractice : BuildingContents
{
    // Run up, strike, the ball flies into the top corner, the net bulges and he pumps his fists; then back for another.
    static readonly Clip Shooting = new Clip("Shooting", 2.4f, Loops: true)
        .Move("beggar", (0, -60, 0), (0.5f, 0, 0), (2.2f, 0, 0), (2.4f, -60, 0))
        .Rotate("legKick", (0, 0), (0.35f, -40), (0.55f, 60), (0.75f, 0), (2.4f, 0))
        .Rotate("legStand", (0, 0), (0.2f, 20), (0.4f, -10), (0.55f, 0), (2.4f, 0))
        .Rotate("armFront", (0, 0), (0.5f, 30), (0.9f, 0), (1.2f, 95), (1.4f, 80), (1.6f, 95), (1.8f, 80), (2, 95), (2.2f, 0), (2.4f, 0))
        .Rotate("armBack", (0, 0), (0.5f, -30), (0.9f, 0), (1.2f, -95), (1.4f, -80), (1.6f, -95), (1.8f, -80), (2, -95), (2.2f, 0), (2.4f, 0))
        .Move("ball", (0, 0, 0), (0.55f, 0, 0), (1.05f, 640, 250), (1.3f, 640, 250), (1.35f, 640, 250), (2.3f, 640, 250), (2.4f, 0, 0))
        .Fade("ball", (0, 1), (2.25f, 1), (2.3f, 0), (2.35f, 0), (2.4f, 1))
        .Rotate("ball", (0, 0), (0.55f, 0), (1.05f, -540), (2.4f, -540))
        .Squash("net", (0, 1, 1), (1.05f, 1, 1), (1.15f, 1.12f, 1.04f), (1.4f, 1, 1), (2.4f, 1, 1))
        .Rotate("keeper", (0, 0), (0.7f, 0), (1, -30), (1.6f, -30), (2, 0), (2.4f, 0))
        .Move("keeper", (0, 0, 0), (0.7f, 0, 0), (1, -40, -60), (1.6f, -40, -60), (2, 0, 0), (2.4f, 0, 0));

    // He runs on the spot while the pitch runs under him, tapping the ball ahead from foot to foot.
    static readonly Clip Dribbling = new Clip("Dribbling", 0.5f, Loops: true)
        .Rotate("legFront", (0, 30), (0.25f, -30), (0.5f, 30))
        .Rotate("legBack", (0, -30), (0.25f, 30), (0.5f, -30))
        .Rotate("armFront", (0, -24), (0.25f, 24), (0.5f, -24))
        .Rotate("armBack", (0, 24), (0.25f, -24), (0.5f, 24))
        .Move("body", (0, 0, 0), (0.125f, 0, 8), (0.25f, 0, 0), (0.375f, 0, 8), (0.5f, 0, 0))
        .Move("ball", (0, 0, 0), (0.25f, 30, 6), (0.5f, 0, 0))
        .Rotate("ball", (0, 0), (0.5f, -360));

    public readonly Node _field;
    public readonly Puppet _beggarShoot = new("town/stadium/Shooting");
    public readonly Puppet _beggarDribble = new("town/stadium/Dribbling");
    public readonly BackGroundRoop _bgr = new();

    public SoccerPractice()
    {
        // The field's left edge is at the screen's left edge, so that its position is how far it has run.
        _field = new Puppet("town/stadium/Field", pivot: new(0, 0.5f));
        var track = new Node().AtPixel(0, 360);
        track.Add(_field);
        _field.Attach(_bgr);
        this.Holding(
            track,
            _beggarShoot.With(new Animator(Shooting)).AtPixel(640, 400),
            _beggarDribble.With(new Animator(Dribbling)).AtPixel(560, 470),
            Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));
        SetShoot();
    }

    /// <summary>Shots at the goal: the pitch stands still.</summary>
    public void SetShoot()
    {
        (_beggarShoot.Active, _beggarDribble.Active) = (true, false);
        _bgr.Enabled = false;
    }

    /// <summary>A dribble: the pitch runs.</summary>
    public void SetDribble()
    {
        (_beggarShoot.Active, _beggarDribble.Active) = (false, true);
        _bgr.Enabled = true;
    }
}
