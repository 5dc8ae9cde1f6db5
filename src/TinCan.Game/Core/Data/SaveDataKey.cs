namespace TinCan.Game.Core.Data;

/// <summary>
/// Store keys that several classes share. All but the two artifact prefixes and the sauna's level are in the settings store.
/// </summary>
public static class SaveDataKey
{
    public const string ArtifactLv = nameof(ArtifactLv);
    public const string ArtifactKeepCnt = nameof(ArtifactKeepCnt);

    /// <summary>The level of the sauna's escape game, 1 to 10.</summary>
    public const string JjimjilbangEscapeLevel = nameof(JjimjilbangEscapeLevel);

    /// <summary>1 (the default) dresses the beggar as his stats say, 0 plainly.</summary>
    public const string BeggerFashionToggle = nameof(BeggerFashionToggle);

    /// <summary>When the artifact draw for an ad becomes available again.</summary>
    public const string SawArtifactAdsLastTime = nameof(SawArtifactAdsLastTime);

    public const string SawSalePriceBuffAdsLastTime = nameof(SawSalePriceBuffAdsLastTime);
    public const string SawSalePriceBuffCnt = nameof(SawSalePriceBuffCnt);

    /// <summary>The last daily reset. The game store has an unrelated key of this name: the time of the last save.</summary>
    public const string LastPlayTime = nameof(LastPlayTime);

    /// <summary>0 (the default) before the tutorial's first goal, 1 before its second, 2 when it is done.</summary>
    public const string Tutorial1 = nameof(Tutorial1);

    /// <summary>Music: 1 (the default) is on.</summary>
    public const string Background = nameof(Background);

    /// <summary>Sound effects: 1 (the default) is on.</summary>
    public const string Effect = nameof(Effect);
}
