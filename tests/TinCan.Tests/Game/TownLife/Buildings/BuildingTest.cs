using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Look;
using TinCan.Game.Progress.Stats;
using TinCan.Game.TownLife.Buildings;
using TinCan.Game.TownLife.Buildings.Ramen;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.TownLife.Buildings;

/// <summary>What the tests of the town's buildings share: a game to enter them from, and what the beggar is saying.</summary>
public abstract class BuildingTest : IDisposable
{
    protected Driver Game { get; private set; } = null!;

    protected static Monologue Monologue => UIMgr.Instance._beggarUI._monologue;

    protected static StatData Stats => DataMgr.Instance._statData;

    /// <summary>What a bowl of ramen grants.</summary>
    protected static StatGain Meal => StatGains.Of(nameof(EatingRamen));

    /// <summary>The stats that a bowl of ramen changes, as they are now.</summary>
    protected static float[] MealStats => [.. Meal.Stats.Select(Stats.GetValue)];

    /// <summary>The same after one bowl more.</summary>
    protected static float[] AfterAMeal(float[] before) => [.. before.Zip(Meal.Values, (value, gain) => value + gain)];

    /// <summary>The town monologue on show, or null.</summary>
    protected static eTOWNMONOLOGUE? Saying => Monologue.IsVisible
        ? Enum.GetValues<eTOWNMONOLOGUE>().Cast<eTOWNMONOLOGUE?>().FirstOrDefault(member => Monologue._currentTerm == Monologue.GetTerm(member!.Value))
        : null;

    protected Driver Launch(
        double cash = 50_000, Action<SaveFile>? save = null, string? language = null, params (string Key, object Value)[] values) =>
        Game = Driver.Launched(PreparedSaves.PastTutorial + save + Saved.Values([(DataMgr.CashKey, cash), .. MidStats, .. values]), language);

    // Stats away from their bounds, so that a meal's gains show whole.
    static readonly (string, object)[] MidStats = [.. Enum.GetValues<eSTAT>().Select(stat => ($"{stat}", (object)30f))];

    protected TownBuilding Enter(eTOWNBUILDING type = eTOWNBUILDING.Ramen) => Game.EnterBuilding(type);

    /// <summary>Wakes the town, so that its buildings can be entered again.</summary>
    protected static void NewDay() => DataMgr.Instance._townTimeData.WakeUp();

    /// <summary>
    /// The mission notes given, as drawn, stand inside the screen, clear of each other, of the beggar's words on show and of
    /// every button that is not a note itself or holds one.
    /// </summary>
    protected void NotesStandClear(params Node[] notes)
    {
        Game.App.Arrange();
        var words = Monologue.Descendants().OfType<SpeechBubble>().Where(bubble => bubble.IsVisible).Select(bubble => bubble.WorldBounds).ToList();
        Assert.NotEmpty(words);
        var screen = Rect.Around(Vector2.Zero, Canvas.Size);
        var boxes = notes.Select(Drawn).ToList();
        // The beggar answers a click anywhere in his picture's box, which reaches well past his figure: a note may stand over
        // its empty corner.
        var buttons = Game.All<Button>()
            .Where(button => button.Interactable && button.Size != Vector2.Zero && button.Name != "OnClickShowStatsCheckPopup")
            .Where(button => !notes.Any(note => button.IsWithin(note) || note.IsWithin(button)))
            .Select(button => (button.Name, Box: button.WorldBounds)).ToList();
        for (int i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            Assert.True(box.Left >= screen.Left && box.Right <= screen.Right && box.Bottom >= screen.Bottom && box.Top <= screen.Top,
                $"note {i} at {box} leaves the screen");
            Assert.False(words.Any(box.Overlaps), $"note {i} at {box} is under the words at {string.Join(", ", words)}");
            Assert.False(boxes.Skip(i + 1).Any(box.Overlaps), $"note {i} at {box} covers another");
            var covered = buttons.Where(button => box.Overlaps(button.Box)).Select(button => $"{button.Name} at {button.Box}");
            Assert.True(!covered.Any(), $"note {i} at {box} covers {string.Join(", ", covered)}");
        }
    }

    /// <summary>The box around all that a node draws: its own and its shown parts'.</summary>
    static Rect Drawn(Node node)
    {
        var parts = node.Descendants().Prepend(node).Where(part => part.IsVisible && part.Size != Vector2.Zero).Select(part => part.WorldBounds).ToList();
        Assert.NotEmpty(parts);
        var (min, max) = (parts.Select(part => part.Min).Aggregate(Vector2.Min), parts.Select(part => part.Max).Aggregate(Vector2.Max));
        return new(min, max - min);
    }

    protected void SkipAnyTalk()
    {
        if (Game.Top is Conversation) Game.Click("OnClickSkip");
    }

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }
}
