namespace TinCan.Game.ChainStore.Lobby;

/// <summary>The pin with the beggar's hat on the picked district. It bobs, so that the eye finds it.</summary>
public sealed class MapMarker : Node
{
    /// <summary>The pin's middle stands this far above the district's name, so that the name still shows.</summary>
    const float Above = 58, Rise = 6, Period = 1.2f;

    readonly Image pin = new Image("chain-store/map/marker").At(0, Above);

    public MapMarker() => Add(pin);

    protected override void OnUpdate() =>
        pin.Y = Above + Rise * MathF.Abs(MathF.Sin((float)Time.RealSeconds * MathF.PI / Period));
}
