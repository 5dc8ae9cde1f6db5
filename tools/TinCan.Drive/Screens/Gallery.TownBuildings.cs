/*
 * Builds the screens of the town's buildings, from food and shops to jobs, the zoo and the
 * beggar's house, and holds the Visit helpers that the river, sauna, school, subway and taekwondo
 * screens use too. A visit enters the building, gets past an opening chat, clicks the given
 * buttons in order and waits. Most screens are a single visit whose wait picks the moment of an
 * animation; the others go on with keys, further clicks or direct calls. Shift, ZooPose,
 * Photographer and Villa cover the steps and saves that recur.
 */
using TinCan.Game.Dialogue.Window;
using TinCan.Game.Progress.Data.Stats;
using TinCan.Game.Progress.Data.Trophies;
using TinCan.Game.TownLife.Buildings.Jobs;
using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Missions;

namespace TinCan.Drive.Screens;

public static partial class Gallery
{
    /// <summary>
    /// Many entries differ only in their seconds, which choose the frame: "OnClickRamen" is seen
    /// being eaten at 0.55 and with the player full at 11. A change in an animation's length
    /// therefore calls for new numbers here. The zoo entries are made from 5 animals and 3 poses,
    /// 15 screens from "town-zoo-0-1" to "town-zoo-4-3". The full house marks every trophy as
    /// owned, under "Is" and the trophy's name.
    /// </summary>
    static Screen[] TownBuildings() =>
    [
        new("town-ramen-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Ramen)),
        new("town-ramen-eating", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Ramen, "OnClickRamen", seconds: 0.55)),
        new("town-ramen-spicy", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Ramen, "OnClickSpicyRamen", seconds: 0.6)),
        new("town-ramen-full", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Ramen, "OnClickRamen", seconds: 11)),
        new("town-ramen-after", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Ramen, "OnClickRamen", "OnClickRemovePopup")),
        new("town-ramen-hire", PreparedSaves.PastTutorial + Saved.Values(("PotatoLv", 1)), game =>
        {
            // Enters the building directly, because Visit would skip the very talk that this
            // screen is to show.
            game.EnterBuilding(eTOWNBUILDING.Ramen);
            // Moves 3 lines on in the talk, to the point where hiring comes up; "town-ramen-hired"
            // skips to its end from the same save.
            game.Click("OnClickNext", 3);
        }),
        new("town-ramen-hired", PreparedSaves.PastTutorial + Saved.Values(("PotatoLv", 1)), game =>
            Visit(game, eTOWNBUILDING.Ramen, "OnClickSkip")),
        new("town-mart-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Mart)),
        new("town-mart-vegetable", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Mart, "OnClickVegetable", seconds: 0.5)),
        new("town-mart-fruit", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Mart, "OnClickFruit", seconds: 1.6)),
        new("town-mart-side-dish", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Mart, "OnClickSideDish", seconds: 1.3)),
        new("town-pharmacy-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Pharmacy)),
        new("town-pharmacy-tonic", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Pharmacy, "OnClickNutritionalDrink", seconds: 0.9)),
        new("town-pharmacy-vitamin", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Pharmacy, "OnClickVitamin", seconds: 0.62)),
        new("town-singing-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.SingingRoom)),
        new("town-singing-ballad", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.SingingRoom, "OnClickBallad", seconds: 1.2)),
        new("town-singing-trot", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.SingingRoom, "OnClickTrot", seconds: 0.3)),
        new("town-singing-rap", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.SingingRoom, "OnClickRap", seconds: 0.1)),
        new("town-hotdog-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Hotdog)),
        new("town-hotdog-sweet", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Hotdog, "OnClickSweetHotdog", seconds: 0.35)),
        new("town-hotdog-sour", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Hotdog, "OnClickSourHotdog", seconds: 1)),
        new("town-hotdog-spicy", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Hotdog, "OnClickSpicyHotdog", seconds: 5.1)),
        new("town-hotdog-full", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Hotdog, "OnClickSweetHotdog", seconds: 12)),
        new("town-icecream-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.IceCream)),
        new("town-icecream-vanilla", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.IceCream, "OnClickVanilla", seconds: 0.4)),
        new("town-icecream-strawberry", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.IceCream, "OnClickStrawberry", seconds: 1)),
        new("town-icecream-chocolate", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.IceCream, "OnClickChocolate", seconds: 7)),
        new("town-icecream-full", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.IceCream, "OnClickVanilla", seconds: 15)),
        new("town-icecream-hired", PreparedSaves.PastTutorial + Saved.Values(("SotteoksotteokLv", 1)), game =>
            Visit(game, eTOWNBUILDING.IceCream, "OnClickSkip")),
        new("town-bulgogi-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Bulgogi)),
        new("town-bulgogi-dipping", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Bulgogi, "OnClickEatingBulgogi", seconds: 0.8)),
        new("town-bulgogi-lifting", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Bulgogi, "OnClickEatingBulgogi", seconds: 7.9)),
        new("town-bulgogi-done", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Bulgogi, "OnClickEatingBulgogi", seconds: 15)),
        new("town-bulgogi-hired", PreparedSaves.PastTutorial + Saved.Values(("ChurrosLv", 1)), game =>
            Visit(game, eTOWNBUILDING.Bulgogi, "OnClickSkip")),
        new("town-coffee-lobby", Villa(2), game => Visit(game, eTOWNBUILDING.CoffeeShop)),
        new("town-coffee-americano", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.CoffeeShop, "OnClickAmericano", seconds: 0.5)),
        new("town-coffee-latte", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.CoffeeShop, "OnClickCafeLatte", seconds: 1.2)),
        new("town-coffee-macchiato", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.CoffeeShop, "OnClickCaramelMacchiato", seconds: 1.05)),
        new("town-coffee-sip", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.CoffeeShop, "OnClickAmericano", seconds: 0.75)),
        new("town-coffee-finished", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.CoffeeShop, "OnClickAmericano", seconds: 11)),
        new("town-coffee-coupon", Villa(2), game =>
        {
            // Visit itself skips an opening chat here, since the first click isn't a skip. The
            // "OnClickSkip" in the list is for the talk that follows the latte.
            Visit(game, eTOWNBUILDING.CoffeeShop, "OnClickCafeLatte", "OnClickSkip");
            // Comes on top of the 0.3 seconds that Visit has already waited, to let the coupon
            // settle.
            game.Wait(1);
        }),
        new("town-coffee-hired", PreparedSaves.PastTutorial + Saved.Values(("DoughnutLv", 1)), game =>
            Visit(game, eTOWNBUILDING.CoffeeShop, "OnClickSkip")),
        new("town-cs-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ConvenienceStore)),
        new("town-cs-gimbap", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ConvenienceStore, "OnClickGimbap", seconds: 0.6)),
        new("town-cs-boxlunch", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ConvenienceStore, "OnClickBoxLunch", seconds: 0.5)),
        new("town-cs-cupnoodle", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ConvenienceStore, "OnClickCupNoodle", seconds: 1.3)),
        new("town-cs-full", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ConvenienceStore, "OnClickGimbap", seconds: 12)),
        new("town-comics-lobby", PreparedSaves.Middle + Saved.Values(("PPY16-M", 1), ("PPY16-M-Cnt", 3)), game =>
            Visit(game, eTOWNBUILDING.ComicBookCafe)),
        new("town-comics-page", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ComicBookCafe, "OnClickShowCartoon0")),
        new("town-comics-bus", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ComicBookCafe, "OnClickShowCartoon1")),
        new("town-comics-space", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ComicBookCafe, "OnClickShowCartoon2", "Next")),
        new("town-comics-shout", PreparedSaves.Middle, game =>
            Visit(game, eTOWNBUILDING.ComicBookCafe, "OnClickShowCartoon0", "Next", "Next")),
        new("town-comics-ghost", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ComicBookCafe, "OnClickShowCartoon3", "Next", "Next")),
        new("town-comics-dojo", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ComicBookCafe, "OnClickShowCartoon4")),
        new("town-comics-hired", PreparedSaves.PastTutorial + Saved.Values(("TakoyakiLv", 1)), game =>
            Visit(game, eTOWNBUILDING.ComicBookCafe, "OnClickSkip")),
        new("town-hospital-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Hospital)),
        new("town-hospital-dental", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Hospital, "OnClickDental", seconds: 0.5)),
        new("town-hospital-dots", PreparedSaves.Middle, game =>
        {
            Visit(game, eTOWNBUILDING.Hospital, "OnClickDental");
            // The dental visit begins with pages that Space turns; 4 presses lead to the dots,
            // while "town-hospital-dental" shows the start without a press.
            game.Key(Key.Space, 4);
            game.Wait(0.5);
        }),
        new("town-hospital-rings", PreparedSaves.Middle, game =>
        {
            Visit(game, eTOWNBUILDING.Hospital, "OnClickOphthalmology");
            // One press is enough to reach the rings, the first picture of the eye test.
            game.Key(Key.Space);
            game.Wait(0.5);
        }),
        new("town-hospital-pictures", PreparedSaves.Middle, game =>
        {
            Visit(game, eTOWNBUILDING.Hospital, "OnClickOphthalmology");
            // The same eye test as for the rings, two presses further on, where the pictures are
            // shown.
            game.Key(Key.Space, 3);
            game.Wait(0.5);
        }),
        new("town-ev-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.EVChargingStation)),
        new("town-ev-shift", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.EVChargingStation, "OnClickArbeit", seconds: 0.5)),
        new("town-ev-working", PreparedSaves.Middle, game => Shift(game, eTOWNBUILDING.EVChargingStation, pay: false)),
        new("town-ev-pay", PreparedSaves.Middle, game => Shift(game, eTOWNBUILDING.EVChargingStation, pay: true)),
        new("town-sport-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.SportShop)),
        new("town-sport-shift", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.SportShop, "OnClickArbeit", seconds: 0.5)),
        new("town-sport-working", PreparedSaves.Middle, game => Shift(game, eTOWNBUILDING.SportShop, pay: false)),
        new("town-sport-pay", PreparedSaves.Middle, game => Shift(game, eTOWNBUILDING.SportShop, pay: true)),
        new("town-fortune-lobby", Photographer(1), game => Visit(game, eTOWNBUILDING.Fortune)),
        new("town-fortune-dealing", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Fortune, "ShowTarotCards", seconds: 1.1)),
        new("town-fortune-dealt", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Fortune, "ShowTarotCards", seconds: 4)),
        new("town-fortune-turned", PreparedSaves.Middle, game =>
        {
            // The cards have to be dealt before one can be clicked. At 1.1 seconds the dealing is
            // still going on, as "town-fortune-dealing" shows, and at 4 it is done.
            Visit(game, eTOWNBUILDING.Fortune, "ShowTarotCards", seconds: 4);
            game.Click("OnClickCardBack:2");
            // A short wait, to see the card just turned and not yet the reading that comes after
            // it.
            game.Wait(0.35);
        }),
        new("town-fortune-reading", PreparedSaves.Middle, game =>
        {
            Visit(game, eTOWNBUILDING.Fortune, "ShowTarotCards", seconds: 4);
            game.Click("OnClickCardBack:3");
            // Longer than the 0.35 of "town-fortune-turned", so that the reading has taken the
            // card's place.
            game.Wait(1.2);
        }),
        new("town-police-lobby", Photographer(2), game => Visit(game, eTOWNBUILDING.PoliceOffice)),
        new("town-museum-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ArtMuseum)),
        new("town-museum-catalogue", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.ArtMuseum, "OnClickSelectArtwork")),
        new("town-museum-artwork", PreparedSaves.Middle, game =>
            Visit(game, eTOWNBUILDING.ArtMuseum, 1, "OnClickSelectArtwork", "OnClickArtwork3")),
        new("town-zoo-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Zoo)),
        .. Enumerable.Range(0, 5).SelectMany(animal => Enumerable.Range(1, 3).Select(pose =>
            new Screen($"town-zoo-{animal}-{pose}", PreparedSaves.Middle, game => ZooPose(game, animal, pose)))),
        new("town-house-empty", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.BeggarHouse)),
        new("town-house-full", PreparedSaves.Middle + Saved.Values([.. Enum.GetValues<eTROPHY>().Select(trophy => ($"Is{trophy}", (object)true))]),
            game => Visit(game, eTOWNBUILDING.BeggarHouse)),
        new("town-house-tv", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.BeggarHouse, "OnClickWatchingTV")),
        new("town-house-tv-over", PreparedSaves.Middle, game =>
        {
            // The first click alone gives "town-house-tv"; the second one goes further and leads
            // to an ad.
            Visit(game, eTOWNBUILDING.BeggarHouse, "OnClickWatchingTV", "OnClickWatchingTV");
            // The ad has to be watched to its end before the television is seen to be over.
            game.WatchAd();
        }),
        new("town-stadium-lobby", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Stadium)),
        new("town-stadium-shoot", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Stadium, "OnClickShoot", seconds: 0.6)),
        new("town-stadium-goal", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Stadium, "OnClickShoot", seconds: 1.6)),
        new("town-stadium-dribble", PreparedSaves.Middle, game => Visit(game, eTOWNBUILDING.Stadium, "OnClickDribble", seconds: 1.3)),
        new("town-mission-clear", PreparedSaves.Middle, game =>
        {
            // The visit only provides the building behind the popup; nothing is eaten, so no
            // result comes from the game itself.
            Visit(game, eTOWNBUILDING.Ramen);
            // Shows the end of a visit with made-up results: two missions cleared and a change of
            // 1 in weight. The stats and their amounts are matched by position, so both lists need
            // the same length.
            VisitEnd.Show(["PPY15", "PPY16"], [eSTAT.Weight], [1]);
        }),
    ];

    /// <summary>An animal of the zoo in one of its poses, a moment into it.</summary>
    static void ZooPose(Driver game, int animal, int pose)
    {
        // The animal's number, 0 to 4, is part of the button's name, and the click opens the view
        // that is looked up next.
        Visit(game, eTOWNBUILDING.Zoo, $"OnClickAnimal{animal}");
        // Sets the pose directly, so that the screen gets the one in its name without depending on
        // what the view plays by itself.
        game.Find<TinCan.Game.TownLife.Buildings.Zoo.SeeingAnimal>().SetAnim(animal, pose);
        // Pose 1 is caught after half a second, 2 and 3 after a full one, on top of the 0.3
        // seconds from Visit.
        game.Wait(pose == 1 ? 0.5 : 1);
    }

    /// <summary>The photo studio's mission at a step: 1 sends the player to the teller, 2 on to the police.</summary>
    static Action<SaveFile> Photographer(int step) => PreparedSaves.Middle + Saved.Values(("PPY9-M", step));

    /// <summary>The villa's stamp card running, with some stamps on it.</summary>
    static Action<SaveFile> Villa(int stamps) => PreparedSaves.Middle + Saved.Values(("PPY15-M", 1), ("PPY15-M-Cnt", stamps));

    /// <summary>A shift at a job, seen through its talk, and then on its pay board or with the board put aside.</summary>
    static void Shift(Driver game, eTOWNBUILDING building, bool pay)
    {
        // Skipping the job's talk leads straight to the pay board, which is why both kinds of
        // shift start with the same clicks.
        Visit(game, building, "OnClickArbeit", "OnClickSkip");
        // Closes the board through the job's own field, so the player is seen at work behind it.
        // With pay true it stays open.
        if (!pay) game.Find<Arbeit>()._getPayPopup.ClosePopup();
        // The pay board gets 3 seconds to play out, while the work needs only a moment after the
        // board is gone.
        game.Wait(pay ? 3 : 0.6);
    }

    /// <summary>Goes into a building, past any chat, and then clicks through.</summary>
    static void Visit(Driver game, eTOWNBUILDING building, params string[] clicks) => Visit(game, building, 0.3, clicks);

    /// <summary>
    /// Lets a call with a single click name its wait last, as in "OnClickRamen", seconds: 0.55. It
    /// passes the click on as a list of one; calls with several clicks and their own wait put the
    /// seconds before them.
    /// </summary>
    static void Visit(Driver game, eTOWNBUILDING building, string click, double seconds) => Visit(game, building, seconds, click);

    /// <summary>
    /// The other two overloads end up here, so a change to how a building is entered belongs in
    /// this one. The clicks may be left out, as the sauna's lobby does with only its 1.5 seconds.
    /// </summary>
    static void Visit(Driver game, eTOWNBUILDING building, double seconds, params string[] clicks)
    {
        game.EnterBuilding(building);
        // A chat may open on entering and would cover the buttons. It is skipped here unless the
        // caller's own clicks begin with the skip, since doing both would click it twice. With no
        // clicks, as for a lobby, the chat is skipped here; with "OnClickSkip" alone, as in
        // "town-ramen-hired", ClickThrough does it.
        if (game.Top is Conversation && clicks is not ["OnClickSkip", ..]) game.Click("OnClickSkip");
        game.ClickThrough(clicks);
        // Counted from the last click, not from entering, so it measures how far the clicked
        // action has come when the steps end.
        game.Wait(seconds);
    }
}
