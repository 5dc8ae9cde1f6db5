/*
 * Frames two images whose sizes and offsets are fractions of the height, so the proportions hold
 * at any size. The images are created once, and SetStore only changes their paths.
 */
using TinCan.Game.Districts.Street;

namespace TinCan.Game.Districts.Upgrades;

/// <summary>A stall with its product in front of it, out on the street.</summary>
public sealed class StorePicture : Vignette
{
    readonly Image img_store, img_product;

    public StorePicture(float height) : base(height * 1.4f, height)
    {
        // For a height of 200 the frame is 280 wide, the stall measures 176 at x -52, and the
        // product 120 at x 68, y -24.
        img_store = Add(new Image(null, height * 0.88f).At(height * -0.26f, 0));
        img_product = Add(new Image(null, height * 0.6f).At(height * 0.34f, height * -0.12f));
    }

    public StorePicture(float height, eELTYPE el, int type) : this(height) => SetStore(el, type);

    public void SetStore(eELTYPE el, int type)
    {
        img_store.Path = EmptyLotSprites.GetELStoreSprite(el, type);
        img_product.Path = EmptyLotSprites.GetELProductSprite(el, type);
    }
}
