namespace TinCan.Game.Core.Network;

/// <summary>One GET with a time limit. With no address there is nothing to reach, and it succeeds.</summary>
public sealed class HttpNetworkCheck : INetworkCheck
{
    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(5);

    public async Task<bool> Answers(string address)
    {
        if (address == "") return true;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return false;
        try
        {
            using var client = new HttpClient { Timeout = TimeLimit };
            using var answer = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
