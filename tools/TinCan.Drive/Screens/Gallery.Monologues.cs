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
            UIMgr.Instance._beggarUI.ShowContentsMonologue(eTOWNMONOLOGUE.Rap);
            game.Click("NextPage", 4);
            game.Wait(0.5);
        }),
        .. Enum.GetValues<eSCHEDULEMONOLOGUE>().Select(place => new Screen($"monologue-schedule-{place}", PreparedSaves.PastTutorial,
            game =>
            {
                UIMgr.Instance._beggarUI.ShowMonologue(new Node(), place);
                game.Wait(0.5);
            })),
    ];
}
