/*
 * Names the particle effects; each value is also the index of its effect in ParticleMgr's array.
 */
namespace TinCan.Game.Core.Particles;

/// <summary>The particle effects.</summary>
public enum ePARTICLE
{
    /// <summary>
    /// Values must run from 0 without gaps or duplicates, or ParticleMgr's index would pick the
    /// wrong effect. Each needs a case in ParticleRecipes.Of.
    /// </summary>
    TouchRock, SpawnCash, TouchSea, OpenChest, PickUpCan, SpawnCan, StoreBuild, LvUpgrade, LvUpgrade2, Bubble,
    Cooking, SucessCombo, TouchTarget, Punch, MakeRing, EnergyHeal, RingDrop, AutoMerge, Eruption, Firework,
}
