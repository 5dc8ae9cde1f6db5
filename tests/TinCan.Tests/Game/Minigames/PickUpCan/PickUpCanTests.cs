using TinCan.Engine.Collision;
using TinCan.Game.Core.Pause;
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Minigames;
using TinCan.Game.Minigames.PickUpCan;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings.Park;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;
using CanGame = TinCan.Game.Minigames.PickUpCan.PickUpCan;

namespace TinCan.Tests.Game.Minigames.PickUpCan;

public sealed class PickUpCanTests : MiniGameTest
{
    const float Cell = SpawnerOfPickUpCan.CellSize;

    TownBuilding_Park? park;

    CanGame Play => park!._pickUpCan;

    PlayerOfPickUpCan Head => Play._player;

    [Fact]
    public void AHaulSteeredByKeysEndsAtTheFencePaysItsCansAndClearsBothMissionsInTurnBeforeTheStats()
    {
        Launch(cash: 1_000, values: [("PucBestCnt", 2), ("PucVisitedCnt", 4), ("PPY7-M", 1), ("PPY30-M", 1), ("PPY30-M-Cnt", 2)]);
        float vision = Stats.GetValue(eSTAT.Vision);
        Start(byKey: true);
        Assert.Contains("W A S D", Texts(Play._startPopup));

        // Three cans, each hunted down by the arrow keys and W A S D, on the field as the game placed them.
        for (int cans = 1; cans <= 3; cans++)
        {
            WalkTo(Play._spawner._cans[^1].Node.Position, wasd: cans % 2 == 0);
            Assert.Equal(cans, Play._canCount);
            Assert.Equal($"{cans}", Play.txt_canCount.Text);
            // The next can is put down as this one joins the trail.
            Step();
            Assert.Equal((cans, cans + 1), (Head._cans.Count, Play._spawner._cans.Count));
        }

        // Then straight down into the fence.
        Game.Key(Key.S);
        Game.WaitUntil(() => Play._currentPlayState == ePLAYSTATE.Over, 10);
        Assert.True(Head.Y < -3 * Cell);
        double reward = DataMgr.Instance._beggarPowerData.GetGPCXGold(300);
        var result = Play._resultPopup;
        Assert.True(result.IsVisible);
        Assert.Equal($"{Loc.Get("TakeACanCount")} : 3{Loc.Get("Count")}", result.txt_score.Text);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 3{Loc.Get("Count")}", result.txt_bestScore.Text);
        Assert.Equal(ConvertUnit.ConvertCash(reward, true), result.txt_rewarded.Text);
        Assert.Null(result.btn_replayWithMana);
        Assert.Equal(1_000 + Math.Floor(reward), DataMgr.Instance.Cash);
        Assert.Equal((3, 5), Game.OnDisk(save => (save.Game.GetInt("PucBestCnt"), save.Game.GetInt("PucVisitedCnt"))));

        // The trail is let go, and nothing moves or pays any more.
        var where = Head.Position;
        Game.Wait(2);
        Assert.Equal((where, 0), (Head.Position, Head._cans.Count));
        Assert.Equal(1_000 + Math.Floor(reward), DataMgr.Instance.Cash);

        Game.Key(Key.Escape);
        var clear = Assert.IsType<MissionClearPopup>(Game.Top);
        Assert.Contains(Loc.Get("PPY7"), clear.Description);
        Game.Click("OnClickOk");
        Assert.Contains(Loc.Get("PPY30"), clear.Description);
        Game.Click("OnClickOk");
        Assert.IsType<StatPopup>(Game.Top);
        Game.Click("OnClickOk");
        Assert.Same(park, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.ExitDefault, Saying);
        Assert.True(UIMgr.Instance._mainTopbar.IsVisible);
        Assert.False(Game.CanClick("PlayPickUpCan") || park!._mission7.IsVisible || park._mission30.IsVisible);
        Assert.Equal((2, 2, 3), (Mission("PPY7-M"), Mission("PPY30-M"), Mission("PPY30-M-Cnt")));
        Assert.Equal(vision + StatGains.Of(typeof(CanGame).Name).Values[1], Stats.GetValue(eSTAT.Vision));
    }

    [Fact]
    public void TheArrowsTurnHimOnlyAtTheNextStepNeverBackwardsAndTheLastPressOfAStepCounts()
    {
        Launch();
        Start(byKey: false);
        Step();
        Assert.Equal(new(Cell, 0), Head.Position);

        // Left while walking right waits, and keeps waiting through the steps.
        Game.Click("OnClickLeft");
        Step();
        Step();
        Assert.Equal((new Vector2(3 * Cell, 0), PlayerOfPickUpCan.Right, PlayerOfPickUpCan.Left), (Head.Position, Head._currentDir, Head._rotateDir));

        // Two presses before a step: the last one is taken.
        Game.Click("OnClickUp");
        Game.Click("OnClickDown");
        Step();
        Assert.Equal(new(3 * Cell, -Cell), Head.Position);
        Assert.Equal(Vector2.Zero, Head._rotateDir);
        Game.Click("OnClickLeft");
        Step();
        Assert.Equal((new Vector2(2 * Cell, -Cell), -1f), (Head.Position, Head._beggarImg.Scale.X));

        // The pause holds him.
        Game.Key(Key.Escape);
        Assert.IsType<MiniGamePausePopup>(Game.Top);
        var held = Head.Position;
        Game.Key(Key.Up);
        Game.Wait(2);
        Assert.Equal((held, Vector2.Zero), (Head.Position, Head._rotateDir));
    }

    [Fact]
    public void StepsQuickenAtTenTwentyAndThirtyCansAndNoFurther()
    {
        Launch();
        Start(byKey: true);
        // Each can is put in his way along a path that winds up the field, so that he never meets his trail.
        // What each number of cans makes of the delay, and how many frames at 60 a second the step after it takes.
        var seen = new Dictionary<int, (float Delay, int Frames)>();
        while (Play._canCount < 33)
        {
            var (cans, delay) = (Play._canCount, Head._moveDelay);
            int frames = Step(putCanAhead: true);
            Assert.Equal(ePLAYSTATE.Playing, Play._currentPlayState);
            seen.TryAdd(cans, (delay, frames));
        }
        (int Cans, float Delay, int Frames)[] expected =
            [(1, 0.4f, 24), (9, 0.4f, 24), (10, 0.3f, 18), (19, 0.3f, 18), (20, 0.2f, 13), (29, 0.2f, 13), (30, 0.1f, 7), (32, 0.1f, 7)];
        Assert.Equal(expected, expected.Select(row => (row.Cans, (float)Math.Round(seen[row.Cans].Delay, 5), seen[row.Cans].Frames)));
    }

    [Fact]
    public void WalkingIntoTheTrailEndsThePlay()
    {
        Launch(values: [("PucBestCnt", 9)]);
        Start(byKey: true);
        while (Play._canCount < 4) Step(putCanAhead: true);
        // Up, left and down again, into the spot that the last can of the trail is dragged into.
        foreach (var key in (Key[])[Key.Up, Key.Left, Key.Down])
        {
            Game.Key(key);
            Step();
        }
        Assert.Equal(ePLAYSTATE.Over, Play._currentPlayState);
        Assert.Equal($"{Loc.Get("CurrentBestScore")} : 9{Loc.Get("Count")}", Play._resultPopup.txt_bestScore.Text);
        Assert.Equal((9, 1), Game.OnDisk(save => (save.Game.GetInt("PucBestCnt"), save.Game.GetInt("PucVisitedCnt"))));
    }

    [Fact]
    public void AnEmptyHaulStillCountsForTheMissionAndLeavingBeforeTheStartCountsForNothing()
    {
        Launch(cash: 1_000, values: [("PPY30-M", 1)]);
        Start(byKey: true);
        Game.WaitUntil(() => Play._currentPlayState == ePLAYSTATE.Over, 10);
        Assert.Equal(8 * Cell, Head.X);
        Assert.Equal(1_000 + Math.Floor(DataMgr.Instance._beggarPowerData.GetGPCXGold(0)), DataMgr.Instance.Cash);
        Game.Click("OnClickExit");
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal((1, 1), (Mission("PPY30-M"), Mission("PPY30-M-Cnt")));

        // The next day's visit: out from the start board at once.
        Game.Click("OnClickOk");
        Game.Click("OnClickBack");
        NewDay();
        Game.Stepped -= CountFrames;
        park = null;
        float tiredness = Stats.GetValue(eSTAT.Tiredness);
        park = (TownBuilding_Park)Enter(eTOWNBUILDING.Park);
        SkipAnyTalk();
        Game.Click("PlayPickUpCan");
        Game.Click("NextPage");
        Assert.True(Play._startPopup.IsVisible);
        Assert.Empty(Play._spawner._cans);
        Game.Key(Key.Escape);
        Assert.IsType<StatPopup>(Game.Top);
        Assert.Equal(tiredness + StatGains.Of(typeof(CanGame).Name).Values[2], Stats.GetValue(eSTAT.Tiredness));
        Assert.Equal((1, 1), (Mission("PPY30-M-Cnt"), Game.OnDisk(save => save.Game.GetInt("PucVisitedCnt"))));
        Assert.Equal(1_000 + Math.Floor(DataMgr.Instance._beggarPowerData.GetGPCXGold(0)), DataMgr.Instance.Cash);
    }

    static string Texts(Node node) => string.Concat(node.Descendants().OfType<Label>().Select(label => label.Text));

    void Start(bool byKey)
    {
        park ??= (TownBuilding_Park)Enter(eTOWNBUILDING.Park);
        SkipAnyTalk();
        Game.Click("PlayPickUpCan");
        Assert.Equal(Loc.Get("MS-PUC0"), Monologue.txt_monologue.Text);
        Game.Click("NextPage");
        Assert.True(Play._startPopup.IsVisible);
        PressStart(byKey);
        Assert.Equal(ePLAYSTATE.Playing, Play._currentPlayState);
        (framesSinceStep, lastStepAt) = (0, Head.Position);
        Game.Stepped += CountFrames;
        Assert.False(Play._startPopup.IsVisible || UIMgr.Instance._mainTopbar.IsVisible);
        Assert.Single(Play._spawner._cans);
    }

    /// <summary>Waits for his next step, and says how many frames it came after the one before.</summary>
    int Step(bool putCanAhead = false)
    {
        if (putCanAhead) PutCanAhead();
        var from = Head.Position;
        for (int frames = 0; Head.Position == from && Play._currentPlayState == ePLAYSTATE.Playing && frames < 120; frames++)
            Game.Frames(1);
        return framesBetweenSteps;
    }

    int framesSinceStep, framesBetweenSteps;
    Vector2 lastStepAt;

    // Counts every frame, the keys' too, from one step to the next.
    void CountFrames(TimeSpan _)
    {
        if (park is null) return;
        framesSinceStep++;
        if (Head.Position == lastStepAt) return;
        (framesBetweenSteps, framesSinceStep, lastStepAt) = (framesSinceStep, 0, Head.Position);
    }

    // A route round the field and back through its middle that never meets the trail it leaves, in the cells where it turns.
    static readonly Vector2[] Route = [new(7, 0), new(7, 3), new(-7, 3), new(-7, -3), new(7, -3), new(7, -1), new(-6, -1), new(-6, 2), new(6, 2)];

    int leg;

    /// <summary>Turns him along the route, and puts the can that lies about in his way, once it is there to be put.</summary>
    void PutCanAhead()
    {
        var head = Head.Position / Cell;
        if (head == Route[leg]) leg++;
        var gap = Route[leg] - head;
        var way = new Vector2(MathF.Sign(gap.X), gap.X != 0 ? 0 : MathF.Sign(gap.Y));
        if (way != Head._currentDir) Game.Key(KeyFor(way, wasd: false));
        if (Head._collision is not null) return;
        // Lifted off the lawn and put down again, so that it is not swept through him on its way.
        var can = Play._spawner._cans[^1].Node;
        var contact = can.Behaviour<Collider>()!;
        contact.Enabled = false;
        can.Position = (head + way) * Cell;
        contact.Enabled = true;
    }

    // Steers to a cell, a turn at a time, by the arrow keys or W A S D, going round where the way lies behind him.
    void WalkTo(Vector2 target, bool wasd)
    {
        int count = Play._canCount;
        for (int steps = 0; Play._canCount == count && Play._currentPlayState == ePLAYSTATE.Playing; steps++)
        {
            Assert.True(steps < 40, "He never got there.");
            var (head, heading) = (Head.Position, Head._currentDir);
            var gap = target - head;
            Vector2? way = null;
            if (MathF.Abs(gap.X) > 1 && MathF.Sign(gap.X) != -heading.X) way = new(MathF.Sign(gap.X), 0);
            else if (MathF.Abs(gap.Y) > 1 && MathF.Sign(gap.Y) != -heading.Y) way = new(0, MathF.Sign(gap.Y));
            else if (gap.Length() > 1) way = heading.X != 0 ? new(0, head.Y > 0 ? -1 : 1) : new(head.X > 0 ? -1 : 1, 0);
            if (way is { } turn && turn != heading) Game.Key(KeyFor(turn, wasd));
            Step();
        }
        Assert.Equal(ePLAYSTATE.Playing, Play._currentPlayState);
    }

    static Key KeyFor(Vector2 way, bool wasd)
    {
        if (way.X != 0) return way.X < 0 ? (wasd ? Key.A : Key.Left) : (wasd ? Key.D : Key.Right);
        return way.Y > 0 ? (wasd ? Key.W : Key.Up) : (wasd ? Key.S : Key.Down);
    }
}
