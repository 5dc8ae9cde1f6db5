using System.Reflection;
using System.Runtime.Loader;
using TinCan.Game.Core.Loading;
using TinCan.Game.Districts.Developments;
using TinCan.Game.Districts.Street;

namespace TinCan.Tests.Game.Core.Loading;

public sealed class DistrictTablesTests
{
    [Fact]
    public async Task TheDistrictsTablesAreMadeWithoutFaultOnAThreadOfTheirOwn()
    {
        var tables = DistrictTables.Fixed().ToList();
        Assert.Contains(typeof(DistrictStyle), tables);
        Assert.Contains(typeof(VegasScenery), tables);

        await Task.Run(DistrictTables.Make);
        Assert.Equal("districts/vegas", DistrictStyle.LasVegas.Art);
    }

    // The tests' own games have made most tables already, and a table that read the running game would have found one. In
    // a load context of its own the game's types are new, and no game runs there: every table is made here, as the loading
    // scene makes them on a thread with no game, and one that needs a game fails the test instead of a district's opening.
    [Fact]
    public void NoTableNeedsARunningGame()
    {
        var context = new FreshGame();
        try
        {
            var tables = context.LoadFromAssemblyPath(typeof(DistrictTables).Assembly.Location)
                .GetType(typeof(DistrictTables).FullName!, throwOnError: true)!;
            var made = Record.Exception(() => tables.GetMethod(nameof(DistrictTables.Make))!.Invoke(null, null));
            Assert.Null(made?.InnerException ?? made);
            Assert.NotEmpty((IEnumerable<Type>)tables.GetMethod(nameof(DistrictTables.Fixed))!.Invoke(null, null)!);
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>The game's own assemblies loaded anew, beside those of the tests; everything else is shared.</summary>
    sealed class FreshGame() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) => name.Name?.StartsWith("TinCan.", StringComparison.Ordinal) == true
            && name.Name != "TinCan.Tests"
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
