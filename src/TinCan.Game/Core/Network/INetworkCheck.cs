namespace TinCan.Game.Core.Network;

/// <summary>Finds out whether the network is up.</summary>
public interface INetworkCheck
{
    /// <summary>Whether the address answers without an error. The task always ends, and never faults.</summary>
    Task<bool> Answers(string address);
}
