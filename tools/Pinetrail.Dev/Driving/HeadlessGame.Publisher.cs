namespace Pinetrail.Dev;

// The stand-in's profile is "quiet" unless the options say otherwise: options => options.WithPublisher("offers").
public partial class HeadlessGame
{
    /// <summary>The name of the stand-in's page that lies over the game, such as "PaymentSheet" or "VideoCard".</summary>
    public string? PhonePage
    {
        get
        {
            App.MakeCurrent();
            return UiStack.Current.Sheets.LastOrDefault(sheet => sheet.Kind == SheetKind.Device)?.Node.Name;
        }
    }

    /// <summary>The event logs that the stand-in has received.</summary>
    public string PublisherEvents => App.Options.Data.Read(EventFile.Name) ?? "";

    /// <summary>Pays on the payment sheet, and waits until the game has the result.</summary>
    public void Pay() => AnswerPayment("Confirm");

    public void CancelPayment() => AnswerPayment("Dismiss");

    /// <summary>Watches a video or an interstitial to its end, and waits until the game has the result.</summary>
    public void WatchAd()
    {
        Until(() => PhonePage is "VideoCard" or "InterstitialCard");
        Until(() => PhonePage == null);
        AwaitPublisher();
    }

    /// <summary>Closes the stand-in's page without a choice, which gives a video up.</summary>
    public void DismissPhonePage()
    {
        Until(() => PhonePage != null);
        Click("Dismiss");
        AwaitPublisher();
    }

    /// <summary>Waits until the stand-in has sent every answer that it owes, and those that they ask for.</summary>
    public void AwaitPublisher()
    {
        Frames();
        Until(() => App.Bridge.Side is not LocalPublisher { OwesAnswers: true });
    }

    void AnswerPayment(string button)
    {
        Until(() => PhonePage == "PaymentSheet");
        Click(button);
        AwaitPublisher();
    }
}
