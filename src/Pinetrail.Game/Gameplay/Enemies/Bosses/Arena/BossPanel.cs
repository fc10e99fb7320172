namespace Pinetrail.Game;

/// <summary>Shows a boss's hit points, and goes when they do.</summary>
public sealed class BossPanel : Component
{
    static readonly PerRun<BossPanel?> current = new();

    public static BossPanel? self => current.Value;

    public required Label hpLabel { get; init; }

    public void UpdateHP(int hp)
    {
        hpLabel.Text = $"x{hp}";
        if (hp <= 0)
            UIManager.instance?.HidePanel(UIPanelNames.BossPanel, true);
    }

    protected override void Wake() => current.Value = this;
}
