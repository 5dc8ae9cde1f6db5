/*
 * Checks, once in English and once in Korean, that a school whose quiz subjects can be chosen also
 * keeps the grade mission, the champion trophy and the school's line in the statistics on offer.
 */
using TinCan.Game.Progress.Data.Trophies;
using TinCan.Game.Progress.Statistics;
using TinCan.Game.TownLife.Buildings.RealEstate;
using TinCan.Game.TownLife.Data;

namespace TinCan.Tests.Game.Minigames.Quiz;

public sealed class QuizLanguageTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void WhereverTheSubjectsCanBeTakenTheGradeMissionTheStatisticsAndTheTrophyCountThem(string language)
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial, language);
        game.EnterBuilding(eTOWNBUILDING.School);
        if (game.Top is TinCan.Game.Dialogue.Window.Conversation) game.Click("OnClickSkip");
        Assert.True(game.CanClick("OnClickSelectQuiz"));
        game.Click("OnClickSelectQuiz");
        Assert.True(game.CanClick("OnClickQuiz:Dinosaur"));

        Assert.False(PropertyPurchasingPopup.IsSoldWithoutMission("PPY32"));
        Assert.True(new TrophyInfo(eTROPHY.QuizChampion).IsOffered);
        var statistics = new StaticsPopup();
        string school = Loc.Get("StatisticSchool");
        // The line itself must be active as well as carry the localized school label, so one that
        // is present but switched off does not count.
        Assert.Contains(statistics.Descendants().OfType<StatisticLine>(),
            line => line.Active && line.Descendants().OfType<Label>().Any(label => label.Text == school));
    }
}
