namespace Pinetrail.Game;

/// <summary>Counts each showing of its panel as a page.</summary>
public sealed class LogPage : Component
{
    public required int pageId { get; init; }

    /// <summary>A label for the panel's authors.</summary>
    public string CN_Name { get; init; } = "";

    protected override void Enabled()
    {
        if (pageId > 0)
            LogPageManager.Instance.Add(pageId);
        else
            Journal.Error($"{Node.Name} 的界面ID设置为非正数，请检查预制体脚本设置");
    }

    protected override void Disabled()
    {
        if (pageId > 0)
            LogPageManager.Instance.Remove(pageId);
    }
}
