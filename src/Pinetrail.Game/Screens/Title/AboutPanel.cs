namespace Pinetrail.Game;

/// <summary>Shows the publisher's text on who made the game.</summary>
public sealed class AboutPanel : Component
{
    public required Label aboutInfo { get; init; }

    public void OnClose() => Node.Active = false;

    protected override void Begin() => aboutInfo.Text = PaymentSDK.Instance.getAboutStr();
}
