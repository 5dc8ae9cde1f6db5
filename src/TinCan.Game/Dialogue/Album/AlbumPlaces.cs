using TinCan.Game.TownLife.Data;

namespace TinCan.Game.Dialogue.Album;

/// <summary>The pictures of the places where the album's conversations were first played.</summary>
public static class AlbumPlaces
{
    /// <summary>Where each part-timer is hired, and so where his hiring talk is played again.</summary>
    public static eTOWNBUILDING HiredAt(eEL1_ALBA alba) => alba == eEL1_ALBA.Beggar
        ? throw new ArgumentOutOfRangeException(nameof(alba), alba, "The beggar is not hired.")
        : EL1AlbaData.HiringPlaceOf(alba);

    /// <summary>
    /// A building's hall, as its lobby shows it. A building whose hall has not been drawn stands as the town map shows it,
    /// under the town's sky.
    /// </summary>
    public static Node Of(eTOWNBUILDING place, Vector2 size)
    {
        string lobby = $"town/lobbies/{place}";
        if (Stage.Current.Assets.Pictures.Paths.Contains(lobby)) return Covering(lobby, size);
        var view = new Node { Size = size };
        view.Add(Covering("town/map/sky-morning", size));
        float height = size.Y * 0.78f;
        view.Add(new Image($"town/buildings/{place}") { Size = new(height * 380 / 260, height), Pivot = Pivots.Bottom }
            .At(0, -size.Y / 2));
        return view;
    }

    /// <summary>A screen-shaped picture as large as it must be to cover the size, centred.</summary>
    public static Image Covering(string path, Vector2 size)
    {
        float scale = MathF.Max(size.X / Canvas.Width, size.Y / Canvas.Height);
        return new Image(path) { Size = Canvas.Size * scale };
    }
}
