using System.Text.Json.Nodes;

namespace Pinetrail.Game;

/// <summary>Counts page showings, and tells the payment class which page is in front.</summary>
public sealed class LogPageManager : TSingleton<LogPageManager>
{
    const int PageShownType = 10;

    readonly List<int> pages = [];
    readonly OrderedDictionary<int, int> caching = [];

    /// <summary>The page in front; 0 when none is shown.</summary>
    public int curTopPage
    {
        get;
        set
        {
            field = value;
            mPayCls?.Call("setMapid", value);
        }
    } = -1;

    IJavaObject? mPayCls => field ??= JavaClasses.OnAndroid(JavaClasses.Payment);
    IJavaObject? mJavaClass => field ??= JavaClasses.OnAndroid(JavaClasses.EventLog);

    public void Add(int pageId)
    {
        caching[pageId] = caching.GetValueOrDefault(pageId) + 1;
        pages.Add(pageId);
        curTopPage = pageId;
    }

    public void Remove(int pageId)
    {
        pages.Remove(pageId);
        curTopPage = pages.LastOrDefault();
    }

    public void Flush() => SendPageShownLog();

    /// <summary>Sends the counts and clears them; without a network they stay for the next time.</summary>
    public void SendPageShownLog()
    {
        if (!Platform.IsOnline || caching.Count == 0)
            return;
        if (mJavaClass is { } log)
        {
            var counts = string.Join(',', caching.Select(page => $"{page.Key}_{page.Value}"));
            var json = new JsonObject { ["logid"] = PageShownType, ["data"] = counts }.Text();
            WDebug.WLog($"界面展示日志:{json}");
            log.Call("sendPageLogT", PageShownType, json, "");
        }
        caching.Clear();
    }
}
