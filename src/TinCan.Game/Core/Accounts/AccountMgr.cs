namespace TinCan.Game.Core.Accounts;

/// <summary>Signs the player in: at launch unless the last attempt failed, and whenever a screen needs it.</summary>
public sealed class AccountMgr : Singleton<AccountMgr>
{
    public const string TryLoginKey = "TryLogin";

    readonly IGameServices client = GameApp.Current.Platform.GameServices;

    public delegate void SuccessLoginEvent();

    /// <summary>Raised when a sign-in succeeds. A handler removes itself; a failure drops them all.</summary>
    public event SuccessLoginEvent? LoginEvent;

    public bool IsLogin => PlayerId is not null;

    public string? PlayerId => client.PlayerId;

    public void Login()
    {
        if (!IsLogin) client.Authenticate(OnLoginCompleted);
    }

    /// <summary>Runs a handler now, or once the sign-in that this starts has succeeded.</summary>
    public void WhenSignedIn(SuccessLoginEvent handler)
    {
        if (IsLogin)
        {
            handler();
            return;
        }

        LoginEvent -= handler;
        LoginEvent += handler;
        Login();
    }

    protected override void OnFirstFrame()
    {
        if (Stores.Settings.GetInt(TryLoginKey, 1) == 1) Login();
    }

    void OnLoginCompleted(bool success)
    {
        Stores.SaveSetting(TryLoginKey, success ? 1 : 0);
        if (!success)
        {
            LoginEvent = null;
            return;
        }

        LoginEvent?.Invoke();
        AnalyticsSender.SendEvent("Login");
    }
}
