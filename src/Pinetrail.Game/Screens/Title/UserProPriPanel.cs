namespace Pinetrail.Game;

/// <summary>Asks for consent to the user agreement and the privacy policy, until the player has given it once.</summary>
public sealed class UserProPriPanel : Component
{
    public static void Show()
    {
        if (!DataUtil.GetBool(RecordID.UserProPriWindows))
            UIManager.instance.ShowPanel(UIPanelNames.UserProPriPanel);
    }

    public void ClickAgree()
    {
        UIManager.instance.HidePanel(UIPanelNames.UserProPriPanel);
        DataUtil.SetBool(RecordID.UserProPriWindows, true);
        OpeningScene.self?.SetAgreed(true);
    }

    public void ClickRefuse()
    {
        LogPageManager.Instance.Flush();
        PaymentSDK.getInstance().exitGame();
    }

    public void ClickUserAgree() => AgreementPages.OpenUserAgreement();

    public void ClickPrivacy() => AgreementPages.OpenPrivacyPolicy();

    /// <summary>
    /// The back key puts the question away without an answer: nothing is stored, the title's own tick still guards its
    /// start, and the question comes again at the next start.
    /// </summary>
    protected override void Frame() =>
        this.OnBackKey(static _ => UIManager.instance.HidePanel(UIPanelNames.UserProPriPanel));
}
