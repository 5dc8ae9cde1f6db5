namespace TinCan.Game.TownLife.Buildings.Fortune;

/// <summary>
/// A dealt card, face down until the player turns it. Turning one lays its face up, quiets the others and, a moment
/// later, opens its reading.
/// </summary>
public sealed class Card : Node
{
    static readonly Vector2 CardSize = new(153, 255);

    // Dealt: it drops onto the cloth from a little above, growing into place.
    static readonly Clip Dealt = new Clip("Dealt", 0.3f)
        .Scale(Clip.Self, (0, 1.25f), (0.2f, 0.96f), (0.3f, 1))
        .Fade(Clip.Self, (0, 0), (0.15f, 1), (0.3f, 1));

    // Turned: the face opens out from the card's edge.
    static readonly Clip Turned = new Clip("Turned", 0.3f)
        .Squash(Clip.Self, (0, 0.05f, 1), (0.22f, 1.08f, 1), (0.3f, 1, 1));

    public readonly Image img_back = new("town/fortune/back") { Size = CardSize };
    public readonly Image img_front;
    public readonly PictureButton btn_card;

    readonly CardPool _cardPool;
    readonly Animator motion = new(Dealt, Turned);

    /// <param name="slot">Where it lies among the five, which names its button.</param>
    public Card(CardPool pool, CardInfo info, int slot)
    {
        (_cardPool, _cardInfo) = (pool, info);
        img_front = new Image(info._picture) { Size = CardSize };
        btn_card = new PictureButton(img_back, OnClickCardBack, $"{nameof(OnClickCardBack)}:{slot}");
        this.Holding(btn_card, img_front.Hidden());
        Size = CardSize;
        Attach(motion);
    }

    public CardInfo _cardInfo { get; }

    public bool IsTurned => img_front.Active;

    /// <summary>Lays the card on the cloth, face down.</summary>
    public void Deal()
    {
        Show();
        motion.Play(Dealt.Name);
    }

    /// <summary>Turns the card over once the deal is done; any tap before that, or on another card after, does nothing.</summary>
    public void OnClickCardBack()
    {
        if (!_cardPool._bAnimationEnded || !btn_card.Interactable) return;
        img_front.Show();
        btn_card.Hide();
        motion.Play(Turned.Name);
        _cardPool.Turned(this);
    }
}
