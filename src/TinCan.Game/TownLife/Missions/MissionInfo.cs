using TinCan.Game.TownLife.Data.Missions;

namespace TinCan.Game.TownLife.Missions;

/// <summary>
/// The note pinned in a building while one of its property missions runs: the property, and for a mission that counts,
/// how far the player has got.
/// </summary>
public sealed class MissionInfo : Node
{
    readonly Label txt_title = new(TextStyle.Caption) { Wraps = false };
    readonly Label txt_workedCnt = new(TextStyle.Body) { Wraps = false };

    /// <param name="countTerm">The term of what the counting mission counts, such as "CouponStamp".</param>
    public MissionInfo(string countTerm)
    {
        CountTerm = countTerm;
        Add(Plates.Paper(new Column(4) { new Image("town/map/mission-mark", 44), txt_title, txt_workedCnt }));
    }

    public string CountTerm { get; }

    public string? _propertyKey { get; private set; }

    public bool _bCountingMission { get; private set; }

    public Mission? _mission { get; private set; }

    /// <summary>What the note reads under the property's name.</summary>
    public string WorkedText => txt_workedCnt.Text;

    /// <summary>Binds the note to a mission and writes it out.</summary>
    public void SetInfo(string key, bool bCountingMission)
    {
        (_propertyKey, _bCountingMission, _mission) = (key, bCountingMission, DataMgr.Instance._missionData.GetMission(key));
        txt_title.Text = Loc.Get(key);
        txt_workedCnt.Active = bCountingMission;
        if (bCountingMission)
            txt_workedCnt.Text = $"{Loc.Get(CountTerm)} : <size=24><color=red>{_mission.WorkedCnt} / {_mission.countToComplete}</color></size>";
    }

    /// <summary>Writes the progress line in a building's own words, for a mission that counts in more than a number.</summary>
    public void SetWorkedText(string text) => txt_workedCnt.Text = text;

    /// <summary>How far apart the notes of one building stand.</summary>
    public const float Spacing = 136;

    /// <summary>Stacks the notes that are up down the right of a building, above its buttons, in the order given.</summary>
    /// <param name="pixelX">Where their middles stand across the screen.</param>
    public static void Stack(IEnumerable<MissionInfo> notes, float pixelX = 1124)
    {
        int shown = 0;
        foreach (var note in notes)
            if (note.Active) note.Place(pixelX, 150 + Spacing * shown++);
    }

    /// <summary>The widest a note stands beside the beggar's words; a note with longer lines is drawn smaller.</summary>
    public const float Widest = 260;

    /// <summary>
    /// Puts the note's middle at a point of the screen, drawn smaller if its lines make it wider than <see cref="Widest"/>,
    /// and moved left if need be so that it keeps inside the right edge.
    /// </summary>
    public void Place(float pixelX, float pixelY)
    {
        var plate = Children[0];
        plate.Arrange(float.PositiveInfinity);
        float scale = Math.Min(1, Widest / plate.Size.X);
        Scale = new(scale);
        this.AtPixel(Math.Min(pixelX, Canvas.Size.X - EdgeRoom - plate.Size.X * scale / 2), pixelY);
    }

    /// <summary>How far a placed note keeps from the right edge of the screen.</summary>
    const float EdgeRoom = 8;

    /// <summary>Shows the counting notes of the missions that are under way, stacked.</summary>
    public static void ShowUnderWay(IEnumerable<(MissionInfo Note, string Key)> notes, float pixelX = 1124)
    {
        foreach (var (note, key) in notes)
        {
            note.Active = DataMgr.Instance._missionData.GetMissionStep(key) == 1;
            if (note.Active) note.SetInfo(key, true);
        }
        Stack(notes.Select(pair => pair.Note), pixelX);
    }
}
