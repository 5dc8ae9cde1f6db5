namespace TinCan.Game.TownLife.Data.Missions;

/// <summary>What a property's purchase mission asks for.</summary>
/// <param name="Place">The building where the mission begins.</param>
/// <param name="Count">The units of work that complete it; 0 for a mission without a counter.</param>
/// <param name="ClearStep">Above 2 for a mission that leads through several buildings.</param>
/// <param name="OneAtATime">Its counter grows by one unit of work at a time, and meeting the count is what clears it.</param>
public sealed record MissionRule(
    eTOWNBUILDING Place, int Count = 0, eMISSIONTYPE Type = eMISSIONTYPE.Normal, int ClearStep = 2, bool OneAtATime = false)
{
    const eMISSIONTYPE Conversation = eMISSIONTYPE.Conversation;

    /// <summary>The rules by property key, in the order of the properties.</summary>
    public static readonly IReadOnlyList<(string Property, MissionRule Rule)> All =
    [
        ("PPY1", new(eTOWNBUILDING.Wall, 1, OneAtATime: true)),
        ("PPY2", new(eTOWNBUILDING.SubwayStation, 1, OneAtATime: true)),
        ("PPY3", new(eTOWNBUILDING.AmusementPark, 1, OneAtATime: true)),
        ("PPY4", new(eTOWNBUILDING.AmusementPark, 1, OneAtATime: true)),
        ("PPY5", new(eTOWNBUILDING.SubwayStation, 1, OneAtATime: true)),
        ("PPY6", new(eTOWNBUILDING.SubwayStation, 1, OneAtATime: true)),
        ("PPY7", new(eTOWNBUILDING.Park, 1, OneAtATime: true)),
        ("PPY8", new(eTOWNBUILDING.ConvenienceStore, 0, Conversation)),
        ("PPY9", new(eTOWNBUILDING.Fortune, 0, Conversation, ClearStep: 3)),
        ("PPY10", new(eTOWNBUILDING.TaekwondoGym)),
        ("PPY11", new(eTOWNBUILDING.BoxingGym)),
        ("PPY12", new(eTOWNBUILDING.Fitness, 5, OneAtATime: true)),
        ("PPY13", new(eTOWNBUILDING.River, 0, Conversation)),
        ("PPY14", new(eTOWNBUILDING.Bank)),
        ("PPY15", new(eTOWNBUILDING.CoffeeShop, 5, Conversation)),
        ("PPY16", new(eTOWNBUILDING.ComicBookCafe, 5)),
        ("PPY17", new(eTOWNBUILDING.Park, 0, Conversation, ClearStep: 5)),
        ("PPY18", new(eTOWNBUILDING.Wall, 10)),
        ("PPY19", new(eTOWNBUILDING.Park, 1, OneAtATime: true)),
        ("PPY20", new(eTOWNBUILDING.Wall, 3, OneAtATime: true)),
        ("PPY21", new(eTOWNBUILDING.TaekwondoGym, 4)),
        ("PPY22", new(eTOWNBUILDING.Wall)),
        ("PPY23", new(eTOWNBUILDING.Park, 0, Conversation)),
        ("PPY24", new(eTOWNBUILDING.Bank)),
        ("PPY25", new(eTOWNBUILDING.SubwayStation, 3, OneAtATime: true)),
        ("PPY26", new(eTOWNBUILDING.AmusementPark, 3, OneAtATime: true)),
        ("PPY27", new(eTOWNBUILDING.AmusementPark, 3, OneAtATime: true)),
        ("PPY28", new(eTOWNBUILDING.SubwayStation, 3, OneAtATime: true)),
        ("PPY29", new(eTOWNBUILDING.SubwayStation, 3, OneAtATime: true)),
        ("PPY30", new(eTOWNBUILDING.Park, 3, OneAtATime: true)),
        ("PPY31", new(eTOWNBUILDING.Park, 3, OneAtATime: true)),
        ("PPY32", new(eTOWNBUILDING.School, 10)),
        ("PPY33", new(eTOWNBUILDING.Fitness, 10)),
        ("PPY34", new(eTOWNBUILDING.School, 0, Conversation)),
        ("PPY35", new(eTOWNBUILDING.River, 14, Conversation)),
        ("PPY36", new(eTOWNBUILDING.Bank)),
        ("PPY37", new(eTOWNBUILDING.School, 0, Conversation)),
        ("PPY38", new(eTOWNBUILDING.Cavern, 1, Conversation)),
    ];
}
