namespace Pinetrail.Game;

/// <summary>Opens and closes every panel by name. A panel is built when it is first shown, and then kept.</summary>
public sealed partial class UIManager : Component
{
    public const string UIPrefabPath = "tempprefab/";

    static readonly PerRun<UIManager> live = new();

    readonly Dictionary<string, Node> PanelsPool = [];
    bool isExistBossUi;

    public static UIManager instance => live.Value;

    /// <summary>The parent of every panel.</summary>
    public Node UIRoot => Node;

    /// <summary>What decides which widgets the pointer and the keys reach.</summary>
    public UiStack CurCamera => UiStack.Current;

    /// <summary>Shows a panel and returns its root; null if there is no such panel.</summary>
    /// <param name="priority">A higher one lies in front; 0 keeps the panel's last.</param>
    /// <param name="showGift">Whether a gift may pop up for this panel.</param>
    public Node? ShowPanel(string panelName, int priority = 0, bool showGift = true)
    {
        if ((GetPanel(panelName) ?? CreatePanel(panelName, priority)) is not { } panel)
            return null;
        var sheet = panel.Require<Sheet>();
        if (priority > 0)
            SetDepth(panel, priority);
        if (sheet is { IsRunning: true, Kind: SheetKind.Dialog })
            sheet.Raise();
        panel.Active = true;
        if (showGift)
            GiftManager.Instance.ShowGift(panelName);
        return panel;
    }

    /// <summary>
    /// Builds a panel that is to show before long, as its first showing would, and names it to the renderer, so that its
    /// pictures are made while the loading screen is up rather than in the frame that first shows it.
    /// </summary>
    public void Foretell(string panelName)
    {
        if ((GetPanel(panelName) ?? CreatePanel(panelName, 0)) is { } panel)
            Sheet.Foretell(panel.Require<Sheet>());
    }

    /// <summary>Shows a panel and returns its component.</summary>
    public T? ShowPanel<T>(string panelName, int priority = 0, bool showGift = true)
        where T : class => ShowPanel(panelName, priority, showGift)?.Get<T>();

    public void HidePanel(string panelName, bool isDestroy = false)
    {
        if (GetPanel(panelName) is not { } panel)
        {
            WDebug.WLog($"Can't HidePanel : {panelName} Because it not exist!");
            return;
        }
        if (GiftManager.Instance.IsHaveGiftToShow())
            GiftManager.Instance.ShowGiftInList();
        panel.Active = false;
        if (!isDestroy)
            return;
        PanelsPool.Remove(panelName);
        panel.Destroy();
    }

    public Node? GetPanel(string panelName) => PanelsPool.GetValueOrDefault(panelName).IfAlive();

    public bool IsPanelActive(string panelName) => GetPanel(panelName) is { Active: true };

    public bool IsAnyPanelActive(params ReadOnlySpan<string> panelNames)
    {
        foreach (var name in panelNames)
            if (IsPanelActive(name))
                return true;
        return false;
    }

    /// <summary>Whether a purchase window lies over a menu.</summary>
    public bool IsWindowPanel() =>
        IsAnyPanelActive(UIPanelNames.CurrencyBuyPanel_2, UIPanelNames.SureBuyCurrPanel, UIPanelNames.CurrShopPanel);

    public void HideAllPanel()
    {
        foreach (var panel in PanelsPool.Values.ToList())
            panel.Active = false;
    }

    public void HideBossUI()
    {
        isExistBossUi = IsPanelActive(UIPanelNames.BossPanel);
        GetPanel(UIPanelNames.BossPanel)?.Active = false;
    }

    public void ShowBossUI()
    {
        if (isExistBossUi)
            ShowPanel(UIPanelNames.BossPanel);
    }

    public void ResetBossUI()
    {
        HidePanel(UIPanelNames.BossPanel);
        isExistBossUi = false;
    }

    /// <summary>The panel is pooled before it wakes, so it may look itself up or close itself at once.</summary>
    Node? CreatePanel(string panelName, int priority)
    {
        if (App.Current.Catalog.Template(UIPrefabPath + panelName) is not { } template)
        {
            WDebug.WLog($"Resource/{UIPrefabPath}{panelName} don't exist!");
            return null;
        }
        var panel = PanelsPool[panelName] = template.Build();
        panel.Active = false;
        if (panel.Get<Sheet>() == null)
            panel.Add(new Sheet());
        SetDepth(panel, priority);
        return panel.Enter(UIRoot);
    }

    static void SetDepth(Node panel, int priority)
    {
        panel.LocalPosition = Vector3.Zero;
        panel.Require<Sheet>().Priority = priority;
    }
}
