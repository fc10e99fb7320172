namespace Pinetrail.Game;

/// <summary>Arrows that turn from the star-mage's gift page to the mecha's.</summary>
public class LoginGiftChange : Component
{
    const int Priority = 700;

    public Node? ButtonLeft { get; init; }
    public Node? ButtonRight { get; init; }

    protected virtual (string From, string To) Pages => (UIPanelNames.Panel_VelmoraGift, UIPanelNames.Panel_JijiaGift);

    public void ClicktoLeft() => ClicktoRight();

    public void ClicktoRight()
    {
        UIManager.instance.ShowPanel(Pages.To, Priority);
        UIManager.instance.HidePanel(Pages.From);
    }
}
