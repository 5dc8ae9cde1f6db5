namespace TinCan.Game.Core.Ads;

/// <summary>Whatever shows rewarded ads. It answers on the game's thread, at once or later.</summary>
public interface IAdService
{
    bool IsReady { get; }

    void Load(IAdListener listener);

    void Show(IAdListener listener);
}
