/*
 * Fetches a text body with a new client for each query, and answers null for an empty host, a
 * failed or timed-out request or a malformed address.
 */
namespace Pinetrail.Engine;

/// <summary>Plain HTTP. A service without a host is never asked.</summary>
sealed class HttpTransport : IWebTransport
{
    const int LargestBody = 1 << 20;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public async Task<string?> Get(WebQuery query)
    {
        if (query.Host.Value is not { Length: > 0 } host)
            return null;
        try
        {
            // A port within the host wins: "box:8080" stays as it is, while "box" with Port 80
            // becomes "box:80".
            var authority = host.Contains(':') ? host : $"{host}:{query.Port}";
            // A body over 1 MiB makes the client throw HttpRequestException, which becomes null
            // below.
            using var client = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = LargestBody };
            foreach (var (name, value) in query.Headers)
                client.DefaultRequestHeaders.TryAddWithoutValidation(name, value);
            return await client
                .GetStringAsync(new Uri($"http://{authority}{query.PathAndQuery}"))
                .ConfigureAwait(false);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or UriFormatException)
        {
            return null;
        }
    }
}
