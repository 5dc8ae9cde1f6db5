namespace TinCan.Game.TownLife.Buildings.Fortune;

/// <summary>
/// The deck on the fortune teller's cloth: twenty cards, five of them dealt face down one after another. The deal, and
/// the wait before a turned card's reading, belong to the table: leaving it stops both, so that nothing is dealt or read
/// over a closed table.
/// </summary>
public sealed class CardPool : Node
{
    public const int CARDDECK = 20, Dealt = 5;

    /// <summary>Time between two cards of the deal, and from a turned card to its reading.</summary>
    public const float DealPeriod = 0.5f, ReadingDelay = 0.5f;

    /// <summary>How long the dealt cards lie before they can be turned.</summary>
    public const float Settling = 1.5f;

    // Where the five lie on the cloth, in the table picture's pixels: a fan across its middle.
    static readonly (float X, float Y, float Degrees)[] Slots =
        [(292, 482, 7), (466, 462, 3), (640, 456, 0), (814, 462, -3), (988, 482, -7)];

    public readonly List<Card> _cards = [];
    public List<int> _shuffleIndexs = [];

    readonly Action turned;
    readonly Action<CardInfo> read;
    Routine? dealing;
    DelayedCall? reading;

    /// <param name="turned">What the teller does as a card is turned.</param>
    /// <param name="read">Opens the reading of a turned card.</param>
    public CardPool(Action turned, Action<CardInfo> read) => (this.turned, this.read) = (turned, read);

    /// <summary>True once the five are down and have settled; cards ignore taps before.</summary>
    public bool _bAnimationEnded { get; private set; }

    /// <summary>Shuffles the deck, lays five cards out face down and begins to deal them, to the teller's music.</summary>
    public void CardInit()
    {
        CardReset();
        _shuffleIndexs = [.. Enumerable.Range(0, CARDDECK)];
        Shuffle();
        for (int i = 0; i < Dealt; i++)
        {
            var info = new CardInfo(_shuffleIndexs[i], Rng.Range(0, CardInfo.Readings));
            var (x, y, degrees) = Slots[i];
            var card = new Card(this, info, i).AtPixel(x, y).Hidden();
            card.Rotation = degrees;
            _cards.Add(Add(card));
        }
        dealing = StartRoutine(Deal());
        SoundMgr.Instance.PlayBGMPlayer(eBGSOUND.Fortune);
    }

    /// <summary>Puts the deck in a random order: each card in turn is drawn from those left.</summary>
    public void Shuffle()
    {
        var shuffled = new List<int>(_shuffleIndexs.Count);
        while (_shuffleIndexs.Count > 0)
        {
            int drawn = Rng.Range(0, _shuffleIndexs.Count);
            shuffled.Add(_shuffleIndexs[drawn]);
            _shuffleIndexs.RemoveAt(drawn);
        }
        _shuffleIndexs = shuffled;
    }

    // The first card goes down at once, each of the others half a second after the one before.
    IEnumerator<Wait> Deal()
    {
        foreach (var card in _cards)
        {
            card.Deal();
            yield return Wait.Seconds(DealPeriod);
        }
        yield return Wait.Seconds(Settling - DealPeriod);
        _bAnimationEnded = true;
    }

    /// <summary>A card was turned: the others go quiet, the music stops with a snap, and its reading follows.</summary>
    public void Turned(Card card)
    {
        turned();
        ActiveOffCardBtn();
        reading = Invoke(() => read(card._cardInfo), ReadingDelay);
    }

    public void ActiveOffCardBtn()
    {
        SoundMgr.Instance.StopBGMPlayer();
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Card);
        foreach (var card in _cards) card.btn_card.Interactable = false;
    }

    /// <summary>Clears the cloth: stops the deal and a reading still to come, takes the cards away and stops the music.</summary>
    public void CardReset()
    {
        dealing?.Stop();
        reading?.Cancel();
        (dealing, reading, _bAnimationEnded) = (null, null, false);
        foreach (var card in _cards) card.Destroy();
        _cards.Clear();
        _shuffleIndexs.Clear();
        SoundMgr.Instance.StopBGMPlayer();
    }

    protected override void OnHide() => CardReset();
}
