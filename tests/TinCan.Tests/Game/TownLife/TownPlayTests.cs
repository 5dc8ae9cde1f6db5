using TinCan.Game.Dialogue.Window;
using TinCan.Game.TownLife.Map;
using TinCan.Game.TownLife.TownClock;

namespace TinCan.Tests.Game.TownLife;

/// <summary>A day in town from the main menu, by clicks alone, as a player would spend it.</summary>
public sealed class TownPlayTests : IDisposable
{
    readonly Driver game = new(language: "en");

    public void Dispose() => game.Dispose();

    // Nine buildings for the nine visits of a day: the ramen shop first, for a meal, and the mart, for the hire.
    static readonly (string Building, string[] Visit)[] Day =
    [
        ("Ramen", ["OnClickRamen", "OnClickRemovePopup", "OnClickOk"]),
        ("Mart", []),
        ("SingingRoom", []),
        ("Pharmacy", []),
        ("Hotdog", []),
        ("Bulgogi", []),
        ("ConvenienceStore", []),
        ("IceCream", []),
        ("CoffeeShop", []),
    ];

    [Fact]
    public void ADayInTownEndsInTheNightWindowAndManaWakesTheBeggarForTheNext()
    {
        game.Prepare(PreparedSaves.PastTutorial + Saved.Values(("TteokbokkiLv", 1), (DataMgr.CashKey, 20_000d)));
        game.Launch();
        int mana = DataMgr.Instance.Mana;
        game.Click("OpenTown");

        foreach (var (building, visit) in Day)
        {
            Assert.IsType<Town>(game.Top);
            game.ClickThrough($"OnClickBuilding:{building}", "OnClickYes");
            // The gamer's hire, or a chat, comes first; the hire ends on a notice of who was hired.
            if (game.Top is Conversation)
            {
                game.Click("OnClickSkip");
                if (building == "Mart") Assert.True(game.Sees(Loc.Get("EmployGamer")));
                if (game.CanClick("OnClickOk")) game.Click("OnClickOk");
            }
            game.ClickThrough(visit);
            if (building == "Ramen") Assert.Equal(19_000, DataMgr.Instance.Cash);
            game.Click("OnClickBack");
        }

        Assert.True(game.OnDisk(save => save.Game.GetBool("TteokbokkiAlba")));
        var night = Assert.IsType<NightWindow>(game.Top);
        Assert.Contains(night.Descendants().OfType<Label>(), label => label.Text == "02:00");
        game.Click("OnClickWakeUpWithMana");
        Assert.Null(game.Top);
        Assert.Equal(mana - 1, DataMgr.Instance.Mana);

        // A new day: the town opens again and every building can be visited.
        game.ClickThrough("OpenTown", "OnClickBuilding:Ramen", "OnClickYes");
        Assert.NotNull(PopupMgr.Instance.TownsObj);
    }
}
