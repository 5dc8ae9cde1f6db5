using TinCan.Engine.Collision;
using TinCan.Game.Core.Particles;

namespace TinCan.Game.Minigames.PickUpCan;

/// <summary>
/// Puts the cans on the lawn, one at a time, each on a whole cell in a quarter of the field other than the last can's, so
/// that the walk to the next one always crosses the middle. It keeps every can of the play, to clear them away at its end.
/// </summary>
public sealed class SpawnerOfPickUpCan
{
    /// <summary>The kinds of can lying about, one drawn at random for each.</summary>
    public static readonly string[] Templates = ["can-cola", "can-soda", "can-cider", "can-coffee"];

    /// <summary>The cells, in whole numbers from the middle, that each quarter spans: its x from and to, its y from and to.</summary>
    public static readonly (int XFrom, int XTo, int YFrom, int YTo)[] Quarters = [(-7, 0, -3, 0), (-7, 0, 0, 3), (0, 7, -3, 0), (0, 7, 0, 3)];

    public const float CellSize = 80;

    /// <summary>The side of a contact box, his and a can's: less than half a cell, so that turning trails never seem to touch.</summary>
    public const float ContactSide = 36;

    readonly List<int> _areaNums = new(4);

    /// <param name="canParent">Where the cans are placed; its origin is the middle of the grid.</param>
    public SpawnerOfPickUpCan(Node canParent) => _canParent = canParent;

    public Node _canParent { get; }

    public float _gap { get; private set; } = CellSize;

    public int _lastCanSpawnArea { get; private set; }

    /// <summary>Every can placed in this play, with its animator.</summary>
    public List<Animator> _cans { get; private set; } = [];

    public void GameInit()
    {
        _areaNums.Clear();
        _cans = [];
        _gap = CellSize;
        _lastCanSpawnArea = 0;
    }

    /// <summary>Places the next can, in a quarter other than the last one's, with a puff.</summary>
    public Node SpawnCan()
    {
        for (int area = 0; area < Quarters.Length; area++)
            if (area != _lastCanSpawnArea) _areaNums.Add(area);
        _lastCanSpawnArea = Rng.Pick(_areaNums);
        _areaNums.Clear();

        var can = new Puppet($"minigames/pick-up-can/{Rng.Pick(Templates)}");
        var animator = can.Attach(new Animator(CanClips.Lying, CanClips.Wave).OnTrigger("Wave", CanClips.Wave.Name));
        can.Attach(new Collider(new(ContactSide), PlayerOfPickUpCan.CanTag));
        var (xFrom, xTo, yFrom, yTo) = Quarters[_lastCanSpawnArea];
        can.Position = new(_gap * Rng.Range(xFrom, xTo + 1), _gap * Rng.Range(yFrom, yTo + 1));
        _canParent.Add(can);
        _cans.Add(animator);
        ParticleMgr.Instance.PlayParticle(can.ToWorld(Vector2.Zero), ePARTICLE.SpawnCan);
        return can;
    }

    /// <summary>Clears away every can of the play, the trail's too.</summary>
    public void GameReset()
    {
        _areaNums.Clear();
        foreach (var can in _cans) can.Node.Destroy();
        _cans = [];
    }
}
