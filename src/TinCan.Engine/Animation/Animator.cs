using TinCan.Engine.Widgets;

namespace TinCan.Engine.Animation;

/// <summary>Plays clips on its node, starting with the first. Each showing starts the current clip over.</summary>
public sealed class Animator(params Clip[] clips) : Behaviour, IPoser
{
    // What the current clip moves, and the pose each moves from. A crowd's animators are walked in every frame, so this is
    // an array made once, as long as the longest clip, rather than a list that would be one more object to fetch; and it is
    // made first, to lie in memory right after the animator.
    (Track Track, Node Target, Posture RestPose)[] playing = new (Track, Node, Posture)[clips.Max(clip => clip.Tracks.Length)];

    // What the clip before moved, while the next is set up: a piece that both move alike keeps its place in neither list.
    (Track Track, Node Target, Posture RestPose)[] played = new (Track, Node, Posture)[clips.Max(clip => clip.Tracks.Length)];
    readonly Dictionary<string, Node> bound = [];
    readonly Dictionary<string, Action> handlers = [];
    readonly List<(string Parameter, bool? Flag, string? From, string To)> transitions = [];
    readonly HashSet<string> flags = [];
    readonly List<string> triggers = [];
    Clip clip = clips[0];
    int playingCount, nextEvent, playCount;
    bool boundSincePlayed;

    // A clip that only moves, turns and scales nodes that no other animator moves writes its pose only once one of them is
    // looked at or changed, at the moment that the pose was due: mostly when it is drawn, which reads the nodes anyway.
    bool posesLater, poseDue;
    float poseTime;

    /// <summary>0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool RealTime { get; init; }

    public string Current => clip.Name;

    /// <summary>Seconds into the current clip.</summary>
    public float Elapsed { get; private set; }

    public bool IsFinished => !clip.Loops && Elapsed >= clip.Duration;

    Span<(Track Track, Node Target, Posture RestPose)> Playing => playing.AsSpan(0, playingCount);

    /// <summary>Lets clips address a node that is not a group of a puppet.</summary>
    public Animator Bind(string name, Node target)
    {
        bound[name] = target;
        boundSincePlayed = true;
        return this;
    }

    /// <summary>Calls an operation at a clip's event of the same name, or of the name given.</summary>
    public Animator On(Action handler, string? eventName = null)
    {
        handlers[eventName ?? handler.Method.Name] = handler;
        return this;
    }

    /// <summary>Makes a trigger start a clip, from one clip only or from any.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null)
    {
        transitions.Add((trigger, null, from, to));
        return this;
    }

    /// <summary>Makes a flag that has a value start a clip, from one clip only or from any.</summary>
    public Animator OnFlag(string flag, bool value, string to, string? from = null)
    {
        transitions.Add((flag, value, from, to));
        return this;
    }

    /// <summary>Sets a trigger, which waits until a transition from the current clip takes it, or it is reset.</summary>
    public void SetTrigger(string trigger)
    {
        if (!triggers.Contains(trigger)) triggers.Add(trigger);
        TakeTriggers();
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public void SetFlag(string flag, bool value)
    {
        if (value) flags.Add(flag);
        else flags.Remove(flag);
        FollowFlags();
    }

    /// <summary>Starts a clip, from its beginning or from some way in. Events before that moment are passed over.</summary>
    public void Play(string name, float from = 0)
    {
        Settle();
        foreach (var (track, target, rest) in Playing) Write(target, track, rest);
        (playing, played) = (played, playing);
        var before = played.AsSpan(0, boundSincePlayed ? 0 : playingCount);
        (playingCount, boundSincePlayed) = (0, false);
        clip = Find(name);
        (Elapsed, nextEvent) = (from, 0);
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time < from) nextEvent++;
        playCount++;
        posesLater = true;
        foreach (var track in clip.Tracks)
        {
            // A walker changing his gait moves the same limbs again, which were just put back at rest: they need not be
            // looked up by their names, nor read, again.
            int same = SameMove(before, track);
            var (target, rest) = same >= 0
                ? (before[same].Target, before[same].RestPose)
                : (Target(track.Target), default);
            playing[playingCount++] = (track, target, same >= 0 ? rest : Read(target, track.Drives));
            posesLater &= track.Drives is Track.Property.Position or Track.Property.Rotation or Track.Property.Scale
                && (target.PosedBy ?? this) == this;
        }
        if (posesLater)
            foreach (var (_, target, _) in Playing) target.PosedBy = this;
        Pose();
        TakeTriggers();
    }

    void IPoser.Settle() => Settle();

    static int SameMove(Span<(Track Track, Node Target, Posture RestPose)> before, Track track)
    {
        for (int i = 0; i < before.Length; i++)
            if (before[i].Track.Drives == track.Drives && before[i].Track.Target == track.Target) return i;
        return -1;
    }

    /// <summary>Writes the pose that was last worked out, if it is not written yet.</summary>
    void Settle()
    {
        if (!poseDue) return;
        // Cleared first: the writes below pass through the nodes, which ask for it again.
        poseDue = false;
        PoseAt(poseTime);
    }

    protected override void OnShow() => Play(Current);

    // Played in step with the game, so that a faster game is more whole steps of the same motion; or once a frame in real time.
    protected override void OnStep()
    {
        if (!RealTime) Advance(Time.Step * Speed);
    }

    protected override void OnUpdate()
    {
        if (RealTime) Advance(Time.Step * Speed);
    }

    // A crowd's animators each play in one pass only, so the other is spared a call to every one of them.
    internal override bool Skips(Phase phase) => phase == (RealTime ? Phase.Step : Phase.Update);

    // A crowd's limbs are what its animators spend most on, where each is written at every step.
    internal override void FetchParts()
    {
        if (posesLater) return;
        foreach (var (_, target, _) in Playing) Fetch.Ahead(target, 4);
    }

    void Advance(float step)
    {
        if (step <= 0 || IsFinished) return;
        Elapsed += step;
        Pose();
        if (!RaiseEvents()) return;
        if (Elapsed < clip.Duration) return;
        if (clip.Loops) (Elapsed, nextEvent) = (Elapsed % clip.Duration, 0);
        else if (clip.Next is { } next) Play(next);
        FollowFlags();
    }

    static Posture Read(Node target, Track.Property property) => property switch
    {
        Track.Property.Position => new(new Vector4(target.Position, 0, 0)),
        Track.Property.Rotation => new(new(target.Rotation)),
        Track.Property.Scale => new(new(target.Scale, 0, 0)),
        Track.Property.Alpha => new(new(target.Alpha)),
        Track.Property.Tint => new(new(target.Tint.R, target.Tint.G, target.Tint.B, target.Tint.A)),
        _ => new(default, (target as Image)?.Path),
    };

    static void Write(Node target, Track track, Posture pose)
    {
        var value = pose.Value;
        switch (track.Drives)
        {
            case Track.Property.Position: target.Position = new(value.X, value.Y); break;
            case Track.Property.Rotation: target.Rotation = value.X; break;
            case Track.Property.Scale: target.Scale = new(value.X, value.Y); break;
            case Track.Property.Alpha: target.Alpha = value.X; break;
            case Track.Property.Tint: target.Tint = new(value.X, value.Y, value.Z, value.W); break;
            default: ((Image)target).Path = pose.Picture; break;
        }
    }

    void Pose()
    {
        if (posesLater) (poseDue, poseTime) = (true, Elapsed);
        else PoseAt(Elapsed);
    }

    void PoseAt(float time)
    {
        foreach (var (track, target, rest) in Playing)
        {
            var value = track.ValueAt(time);
            var pose = track.Drives switch
            {
                Track.Property.Position or Track.Property.Rotation => new Posture(rest.Value + value),
                Track.Property.Frame => new Posture(value, track.Frames[(int)value.X]),
                _ => new Posture(rest.Value * value),
            };
            Write(target, track, pose);
        }
    }

    void TakeTriggers()
    {
        for (int i = 0; i < triggers.Count; i++)
        {
            foreach (var (parameter, flag, from, to) in transitions)
            {
                if (parameter != triggers[i] || flag is not null || (from ?? Current) != Current) continue;
                triggers.RemoveAt(i);
                Play(to);
                return;
            }
        }
    }

    /// <summary>False when a handler hid the node or started another clip.</summary>
    bool RaiseEvents()
    {
        int count = playCount;
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= Elapsed)
        {
            string name = clip.Events[nextEvent++].Name;
            if (handlers.TryGetValue(name, out var handler)) handler();
            else Log.ContentFault($"Nothing handles the event {name} of clip {Current}");
            if (count != playCount || !IsAwake) return false;
        }
        return true;
    }

    void FollowFlags()
    {
        foreach (var (parameter, flag, from, to) in transitions)
        {
            if (flag != flags.Contains(parameter) || to == Current || (from ?? Current) != Current) continue;
            Play(to);
            return;
        }
    }

    Clip Find(string name)
    {
        foreach (var candidate in clips)
            if (candidate.Name == name) return candidate;
        throw new ArgumentException($"{Node} has no clip {name}.");
    }

    /// <summary>A property's value, with the picture that a frame list shows.</summary>
    readonly record struct Posture(Vector4 Value, string? Picture = null);

    Node Target(string name) => name == Clip.Self ? Node
        : bound.GetValueOrDefault(name)
            ?? (Node as Puppet)?[name]
            ?? throw new ArgumentException($"{Node} has no target {name}.");
}
