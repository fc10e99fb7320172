namespace Pinetrail.Game;

/// <summary>A short line that stays on the screen for as long as progress can't be kept as it should be.</summary>
public sealed class StorageNotice : Component
{
    /// <summary>What is wrong, the worst first.</summary>
    static readonly (StorageProblems Problem, string Text)[] Lines =
    [
        (StorageProblems.Unreadable, "存档无法读取,进度不会保存"),
        (StorageProblems.Unsaved, "进度暂时无法保存,正在重试"),
        (StorageProblems.NoGoodCopy, "存档备份无法保存"),
        (StorageProblems.NoDeviceId, "设备编号无法保存"),
    ];

    public required Node plate { get; init; }
    public required Label line { get; init; }

    /// <summary>The line for what is wrong, or null while all is kept.</summary>
    public static string? Text(StorageProblems problems) =>
        Lines.FirstOrDefault(entry => problems.HasFlag(entry.Problem)).Text;

    protected override void LateFrame()
    {
        var text = Text(StoredSettings.Problems);
        plate.Active = text != null;
        if (text != null)
            line.Text = text;
    }
}
