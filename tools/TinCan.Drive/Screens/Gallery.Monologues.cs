/*
 * Lists the monologue screens, which are put up by calling the beggar's UI directly and not by
 * visiting a building. Since no building is entered, Backdrop adds its picture to the popups, and
 * the result is handed to PopupMgr before the monologue is shown.
 */
using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// The spread at the end makes one screen for each value of eSCHEDULEMONOLOGUE and puts the
    /// value in its name, so a new value adds a screen by itself.
    /// </summary>
    static Screen[] Monologues() =>
    [
        new("monologue-town", PreparedSaves.PastTutorial, game =>
        {
            PopupMgr.Instance.CreateTownsObj(Backdrop("town/lobbies/Ramen"));
            UIMgr.Instance._mainMenu.Hide();
            UIMgr.Instance._beggarUI.AppearBeggar();
            UIMgr.Instance._beggarUI.ShowMonologue(eTOWNMONOLOGUE.Ramen);
            game.Wait(0.5);
        }),
        new("monologue-contents", PreparedSaves.PastTutorial, game =>
        {
            PopupMgr.Instance.CreateTownsObj(Backdrop("town/lobbies/Ramen"));
            PopupMgr.Instance.AddPopup(Backdrop("town/activities/Ramen"));
            UIMgr.Instance._beggarUI.HideBeggarUI();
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

    /// <summary>A building's picture on the stack, where its scene will stand.</summary>
    static Node Backdrop(string picture) => Popups.Instance.Add(new Cover().Holding(new Image(picture)));
}
