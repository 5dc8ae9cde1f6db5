/*
 * Enters the amusement park with missions saved at different steps and checks that the plaza opens
 * without a talk, with its rides clickable and notes only for the missions under way.
 */
using TinCan.Game.Dialogue.Monologues;
using TinCan.Game.TownLife.Buildings.AmusementPark;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.TownLife.Buildings;

public sealed class AmusementParkTests : BuildingTest
{
    [Fact]
    public void ThePlazaOpensFromTheMapWithoutAChatAndPinsANoteForEachRideMissionUnderWay()
    {
        // Missions 3 and 26 are at step 1 and get notes; 4 is at step 2 and 27 has no step, so
        // theirs stay hidden. Without a saved count mission 3 reads 0 / 1, while 26 reads 1 / 3.
        Launch(values: [("PPY3-M", 1), ("PPY4-M", 2), ("PPY4-M-Cnt", 1), ("PPY26-M", 1), ("PPY26-M-Cnt", 1)]);
        var park = Assert.IsType<TownBuilding_AmusementPark>(Enter(eTOWNBUILDING.AmusementPark));
        Game.Wait(0.5);

        Assert.Same(park, Game.Top);
        Assert.Equal(eTOWNMONOLOGUE.AmusementPark, Saying);
        Assert.True(Game.CanClick("PlayRollerCoasters") && Game.CanClick("PlayChipmunkWheel"));
        Assert.Equal((true, false, true, false),
            (park._mission3.IsVisible, park._mission4.IsVisible, park._mission26.IsVisible, park._mission27.IsVisible));
        Assert.Equal($"{Loc.Get("RollerCoasterGame")} : <size=24><color=red>0 / 1</color></size>", park._mission3.WorkedText);
        Assert.Equal($"{Loc.Get("RollerCoasterGame")} : <size=24><color=red>1 / 3</color></size>", park._mission26.WorkedText);
        Assert.True(park._mission26.Y < park._mission3.Y);
    }
}
