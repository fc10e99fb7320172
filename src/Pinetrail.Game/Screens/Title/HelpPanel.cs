namespace Pinetrail.Game;

/// <summary>Shows the publisher's text on how to play.</summary>
public sealed class HelpPanel : Component
{
    public required Label helpInfo { get; init; }

    public void OnClose() => Node.Active = false;

    protected override void Begin() => helpInfo.Text = PaymentSDK.Instance.getHelpStr();
}
