/*
 * Covers the connection check that precedes the cloud windows, and the HTTP request behind it. The
 * first test swaps in a network that can be switched on and off, the second closes the asking
 * window before the answer has its effect, and the last sends real requests to a local socket that
 * plays the server.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using TinCan.Game.Core.Backup;
using TinCan.Game.Core.Network;

namespace TinCan.Tests.Game.Core.Network;

public sealed class NetworkCheckTests
{
    [Fact]
    public void AFailedCheckForgetsItsAction()
    {
        var network = new SwitchedNetwork();
        using var game = Driver.Launched(PreparedSaves.PastTutorial, configure: platform => platform with { Network = network });
        game.ClickThrough("OpenOptionPopup", "OpenCloudLoadPopup");
        Assert.True(game.Sees(Loc.Get("NonConnectedNetwork")));
        game.Key(Key.Escape);

        network.IsUp = true;
        game.Click("OpenCloudSavePopup", 2);
        game.Wait(1);
        Assert.True(game.CanClick("SaveData"));
        // One request failed and one succeeded. Had the failed check kept its action, the load
        // window could have opened along with the save window.
        Assert.Equal(2, network.Requests);
    }

    [Fact]
    public void NothingOpensOnceTheWindowThatAskedIsClosed()
    {
        using var game = Driver.Launched(PreparedSaves.PastTutorial);
        game.ClickThrough("OpenOptionPopup", "OpenCloudSavePopup");
        game.Key(Key.Escape);
        game.Wait(1);
        Assert.Empty(game.All<CloudData>());
    }

    [Theory]
    [InlineData("204 No Content", true)]
    [InlineData("503 Service Unavailable", false)]
    [InlineData("nonsense", false)]
    public async Task TheRealCheckGoesByTheServersAnswer(string status, bool isUp)
    {
        // Port 0 lets the system pick a free port, so parallel runs do not collide; LocalEndpoint
        // then supplies the address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // A loaded test machine can take many seconds to connect and to schedule the answer; the game's own limit is not
        // under test here.
        var answer = new HttpNetworkCheck(TimeSpan.FromMinutes(1)).Answers($"http://{server.LocalEndpoint}/");
        using var client = await server.AcceptSocketAsync().WaitAsync(TimeSpan.FromMinutes(1));
        // The request is read before the reply goes out, as a real server would do. With
        // "nonsense" the status line is not valid HTTP, and the check must then answer false
        // instead of throwing.
        await client.ReceiveAsync(new byte[1024]);
        await client.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        Assert.Equal(isUp, await answer);
    }

    /// <summary>
    /// Answers at once with the current switch position and counts how often it was asked.
    /// </summary>
    sealed class SwitchedNetwork : INetworkCheck
    {
        public bool IsUp { get; set; }

        public int Requests { get; private set; }

        public Task<bool> Answers(string address)
        {
            Requests++;
            return Task.FromResult(IsUp);
        }
    }
}
