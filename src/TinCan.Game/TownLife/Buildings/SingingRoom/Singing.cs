using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats.Figure;

namespace TinCan.Game.TownLife.Buildings.SingingRoom;

/// <summary>
/// The beggar on the singing room's stage with the microphone of his song, under the mirror ball, until the player has heard
/// enough. A ballad sways him with his eyes shut, a trot song sets his shoulders going, and the rap makes him bounce.
/// </summary>
public sealed class Singing : BuildingContents
{
    // The mirror ball turns its light around the room, the beams sweep and the speakers thump.
    static readonly Clip Room = Clip.Loop(4)
        .Swing("discoBall", -6, 6)
        .Rotate("beamLeft", (0, -8), (2, 10), (4, -8))
        .Rotate("beamRight", (0, 10), (2, -8), (4, 10))
        .Fade("spots", (0, 1), (1, 0.4f), (2, 1), (3, 0.4f), (4, 1))
        .Fade("lights", (0, 0.6f), (0.5f, 1), (1, 0.6f), (1.5f, 1), (2, 0.6f), (2.5f, 1), (3, 0.6f), (3.5f, 1), (4, 0.6f))
        .Squash("speakerLeft", (0, 1, 1), (0.25f, 1.04f, 1.04f), (0.5f, 1, 1), (1, 1, 1), (1.25f, 1.04f, 1.04f), (1.5f, 1, 1), (4, 1, 1))
        .Squash("speakerRight", (0, 1, 1), (0.25f, 1.04f, 1.04f), (0.5f, 1, 1), (1, 1, 1), (1.25f, 1.04f, 1.04f), (1.5f, 1, 1), (4, 1, 1));

    // Slow and swaying, eyes shut, the microphone held close; hearts drift up.
    static readonly Clip Ballad = new Clip("Ballad", 4, Loops: true)
        .Rotate("body", (0, -4), (2, 4), (4, -4))
        .Rotate("head", (0, 6), (2, -6), (4, 6))
        .Squash("eyes", (0, 1, 0.15f), (4, 1, 0.15f))
        .Rotate("wave", (0, 20), (1, 40), (2, 20), (3, 40), (4, 20))
        .Rotate("shake", (0, 10), (2, 14), (4, 10))
        .Move("hearts", (0, 0, 0), (4, 0, 60))
        .Fade("hearts", (0, 0), (0.8f, 1), (3.2f, 1), (4, 0))
        .Move("notes", (0, 0, 0), (4, 20, 50))
        .Fade("notes", (0, 0), (1, 1), (4, 0));

    // The shoulders go, the free hand waves in time, and the little catch of the voice nods the head.
    static readonly Clip Trot = new Clip("Trot", 1, Loops: true)
        .Rotate("body", (0, 0), (0.25f, 5), (0.5f, 0), (0.75f, -5), (1, 0))
        .Rotate("head", (0, 0), (0.25f, -6), (0.5f, 0), (0.75f, 6), (1, 0))
        .Rotate("wave", (0, 0), (0.25f, 50), (0.5f, 10), (0.75f, 50), (1, 0))
        .Rotate("shake", (0, 6), (0.5f, 12), (1, 6))
        .Scale("sparkles", (0, 0.8f), (0.5f, 1.2f), (1, 0.8f))
        .Fade("sparkles", (0, 0.4f), (0.5f, 1), (1, 0.4f))
        .Move("notes", (0, 0, 0), (1, -14, 30))
        .Fade("notes", (0, 1), (1, 0));

    // On the beat: a bounce, a nod, and the free hand stabbing the air.
    static readonly Clip Rap = new Clip("Rap", 0.5f, Loops: true)
        .Move("body", (0, 0, 0), (0.12f, 0, -8), (0.25f, 0, 0), (0.5f, 0, 0))
        .Move("head", (0, 0, 0), (0.12f, 0, -10), (0.25f, 0, 0), (0.5f, 0, 0))
        .Rotate("wave", (0, 30), (0.12f, 70), (0.25f, 30), (0.37f, 60), (0.5f, 30))
        .Rotate("shake", (0, 8), (0.25f, 14), (0.5f, 8))
        .Move("notes", (0, 0, 0), (0.5f, 10, 24))
        .Fade("notes", (0, 1), (0.5f, 0.2f));

    static readonly Clip Waiting = new Clip("Waiting", 2, Loops: true)
        .Rotate("head", (0, 0), (1, 3), (2, 0));

    readonly Puppet stage = new("town/activities/SingingRoom");
    readonly Stat beggar = new(Waiting, Ballad, Trot, Rap);
    readonly Dictionary<string, Puppet> microphones = new()
    {
        ["Ballad"] = new("town/items/Ballad", 0.6f),
        ["Trot"] = new("town/items/Trot", 0.6f),
        ["Rap"] = new("town/items/Rap", 0.6f),
    };

    readonly Animator anim_beggar;

    public Singing()
    {
        // No desk and no can: the can's hand holds the microphone, whose handle sits in his fist.
        beggar.ShowsDesk = false;
        beggar[eSTAT.BeggingPower].Hide();
        foreach (var microphone in microphones.Values) beggar["shake"].Add(microphone.At(47, 36).Hidden());
        // The rapper's cap and chain are for the menu; on stage he keeps his own hat.
        microphones["Rap"]["cap"].Hide();
        microphones["Rap"]["chain"].Hide();
        stage.Holding(beggar.Scaled(1.55f).AtPixel(640, 470));
        stage["near"].BringToFront();
        stage.With(new Animator(Room));
        this.Holding(stage, Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));

        anim_beggar = beggar.Animator.OnTrigger("Ballad", "Ballad").OnTrigger("Trot", "Trot").OnTrigger("Rap", "Rap");
    }

    /// <summary>Hands him the microphone of a song and starts him on it: "Ballad", "Trot" or "Rap".</summary>
    public void SetType(string song)
    {
        foreach (var (name, microphone) in microphones) microphone.Active = name == song;
        var held = microphones[song];
        foreach (string group in (string[])["hearts", "notes", "sparkles"])
            if (held.Find(group) is { } piece) anim_beggar.Bind(group, piece);
        anim_beggar.SetTrigger(song);
    }
}
