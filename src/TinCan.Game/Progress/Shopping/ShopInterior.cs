/*
 * Builds the shop's backdrop once, in the constructor, and keeps hold of the two things that
 * change later. ShowsStock switches the filled shelves on or off as a group, and Say replaces the
 * keeper's line in his speech bubble.
 */
namespace TinCan.Game.Progress.Shopping;

/// <summary>The room behind the offers, with the keeper at his counter.</summary>
public sealed class ShopInterior : Node
{
    /// <summary>
    /// The names must match groups in the keeper's picture, since the puppet is moved by group.
    /// </summary>
    static readonly Clip Appraise = Clip.Loop(3.2f).Swing("head", 2.5f, -3).Swing("arm", -4, 9);

    readonly Label txt_talk = new(TextStyle.Body with { Size = 20 });
    readonly Node stock = new() { Stocked("stock-1").AtPixel(480, 290), Stocked("stock-2").AtPixel(1100, 430) };

    public ShopInterior()
    {
        Add(new Image(ShopPictures.Folder + "room"));
        Add(stock);
        Add(new Puppet(ShopPictures.Folder + "keeper").With(new Animator(Appraise)).AtPixel(148, 390));
        Add(new Image(ShopPictures.Folder + "counter").AtPixel(155, 616));
        // Pivoted at its foot, the paper grows upwards with a longer line and stays next to the
        // speech tail.
        Add(Plates.Paper(txt_talk, 14, 10).Sized(264, 0).Pivoted(Pivots.Bottom).AtPixel(144, 244));
        Add(new Image(ShopPictures.Folder + "speech-tail").AtPixel(112, 253));
        Add(new Ribbon(Loc.Get("MenuShop"), leastWidth: 190).AtPixel(144, 104));
    }

    /// <summary>Whether odds and ends fill the wall beside a lone offer.</summary>
    public bool ShowsStock { set => stock.Active = value; }

    public void Say(string line) => txt_talk.Text = line;

    static Column Stocked(string picture) => new(-5) { new Image(ShopPictures.Folder + picture), new Image(ShopPictures.Shelf) };
}
