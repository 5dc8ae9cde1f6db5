namespace TinCan.Game.Progress.Shopping;

/// <summary>The shop: the player's holdings over four tabs. The first shows every section, the others one each.</summary>
public sealed class Shop : Modal, ISilencesNotices
{
    const int EverythingTab = 0, ChainStoreTab = 3;

    /// <summary>The middle of the wall that the offers hang on, and the room that a section takes of it.</summary>
    const float WallCentre = 150, SectionWidth = 312;

    static readonly string[] TabNames = ["Everything", "Mana", "Chips", "Boxes"];
    static readonly Color _orangeColor = new(1, 0.61f, 0.02f), _blueColor = new(0.29f, 0.57f, 0.943f);

    readonly ShopInterior interior = new();
    readonly ShopHeader header = new();
    readonly SlabButton[] _tabImages;
    readonly ShopContent[] _shopContents = [new ShopManaContent(), new ShopBasicContent(), new ShopChainStoreContent()];

    public Shop()
    {
        _tabImages = [.. TabNames.Select(Tab)];
        Add(interior);
        this.Holding(_shopContents);
        Add(new Row(10).Holding(_tabImages).At(WallCentre, 256));
        Add(header.AtPixel(606, 31));
        Add(Buttons.Close(OnClickRemovePopup).AtPixel(1242, 33));
    }

    /// <summary>Refreshes the header.</summary>
    public void UpdateUI() => header.UpdateUI();

    public void OnClickTab(int index)
    {
        bool open = ShopChainStoreContent.GetChainStoreOpen();
        if (index == ChainStoreTab && !open)
        {
            Popups.Instance.ShowDefaultPopup(
                $"<color=red>{Loc.Get("UnlockCondition")} </color>\n\n{Loc.Get("CSEnterCondition2")}",
                new Padlocked(new Image(ShopPictures.IceBox, 170)),
                "NotYet");
            return;
        }

        foreach (var (i, tab) in _tabImages.Index())
            tab.Face = i == index ? _orangeColor : i == ChainStoreTab && !open ? Color.Grey : _blueColor;
        Display(index == EverythingTab ? _shopContents[..(open ? ^0 : ^1)] : [_shopContents[index - 1]]);
        interior.Say(Loc.Get("ShopTalk" + TabNames[index]));
    }

    public void ShopChainStore() => OnClickTab(ChainStoreTab);

    protected override void OnShow()
    {
        foreach (var section in _shopContents) section.UpdateUI();
    }

    SlabButton Tab(string name, int index)
    {
        var caption = new Label(TextStyle.Outlined, Loc.Get("ShopTab" + name));
        return new SlabButton(caption, _blueColor, () => OnClickTab(index), $"{nameof(OnClickTab)}:{index}").Sized(206, 54);
    }

    // Hidden first, so that a section which stays on display still reads its state again.
    void Display(ShopContent[] shown)
    {
        foreach (var section in _shopContents) section.Hide();
        foreach (var (i, section) in shown.Index())
        {
            section.Show();
            section.Hang(WallCentre + SectionWidth * (i - (shown.Length - 1) / 2f), alone: shown.Length == 1);
        }

        interior.ShowsStock = shown is [{ OfferCount: 1 }];
    }
}
