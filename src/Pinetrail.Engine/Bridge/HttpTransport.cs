namespace Pinetrail.Engine;

/// <summary>Plain HTTP to the hosts that the settings name. A service without a host is never asked.</summary>
/// <param name="hostOf">Gives "host" or "host:port" for a service.</param>
public sealed class HttpTransport(Func<string, string?> hostOf) : IWebTransport
{
    const int LargestBody = 1 << 20;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Takes the host of a service "time" from the environment variable PREFIX_TIME_HOST.</summary>
    public static HttpTransport FromEnvironment(string prefix) =>
        new(service => Environment.GetEnvironmentVariable($"{prefix}_{service.ToUpperInvariant()}_HOST"));

    public async Task<string?> Get(WebQuery query)
    {
        if (hostOf(query.Service) is not { Length: > 0 } host)
            return null;
        try
        {
            var authority = host.Contains(':') ? host : $"{host}:{query.Port}";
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
