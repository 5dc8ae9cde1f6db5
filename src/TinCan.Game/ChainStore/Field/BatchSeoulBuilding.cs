namespace TinCan.Game.ChainStore.Field;

/// <summary>The skyline behind the lane: the haze of the far city, and buildings of Seoul shuffled into new places for every battle.</summary>
public sealed class BatchSeoulBuilding : Node
{
    const int Pictures = 6;
    const float FarWidth = 16, FarHeight = 5.12f, BuildingWidth = 4.16f, BuildingHeight = 8.32f, From = -30, To = 62;

    /// <summary>Where the buildings stand along the lane; there are as many pictures as places.</summary>
    static readonly float[] Places = [-22, -8, 6, 20, 34, 48];

    readonly Image[] sr_buildings;

    public BatchSeoulBuilding()
    {
        for (float x = From; x < To; x += FarWidth)
            Add(new Image("chain-store/field/skyline") { Size = new(FarWidth, FarHeight) }.At(x + FarWidth / 2, ChainStoreField.Road + FarHeight / 2 - 0.1f));
        sr_buildings = [.. Places.Select(x => Add(new Image { Size = new(BuildingWidth, BuildingHeight) }.At(x, ChainStoreField.Road + BuildingHeight / 2 - 0.2f)))];
    }

    protected override void OnShow()
    {
        int[] order = [.. Enumerable.Range(1, Pictures)];
        for (int p = 0; p < order.Length; p++)
        {
            int q = Rng.Range(0, order.Length);
            (order[p], order[q]) = (order[q], order[p]);
        }
        foreach (var (k, building) in sr_buildings.Index()) building.Path = $"chain-store/field/building-{order[k]}";
    }
}
