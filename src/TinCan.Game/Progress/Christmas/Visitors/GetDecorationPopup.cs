using TinCan.Game.Progress.Data.Christmas;

namespace TinCan.Game.Progress.Christmas.Visitors;

/// <summary>Offers a decoration drawn at random. Closing it any other way than by its yes button declines the present.</summary>
public sealed class GetDecorationPopup : Dialog
{
    const float PauseBetweenPresents = 0.2f;

    readonly Image img_animalSanta = new(null, 190);
    readonly Image img_decoration = new(null, 160);
    readonly Queue<string> givers = [];

    public GetDecorationPopup() : base(DialogSize.Small, "GetDecorationTitle") => Body = new Column(20)
    {
        Plates.Well(new Row(36) { img_animalSanta, Plates.Card(img_decoration, 16) }),
        new Label(TextStyle.Body, Loc.Get("GetDecorationInfo")),
        Buttons.Primary("GetDecorationYes", OnClickYes).Sized(240, 60),
    };

    /// <summary>The decoration on offer.</summary>
    public int _randomIndex { get; private set; }

    /// <summary>Takes a present from the giver with this picture. It waits its turn if another is on offer.</summary>
    public void SendAnimalSanta(string giver)
    {
        givers.Enqueue(giver);
        OfferNext();
    }

    protected override void OnShow()
    {
        _randomIndex = Rng.Range(0, DecoInfo.TypeCount);
        img_decoration.Path = ChristmasArt.Decoration(_randomIndex);
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.ChestOpenMagic);
    }

    protected override void OnHide() => Invoke(OfferNext, PauseBetweenPresents);

    void OfferNext()
    {
        if (Active || !givers.TryDequeue(out string? giver)) return;
        if (DataMgr.Instance._treeData.CheckMax())
        {
            givers.Clear();
            Popups.Instance.ShowDefaultPopup(Loc.Get("FullDecoration"), new Image(ChristmasArt.Santa, 170));
            return;
        }
        img_animalSanta.Path = giver;
        PopupMgr.Instance.AddPopup(this);
    }

    void OnClickYes()
    {
        DataMgr.Instance._treeData.ReceiveGetDeco(_randomIndex);
        Close();
    }
}
