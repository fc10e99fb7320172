namespace Pinetrail.Engine;

/// <summary>The current run's web requests.</summary>
public static class Web
{
    /// <summary>Starts a GET. A routine waits for it with <c>Wait.Until(() => reply.IsDone)</c>.</summary>
    public static WebReply Get(WebQuery query)
    {
        // A Java side that is a transport too stands for the whole phone, so nothing passes it by.
        var transport = App.Current.Bridge.Side as IWebTransport ?? new HttpTransport();
        return new(transport.Get(query));
    }
}

/// <summary>A request to the service whose "host" or "host:port" a setting gives.</summary>
public sealed record WebQuery(AppSetting Host, string PathAndQuery, int Port = 80)
{
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];
}

/// <summary>The answer to a web request, once it has come.</summary>
public sealed class WebReply(Task<string?> body)
{
    public bool IsDone => body.IsCompleted;
    public bool Succeeded => body is { IsCompletedSuccessfully: true, Result: not null };

    /// <summary>The body; empty unless the request succeeded.</summary>
    public string Text => Succeeded ? body.Result! : "";
}

/// <summary>Carries web requests.</summary>
public interface IWebTransport
{
    /// <summary>The body of the answer, or null when there is none.</summary>
    Task<string?> Get(WebQuery query);
}
