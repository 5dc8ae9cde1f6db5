using TinCan.Game.Progress.Data.Trophies;

namespace TinCan.Game.Progress.Trophies;

/// <summary>The picture and the words by which a trophy is shown.</summary>
public static class TrophyLook
{
    extension(TrophyInfo trophy)
    {
        public string Picture => "progress/trophies/" + trophy._type;

        /// <summary>What the player has to do for it.</summary>
        public string Goal => Loc.Format("TrophyGoal" + trophy._type, trophy.MaxValue);

        /// <summary>What it raises, to be followed by the percentage.</summary>
        public string RewardName => Loc.Get(trophy.BuffKind switch
        {
            TrophyBuff.GoldPerTap => "Reward:GoldPerClickBuff",
            TrophyBuff.Sales => "Reward:SellingPriceBuff",
            _ => "Reward:AddRealEstateBuff",
        });
    }
}
