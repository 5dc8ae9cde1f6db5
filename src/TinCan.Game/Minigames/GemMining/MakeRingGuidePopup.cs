namespace TinCan.Game.Minigames.GemMining;

/// <summary>How rings are made, and the two rings made at once from gems anywhere in the bag.</summary>
public sealed class MakeRingGuidePopup : CavernPopup
{
    public MakeRingGuidePopup() : base(DialogSize.Medium, "MakeRing") => Body = new Column(14)
    {
        new Label(TextStyle.Body, Loc.Get("MakeRingGuide")),
        new Row(30)
        {
            Recipe(10, GemArt.AbsoluteRing, "MakeAbsoluteRing", OnClickMakeAbsoluteRing, nameof(OnClickMakeAbsoluteRing)),
            Recipe(15, GemArt.AdvancedRing, "MakeAdvancedRing", OnClickMakeAdvancedRing, nameof(OnClickMakeAdvancedRing)),
        },
    };

    public void OnClickMakeAbsoluteRing() => MakeRing(10);

    public void OnClickMakeAdvancedRing() => MakeRing(15);

    // The ring-made window comes above this one, which stays open for another ring.
    static void MakeRing(int level)
    {
        if (Game is not { } game) return;
        if (!game._bagOfGems.HaveGem(level))
        {
            Popups.Instance.ShowDefaultPopup(Loc.Get("LackGem"));
            return;
        }
        game._bagOfGems.EmptySlotWhenMakeRing(level);
        game.UpdateScreen();
    }

    static Node Recipe(int level, string ring, string term, Action make, string name) => new Box(Palette.Well, 18)
    {
        Content = new Column(10)
        {
            new Row(-14) { new Image(GemArt.Gem(level), 80), new Image(GemArt.Gem(level), 80) },
            new Image(Icons.Arrow, 32) { Rotation = -90 },
            new Image(ring, 100),
            Buttons.Primary(term, make, name).Sized(250, 64),
        },
        Padding = new(12),
    };
}
