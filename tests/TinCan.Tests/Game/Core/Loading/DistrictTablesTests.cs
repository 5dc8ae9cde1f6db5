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
}
