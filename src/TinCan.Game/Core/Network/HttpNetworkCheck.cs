namespace TinCan.Game.Core.Network;

/// <summary>One GET with a time limit. With no address there is nothing to reach, and it succeeds.</summary>
/// <param name="timeLimit">Five seconds unless given: enough for a live network, short enough for a player to wait.</param>
public sealed class HttpNetworkCheck(TimeSpan? timeLimit = null) : INetworkCheck
{
    static readonly TimeSpan DefaultLimit = TimeSpan.FromSeconds(5);

    public async Task<bool> Answers(string address)
    {
        if (address == "") return true;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return false;
        try
        {
            using var client = new HttpClient { Timeout = timeLimit ?? DefaultLimit };
            using var answer = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
