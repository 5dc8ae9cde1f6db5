using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    static Screen[] Monologues() =>
    [
        new("monologue-town", PreparedSaves.PastTutorial, game =>
        {
            UIMgr.Instance._beggarUI.ShowMonologue(eTOWNMONOLOGUE.Ramen);
            game.Wait(0.5);
        }),
        new("monologue-contents", PreparedSaves.PastTutorial, game =>
        {
            UIMgr.Instance._beggarUI.ShowContentsMonologue(eTOWNMONOLOGUE.BasicRamen);
            game.Click("NextPage");
            game.Wait(0.5);
        }),
        new("monologue-schedule", PreparedSaves.PastTutorial, game =>
        {
            UIMgr.Instance._beggarUI.ShowMonologue(new Node(), eSCHEDULEMONOLOGUE.BegWall);
            game.Wait(0.5);
        }),
    ];
}
