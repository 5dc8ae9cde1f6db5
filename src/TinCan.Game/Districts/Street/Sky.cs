/*
 * Shows one sky picture and four clouds, and swaps the picture and the clouds' tint together by
 * the time of day.
 */
using TinCan.Game.TownLife.Data.DayCycle;

namespace TinCan.Game.Districts.Street;

/// <summary>A district's sky with its drifting clouds.</summary>
public sealed class Sky : Node
{
    readonly string folder;
    readonly Image img_sky;
    readonly Node img_clouds;

    public Sky(DistrictStyle style)
    {
        folder = style.Art + "/scene";
        img_sky = Add(new Image(folder + "/sky-morning"));
        img_clouds = Add(new Node
        {
            Cloud(1, 190, 150, 0.1f), Cloud(2, 560, 128, 0.06f), Cloud(3, 960, 158, 0.13f), Cloud(2, 1260, 84, 0.08f),
        });
    }

    /// <summary>
    /// Times other than evening and night share the morning picture.
    /// </summary>
    public void SetTimeUI(eBACKGROUNDOVERTIME time) => (img_sky.Path, img_clouds.Tint) = time switch
    {
        eBACKGROUNDOVERTIME.Evening => (folder + "/sky-evening", new Color(1, 0.8f, 0.65f)),
        eBACKGROUNDOVERTIME.Night => (folder + "/sky-night", new Color(0.5f, 0.5f, 0.5f, 0.8f)),
        _ => (folder + "/sky-morning", Color.White),
    };

    /// <summary>
    /// The speed is a shift per frame: at 0.1 and normal time scale, crossing from -750 to 750
    /// takes 15000 frames.
    /// </summary>
    Image Cloud(int shape, float x, float y, float speed) =>
        new Image($"{folder}/cloud-{shape}").AtPixel(x, y).With(new CloudSpeed(speed));
}
