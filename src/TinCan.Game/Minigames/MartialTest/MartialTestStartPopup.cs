using TinCan.Game.Minigames.Overlays;
using TinCan.Game.TownLife.Buildings.TaekwondoGym;

namespace TinCan.Game.Minigames.MartialTest;

/// <summary>Before a test: which test it is, the combo it asks for, the belt it is for or the academy's picture, and the keys.</summary>
public sealed class MartialTestStartPopup : StartPopup
{
    public readonly Image img_goalbelt;

    public MartialTestStartPopup() : this(new Image("minigames/martial-test/belt:belt-2", 130)) { }

    MartialTestStartPopup(Image belt) : base("MartialTest", Picture(belt), "MartialTestHow", "KeysMartialTest") =>
        img_goalbelt = belt;

    /// <summary>The goal line.</summary>
    public Label txt_goalScore => txt_bestScore;

    static Node Picture(Image belt) => new Row(20)
    {
        new Image("minigames/martial-test/pad", 100),
        belt,
        new Image("minigames/martial-test/board:board-whole", 100),
    };

    /// <summary>Writes the board for the test that is about to be played.</summary>
    public void UpdateUI(ePRACTICETYPE type)
    {
        var record = DataMgr.Instance._townData._taekwondoData;
        txt_goalScore.Text = $"{Loc.Get("GoalCombo")} : {record.GetGoalScoreOfMartial()} Combo";
        img_goalbelt.Path = $"minigames/martial-test/belt:belt-{record.GetGoalBeltNum(record.MtBeltNum) + 1}";
        switch (type)
        {
            case ePRACTICETYPE.MARTIAL_PT:
                Title = Loc.Get("MartialTestPractice");
                break;
            case ePRACTICETYPE.MARTIAL_MISSION:
                Title = $"{Loc.Get("Mission")} : {Loc.Get("TaekwondoMCondition1")}";
                txt_goalScore.Text = $"{Loc.Get("GoalCombo")} : {MartialTest.MissionGoal} Combo";
                img_goalbelt.Path = "town/real-estate/pictures/PPY10";
                break;
            default:
                Title = Loc.Get("MartialTest");
                break;
        }
    }
}
