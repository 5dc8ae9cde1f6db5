namespace TinCan.Game.TownLife.Buildings.Fortune;

/// <summary>
/// A reading at the fortune teller's table: she deals five cards face down with a wave of her hands, the player turns one,
/// and she reads it. Leaving the table grants the reading's stats.
/// </summary>
public sealed class TarotCards : BuildingContents
{
    // The candles flicker, the crystal ball glows and the incense curls up.
    static readonly Clip Parlour = Clip.Loop(3)
        .Fade("flames", (0, 1), (0.4f, 0.7f), (0.9f, 1), (1.5f, 0.75f), (2.2f, 1), (3, 0.85f))
        .Fade("ballGlow", (0, 0.5f), (1.5f, 1), (3, 0.5f))
        .Bob("smoke", 6, 16)
        .Fade("smoke", (0, 0.9f), (1.5f, 0.4f), (3, 0.9f));

    // While she deals, her hands circle over the cloth and her eyes are closed.
    static readonly Clip Dealing = new Clip("Dealing", 1.2f, Loops: true)
        .Rotate("armLeft", (0, -8), (0.6f, 10), (1.2f, -8))
        .Rotate("armRight", (0, 8), (0.6f, -10), (1.2f, 8))
        .Squash("eyes", (0, 1, 0.15f), (1.2f, 1, 0.15f))
        .Swing("head", -3, 3);

    // Once a card is turned she sits back and looks at it, nodding.
    static readonly Clip Idle = new Clip("Idle", 3, Loops: true)
        .Rotate("head", (0, 0), (1, 4), (1.5f, 0), (2, 4), (3, 0))
        .Squash("eyes", (0, 1, 1), (2.6f, 1, 1), (2.7f, 1, 0.1f), (2.8f, 1, 1));

    public readonly CardPool _cardPool;
    public readonly TarotCardPopup _tarotCardPopup;
    public readonly Animator anim_fortuneTeller;

    public TarotCards()
    {
        var table = new Puppet("town/activities/TarotCards").With(new Animator(Parlour));
        var teller = new Puppet("town/fortune/teller");
        anim_fortuneTeller = teller.Attach(new Animator(Dealing, Idle).OnTrigger("Idle", Idle.Name));
        table["teller"].Add(teller);
        table["cloth"].BringToFront();
        _cardPool = new CardPool(FortuneTellerIdle, OpenTarotCardPopup);
        _tarotCardPopup = new TarotCardPopup(OnClickRemovePopup).Hidden();
        this.Holding(table, _cardPool, Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58), _tarotCardPopup);
    }

    public void FortuneTellerIdle() => anim_fortuneTeller.SetTrigger("Idle");

    protected override void OnShow()
    {
        base.OnShow();
        anim_fortuneTeller.Play(Dealing.Name);
        _cardPool.CardInit();
    }

    protected override void OnHide()
    {
        base.OnHide();
        _tarotCardPopup.ClosePopup();
        _cardPool.CardReset();
    }

    void OpenTarotCardPopup(CardInfo card)
    {
        _tarotCardPopup.Show();
        _tarotCardPopup.SendCardInfo(card);
    }
}
