namespace Pinetrail.Game;

/// <summary>The two links that the title and the consent dialog share.</summary>
static class AgreementPages
{
    public static void OpenUserAgreement()
    {
        WDebug.WLog("点击用户协议");
        UserJumpAPI.jumpUserServerPage();
    }

    public static void OpenPrivacyPolicy()
    {
        WDebug.WLog("点击隐私协议");
        UserJumpAPI.jumpUserprivacyPage();
    }
}
