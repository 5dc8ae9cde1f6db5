namespace TinCan.Game.Districts.Street;

/// <summary>The paths of the districts' pictures, by the index of a store, part-timer or development.</summary>
public static class EmptyLotSprites
{
    public const string Coin = "districts/shared/coin";
    public const string Heart = "districts/shared/heart";
    public const string Star = "districts/shared/rating-star";

    public static string GetELAlbaSprite(eELTYPE el, int type) =>
        In(el, "keepers", DataMgr.Instance.ELData(el).AlbaData(type).Key);

    public static string GetELDevSprite(eELTYPE el, int type) =>
        In(el, "developments", DataMgr.Instance.ELData(el).DevData(type).Key);

    public static string GetELProductSprite(eELTYPE el, int type) => In(el, "products", StoreKey(el, type));

    public static string GetELStoreSprite(eELTYPE el, int type) => In(el, "stalls", StoreKey(el, type));

    /// <summary>A decoration pattern of the first district's stalls; 0 is the plain one.</summary>
    public static string GetPatternSprite(int index) => In(eELTYPE.EmptyLot, "patterns", $"{index}");

    static string StoreKey(eELTYPE el, int type) => DataMgr.Instance.ELData(el).GetStoreData(type).Key;

    static string In(eELTYPE el, string folder, string name) => $"{DistrictStyle.Of(el).Art}/{folder}/{name}";
}
