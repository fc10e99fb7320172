namespace Pinetrail.Game;

/// <summary>A short line that stays on the screen for as long as progress can't be kept as it should be.</summary>
public sealed class StorageNotice : Component
{
    /// <summary>What is wrong, the worst first.</summary>
    static readonly (StorageProblems Problem, string Text)[] Entries =
    [
        (StorageProblems.Unreadable, "存档无法读取,进度不会保存"),
        (StorageProblems.Unsaved, "进度暂时无法保存,正在重试"),
        (StorageProblems.NoGoodCopy, "存档备份无法保存"),
        (StorageProblems.NoDeviceId, "设备编号无法保存"),
    ];

    /// <summary>Every line that the notice may show.</summary>
    public static IEnumerable<string> Lines => Entries.Select(entry => entry.Text);

    /// <summary>The sign over the menus.</summary>
    public required Label line { get; init; }

    /// <summary>The sign in a level, out of the way of the HUD.</summary>
    public required Label runLine { get; init; }

    /// <summary>The line for what is wrong, or null while all is kept.</summary>
    public static string? Text(StorageProblems problems) =>
        Entries.FirstOrDefault(entry => problems.HasFlag(entry.Problem)).Text;

    protected override void LateFrame()
    {
        var text = Text(StoredSettings.Problems);
        var inRun = UIManager.instance.IsPanelActive(UIPanelNames.RunningPanel);
        Show(line, text != null && !inRun, text);
        Show(runLine, text != null && inRun, text);
    }

    /// <summary>Each line sits on its own sign.</summary>
    static void Show(Label label, bool shows, string? text)
    {
        var sign = label.Node.Parent!;
        sign.Active = shows;
        if (shows)
            label.Text = text!;
    }
}
