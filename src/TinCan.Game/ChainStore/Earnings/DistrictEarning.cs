namespace TinCan.Game.ChainStore.Earnings;

/// <summary>One district of Seoul among the earnings: its castle with a flag once it is conquered, or a question in the fog.</summary>
public sealed class DistrictEarning : Node
{
    readonly Image img_castle = new(null, 70);
    readonly Node _effect;
    readonly Image _imgStore = new("chain-store/map/flag", 30);
    readonly Label txt_name = new(TextStyle.Body with { Size = 18 }) { Wraps = false };

    public DistrictEarning()
    {
        Size = new(132, 96);
        _effect = new Node { new Rays(120, 40), new Image(Icons.Cash, 32).At(-36, 16) }.At(0, 10).Hidden();
        this.Holding(_effect, img_castle.At(0, 10), _imgStore.At(38, 36), txt_name.At(0, -37));
    }

    public string? Picture => img_castle.Path;

    public bool IsOpen => _imgStore.Active;

    public bool IsEffectShown => _effect.Active;

    public void SetCastleImage(string picture, string name, bool bOpen)
    {
        img_castle.Path = picture;
        txt_name.Text = name;
        _imgStore.Active = bOpen;
    }

    public void ShowEffect() => _effect.Show();

    public void HideEffect() => _effect.Hide();

    protected override void OnHide() => HideEffect();
}
