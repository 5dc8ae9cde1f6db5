/*
 * Shows one received amount with its picture and plays a sound, for mana through SetText and for
 * chips through SetManaChipText. It credits nothing itself.
 */
namespace TinCan.Game.Progress.Shopping;

/// <summary>Says how much mana or how many chips were received, and what is now held.</summary>
public sealed class PurchasedInAppPopup : Dialog
{
    readonly Image img_product = new Image().Sized(220, 165);
    readonly Label txt_product = new(TextStyle.Heading with { Size = 26 });

    public PurchasedInAppPopup() : base(DialogSize.Small, "ShopReceived") => Body = new Column(20)
    {
        new Showcase(img_product),
        txt_product,
        OkButton(),
    };

    /// <summary>
    /// The current total is read from DataMgr during this call, so the mana must have been added
    /// beforehand.
    /// </summary>
    public void SetText(int mana) => Present(
        ShopPictures.Mana,
        Loc.Get("Get@Mana+CurrentMana:#").Replace("@", $"{mana}").Replace("#", $"{DataMgr.Instance.Mana}"));

    /// <summary>
    /// Callers add the chips first, or the second line would show the total without them.
    /// </summary>
    public void SetManaChipText(int manaChip) => Present(
        ShopPictures.FewChips,
        Loc.Get("Get@Manachip").Replace("@", $"{manaChip:N0}") + "\n"
        + Loc.Get("CurrentManachip@") + ConvertUnit.ConvertCash(DataMgr.Instance.Chip, false));

    void Present(string picture, string text)
    {
        (img_product.Path, txt_product.Text) = (picture, text);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Manachip);
    }
}
