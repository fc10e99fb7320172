/*
 * Lists the screens that the publisher's side can open, each as a name with the call that opens
 * it. Stage boots a game, waits for the publisher, makes the call and lets the screen settle.
 */
namespace Pinetrail.Dev;

/// <summary>A screen of the publisher's stand-in, opened as the game opens it.</summary>
sealed class PhoneSubject(string name, Action open) : Subject($"phone/{name}")
{
    const float SettlingSeconds = 1.2f;

    /// <summary>
    /// Builds new subjects at each read. The calls are wrapped, so listing them touches no SDK
    /// instance before a game has booted. The prefix lets Subject.Matching find "phone/mail" by
    /// "mail" when no subject has that plain name.
    /// </summary>
    public static IEnumerable<Subject> Screens =>
        [
            new PhoneSubject("payment", () => PaymentManager.Instance.StartPayment(ChargeID.Diamond_200)),
            new PhoneSubject("video", () => OAdsAPI.ShowAd(-1, null)),
            new PhoneSubject("interstitial", () => PaymentSDK.getInstance().interstitialAd()),
            new PhoneSubject("banner", () => OAdsAPI.ShowBanner(0, "", bottom: true, null)),
            new PhoneSubject("mail", () => KestrovaSDK.Instance.OpenMailPage()),
            new PhoneSubject("rewards", () => SDKLinkUI.Instance!.addUserItemByJsonData("1_2_500,1_1_10,1_4_2")),
            new PhoneSubject("activity", () => KestrovaSDK.Instance.openRank()),
            new PhoneSubject("service", () => KestrovaSDK.Instance.OpenKefu()),
            new PhoneSubject("agreement", UserJumpAPI.jumpUserServerPage),
            new PhoneSubject("privacy", UserJumpAPI.jumpUserprivacyPage),
            new PhoneSubject("quit", () => PaymentSDK.getInstance().exitGame()),
        ];

    public override void Stage(HeadlessGame game, Staging staging)
    {
        game.Boot();
        game.AwaitPublisher();
        open();
        game.Seconds(staging.Seconds ?? SettlingSeconds);
    }
}
