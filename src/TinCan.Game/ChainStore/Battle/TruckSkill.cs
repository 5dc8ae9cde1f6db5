using TinCan.Game.ChainStore.Data;
using TinCan.Game.ChainStore.Field;

namespace TinCan.Game.ChainStore.Battle;

/// <summary>
/// The truck's three skills, each once a battle and only with a use in stock: the repair to full stamina, the full energy
/// meter and the headlight that freezes the citizens in its beam. Z, X and C press them.
/// </summary>
public sealed class TruckSkill : Row
{
    readonly SlabButton[] buttons = new SlabButton[ChainStoreData.SkillKinds];
    readonly Label[] counts = new Label[ChainStoreData.SkillKinds];
    static readonly Key[] Keys = [Key.Z, Key.X, Key.C];
    Truck? truck;
    UnitEnergy? energy;

    public TruckSkill() : base(12)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            int skill = i + 1;
            counts[i] = new Label(TextStyle.Gauge) { Wraps = false };
            buttons[i] = Add(new SlabButton(new Column(0) { new Image($"chain-store/skills/skill-{skill}", 52), counts[i] }, Palette.Paper, () => OnSkill(skill), $"OnSkill{skill}")
                .Sized(80, 84));
            buttons[i].Attach(new KeyTap(Keys[i]));
        }
    }

    public void Init(Truck truck, UnitEnergy energy)
    {
        (this.truck, this.energy) = (truck, energy);
        var data = DataMgr.Instance._chainStoreData;
        for (int i = 0; i < buttons.Length; i++)
        {
            int held = data.GetSkillCount(i + 1);
            counts[i].Text = $"{held}";
            buttons[i].Interactable = held > 0;
        }
    }

    public void OnSkill(int skill)
    {
        if (truck is null || energy is null || truck.IsStop) return;
        switch (skill)
        {
            case 1 when truck._hp < truck._maxHP: truck.RecoverySkill(); break;
            case 2 when energy.Energy < energy._energyMax: energy.EnergyFullChargningSkill(); break;
            case 3: truck.OnHeadlightSkill(); break;
            default: return;
        }
        var data = DataMgr.Instance._chainStoreData;
        data.UsingSkill(skill);
        buttons[skill - 1].Interactable = false;
        counts[skill - 1].Text = $"{data.GetSkillCount(skill)}";
    }
}
