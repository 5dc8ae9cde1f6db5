using TinCan.Engine.Audio;
using TinCan.Game.Core.Accounts;
using TinCan.Game.Core.Backup;
using TinCan.Game.Core.Network;

namespace TinCan.Game.Core.Hosting;

/// <summary>The outside world, as a host hands it to the game.</summary>
public sealed record Platform(IHost Host, SaveFile Saves, AudioMixer Audio, string CloudFolder)
{
    public Assets Assets { get; init; } = Assets.Shipped;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public BuildSettings Build { get; init; } = BuildSettings.Shipped;

    public IAdService Ads { get; init; } = new LocalAds();

    public IGameServices GameServices { get; init; } = new LocalGameServices();

    public ISavedGames SavedGames { get; init; } = new FolderSavedGames(CloudFolder);

    public INetworkCheck Network { get; init; } = new HttpNetworkCheck();

    /// <summary>The language to start in, over the saved choice and the system's.</summary>
    public string? Language { get; init; }

    /// <summary>Whether the developer panel exists.</summary>
    public bool Developer { get; init; }

    public Action<string>? Log { get; init; }
}
