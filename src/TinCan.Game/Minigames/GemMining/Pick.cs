using TinCan.Game.TownLife.Data.Buildings;

namespace TinCan.Game.Minigames.GemMining;

/// <summary>
/// The pickaxe beside the rock: a small one beside the half rock, a large one beside the whole rock, drawn as the level's
/// picture. A strike swings it into the rock, with a flash where it bites.
/// </summary>
public sealed class Pick : Node
{
    const float SwingSeconds = 0.22f, EffectSeconds = 0.14f;

    public readonly Image img_pickSmall = new(GemArt.Pick(0)) { Size = new(190) };
    public readonly Image img_pickLarge = new(GemArt.Pick(0)) { Size = new(280) };
    public readonly Image img_pickEffect = new(GemArt.Strike);

    float swing = SwingSeconds, effect;

    public Pick() => this.Holding(
        img_pickSmall.Pivoted(new(0.85f, 0.1f)).AtPixel(1070, 330),
        img_pickLarge.Pivoted(new(0.85f, 0.1f)).AtPixel(980, 340),
        img_pickEffect.Hidden());

    static CavernData Record => DataMgr.Instance._townData._cavernData;

    public void GameInit()
    {
        PickUpgrade(Record.PickLv);
        SetPick(eBAGSTATE.Close);
        img_pickEffect.Hide();
        swing = SwingSeconds;
    }

    /// <summary>Draws the pickaxe of the level now held.</summary>
    public void PickUpgrade(int lv) => img_pickSmall.Path = img_pickLarge.Path = GemArt.Pick(Record.GetPickImgChangeCnt());

    public void SetPick(eBAGSTATE bagState)
    {
        img_pickSmall.Active = bagState == eBAGSTATE.Open;
        img_pickLarge.Active = bagState == eBAGSTATE.Close;
    }

    public void Picking(eBAGSTATE bagstate)
    {
        swing = 0;
        OnPickingEffect(bagstate);
    }

    /// <summary>The flash where the pickaxe bites, unless one is still showing.</summary>
    public void OnPickingEffect(eBAGSTATE bagstate)
    {
        if (img_pickEffect.Active) return;
        (img_pickEffect.Position, img_pickEffect.Size) = bagstate == eBAGSTATE.Close
            ? (Canvas.FromPixel(720, 370), new Vector2(180))
            : (Canvas.FromPixel(960, 390), new Vector2(110));
        img_pickEffect.Show();
        effect = EffectSeconds;
    }

    // The head comes down on the rock in the first third of the swing and lifts back in the rest.
    protected override void OnStep()
    {
        if (swing < SwingSeconds)
        {
            swing += Time.DeltaTime;
            float t = Math.Clamp(swing / SwingSeconds, 0, 1);
            float angle = t < 0.33f ? 40 * t / 0.33f : 40 * (1 - (t - 0.33f) / 0.67f);
            img_pickSmall.Rotation = img_pickLarge.Rotation = angle;
        }
        if (effect > 0 && (effect -= Time.DeltaTime) <= 0) img_pickEffect.Hide();
    }
}
