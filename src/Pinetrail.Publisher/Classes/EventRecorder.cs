namespace Pinetrail.Publisher;

/// <summary>The log class: it gathers an event's fields from its setters, and writes them as one line.</summary>
sealed class EventRecorder(EventFile events) : JavaObject
{
    const string Setter = "set";

    readonly List<string> fields = [];

    public override object? Call(string method, params object?[] arguments)
    {
        if (!method.StartsWith(Setter, StringComparison.Ordinal) || arguments is not [var value])
            return base.Call(method, arguments);
        fields.Add($"{method[Setter.Length..]}={value}");
        return null;
    }

    public void InitLogT(int type) => fields.Clear();

    public void SendLogT(int type, string extra) => events.Write(["event", type, .. fields]);

    public void SendPageLogT(int type, string json, string extra) => events.Write("event", type, json);
}
