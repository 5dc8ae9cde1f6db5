using TinCan.Game.Dialogue.Monologues;

namespace TinCan.Game.TownLife.Buildings.TaekwondoGym;

/// <summary>
/// A practice on the gym's floor: the beggar in his dobok strikes the pad over and over, shouting at every strike. It is
/// free, and it counts as one practice towards the belt test the moment it opens.
/// </summary>
public abstract class Practice : BuildingContents
{
    public readonly Puppet _scene = new("town/taekwondo/practice");
    public readonly Puppet _beggar = new("town/taekwondo/dobok", 1.6f, new Vector2(0.5f, 0));

    protected Practice(Clip strikes)
    {
        _beggar.Choose($"belt-{DataMgr.Instance._townData._taekwondoData.MtBeltNum + 1}");
        _beggar.Attach(new Animator(strikes).On(PlayYa, "strike"));
        this.Holding(_scene, _beggar.AtPixel(560, 640), Buttons.Close(OnClickRemovePopup).AtPixel(1222, 58));
    }

    /// <summary>How many strikes have been shouted since the practice opened.</summary>
    public int Shouts { get; private set; }

    public void PlayYa()
    {
        Shouts++;
        SoundMgr.Instance.PlayEffectSound(eEFFECTSOUND.Ya);
    }

    protected override void OnShow()
    {
        base.OnShow();
        Shouts = 0;
        _beggar.Choose($"belt-{DataMgr.Instance._townData._taekwondoData.MtBeltNum + 1}");
        DataMgr.Instance._townData._taekwondoData.ReceiveTkAttendenceData();
    }

    /// <summary>The beggar's thought as he starts: the fist uses the kick's words.</summary>
    public static eTOWNMONOLOGUE Monologue => eTOWNMONOLOGUE.Kick;
}
