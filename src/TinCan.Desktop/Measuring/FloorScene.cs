using TinCan.Engine.Widgets;

namespace TinCan.Desktop.Measuring;

/// <summary>
/// What this machine needs for the simplest crowd: one backdrop and 300 plain sprites as large as the street's people.
/// </summary>
sealed class FloorScene : Stage
{
    const int Sprites = 300;

    public FloorScene(Assets assets) : base(assets, TimeProvider.System, new(1))
    {
        Root.Add(new Image("core/title"));
        string[] looks = [.. assets.Pictures.In("districts/lot/people")];
        for (int i = 0; i < Sprites; i++)
            Root.Add(new Image(looks[i % looks.Length], 80)).At(Rng.Range(-600, 600), Rng.Range(-320, 320));
    }
}
