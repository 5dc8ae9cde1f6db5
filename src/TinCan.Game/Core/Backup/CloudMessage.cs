namespace TinCan.Game.Core.Backup;

/// <summary>The plate on the screen during a save or load. The back key is blocked for exactly as long as it is up.</summary>
public sealed class CloudMessage : Cover
{
    readonly Label txt_cloudMessage = new(TextStyle.Heading with { Size = 32 });
    readonly Image img_icon = new(null, 72);
    readonly Box img_cloudMessage = new(Color.White, 30)
    {
        Padding = new(48, 32),
        OutlineColor = Palette.Go,
        OutlineWidth = 5,
    };

    public CloudMessage() : base(Palette.Dimming) => Add(img_cloudMessage).Content = new Row { img_icon, txt_cloudMessage };

    public void SetUI(string message, bool bComplete)
    {
        (txt_cloudMessage.Text, img_icon.Path) = (message, bComplete ? Icons.Check : "core/settings/backup-save");
        (img_cloudMessage.Fill, txt_cloudMessage.Color) = bComplete ? (Color.Black, Color.White) : (Color.White, Color.Black);
    }

    protected override void OnShow() => InputMgr.Instance._bDontInputEvent = true;

    protected override void OnHide() => InputMgr.Instance._bDontInputEvent = false;
}
