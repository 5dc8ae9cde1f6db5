namespace TinCan.Game.ChainStore.Enemies;

/// <summary>
/// The nine drawn kinds side by side. Their pictures are drawn at a fiftieth of a unit to the pixel, so a person stands a
/// little over two units, the giant and the giraffe over four. A spin of -360 a second turns a flung enemy onto its back in
/// about a quarter of a second.
/// </summary>
public static class MonsterKinds
{
    static readonly (Vector2, Vector2) Small = (new(0, -0.1f), new(0, 0.1f));

    public static readonly MonsterKind Bloger = new("Bloger", new(1.1f, 2.1f), new(12, 5), 2, 3, 3, Small, -1, eEFFECTSOUND.BlogerAtk, -360, 1)
    { StrikeLength = 0.6f };

    public static readonly MonsterKind Chef = new("Chef", new(1.1f, 2.3f), new(12, 5), 2, 3, 3, Small, -1, eEFFECTSOUND.ChefAtk, -360, 1)
    { HitTint = new(1, 0.4f, 0.4f), StrikeLength = 0.6f };

    public static readonly MonsterKind Gangster = new("Gangster", new(1.3f, 2.4f), new(2, 3), 1.5f, 3, 0, Small, 9, eEFFECTSOUND.GangsterAtk, -540, 0.5f);

    public static readonly MonsterKind Rugby = new("Rugby", new(1.3f, 2.4f), new(2, 3), 2.5f, 3, 0, Small, 6, eEFFECTSOUND.RugbyAtk, -540, 0.5f);

    public static readonly MonsterKind Elephant = new("Elephant", new(3, 2.4f), new(2, 3), 1, 5, 4, (new(-0.1f, 0), new(0.1f, 0)), 4, eEFFECTSOUND.ElephantAtk, 0, 0)
    { Heavy = (new(3, 5), 0.02f), Beast = true, EffectOnTarget = true, KeepsTimerOnContact = true, StrikeLength = 0.7f };

    public static readonly MonsterKind Giant = new("Giant", new(2, 4), new(7, 5), 1.2f, 5, 0, (new(-0.05f, 0), new(0.05f, 0)), -1, eEFFECTSOUND.GiantAtk, 0, 0.5f)
    { Heavy = (new(3, 5), 0.02f), Tumbles = true, StrikeLength = 0.8f };

    public static readonly MonsterKind Giraffe = new("Giraffe", new(2, 4), new(4, 5), 1.8f, 3, 2, (new(-0.1f, 0), new(0.1f, 0)), 4, eEFFECTSOUND.GiraffeAtk, 0, 0.5f)
    { Heavy = (new(3, 5), 0.01f), Beast = true, EffectOnTarget = true, Tumbles = true, StrikeLength = 0.6f };

    public static readonly MonsterKind Lion = new("Lion", new(2.8f, 2.2f), new(4, 6), 2.8f, 2, 1, (new(-0.1f, 0), new(0.1f, 0)), 2, eEFFECTSOUND.LionAtk, 0, 0)
    { Heavy = (new(3, 5), 0.01f), Beast = true, StrikeLength = 0.45f };

    public static readonly MonsterKind Dinosaur = new("Dinosaur", new(3, 3.4f), new(6, 6), 2, 4, 3, (new(-0.1f, 0), new(0.1f, 0)), -1, eEFFECTSOUND.DinosaurAtk, 0, 0)
    { Heavy = (new(2, 3), 0.01f), Beast = true, StrikeLength = 0.7f };
}
