namespace Pinetrail.Game;

/// <summary>The thanks of a pet that has been freed.</summary>
public sealed class DialogPanel : Component
{
    public required Sprite roleSpr { get; init; }
    public required Label contextLbl { get; init; }

    /// <summary>Shows the pet's portrait for some game seconds.</summary>
    public static void Create(int petId, float delay)
    {
        if (UIManager.instance?.ShowPanel(UIPanelNames.DialogPanel, 0, true)?.Get<DialogPanel>() is not { } panel)
            return;
        panel.roleSpr.Picture = Pet_Manager.ShortNames[petId - 1];
        panel.Run(HideAfter(delay));
    }

    static IEnumerable<Wait> HideAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        UIManager.instance.HidePanel(UIPanelNames.DialogPanel, false);
    }
}
