using TinCan.Game.TownLife.Data;
using TinCan.Game.TownLife.Map;

namespace TinCan.Tests.Game.TownLife.Map;

public sealed class MapLayoutTests
{
    // A building that stands on another would take its taps.
    [Fact]
    public void EveryBuildingStandsOnTheMapClearOfTheOthers()
    {
        var boxes = Enum.GetValues<eTOWNBUILDING>().ToDictionary(type => type, type =>
        {
            var place = MapLayout.Of(type);
            return Rect.Around(place.Centre, place.Size);
        });

        Assert.All(boxes, pair => Assert.True(
            pair.Value.Left >= 0 && pair.Value.Right <= MapLayout.Width && pair.Value.Bottom >= 0 &&
            pair.Value.Top <= MapLayout.Height, $"{pair.Key} leaves the map"));
        Assert.All(boxes, pair => Assert.All(boxes.Where(other => other.Key > pair.Key), other =>
            Assert.False(pair.Value.Overlaps(other.Value), $"{pair.Key} overlaps {other.Key}")));
    }

    // The map draws each exterior at its place's size, so a picture of another shape would be squeezed, and its name
    // is written on the picture's board, which must hold a short name at a readable size.
    [Fact]
    public void EveryExteriorIsOfItsPlacesSizeWithRoomForItsName() => Assert.All(Enum.GetValues<eTOWNBUILDING>(), type =>
    {
        var picture = Assets.Shipped.Pictures.Find($"town/buildings/{type}");
        Assert.True(picture is not null, $"{type} has no exterior");
        Assert.Equal(MapLayout.Of(type).Size, picture.Size);

        var board = MapLayout.BoardOf(type);
        var whole = Rect.Around(Vector2.Zero, picture.Size);
        Assert.True(whole.Contains(board.Min) && whole.Contains(board.Max), $"{type}'s board leaves its picture");
        Assert.True(board.Size.X >= 120 && board.Size.Y >= 20, $"{type}'s board is too small for its name");
    });
}
