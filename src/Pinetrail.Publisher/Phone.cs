namespace Pinetrail.Publisher;

/// <summary>What the stand-in's classes share: the profile, the way back to the game and the screen.</summary>
sealed class Phone(PublisherProfile profile) : Component
{
    /// <summary>The scene object that takes the game center's and the stores' messages.</summary>
    public const string ReplyObject = "SDKLinkUI";

    int openPages;
    long answeredInFrame = -1;

    /// <summary>Raised when the game comes back from the background.</summary>
    public event Action? Resumed;

    public PublisherProfile Profile => profile;
    public EventFile Events { get; } = new();
    public int AnswersOwed { get; private set; }
    public bool ReachesServer => profile is { Online: true, Failing: false };

    /// <summary>Sends a message now, and says whether the game received it.</summary>
    public static bool Tell(string target, string method, string text = "") =>
        App.Current.Bridge.Send(target, method, text);

    /// <summary>
    /// Acts after the profile's delay; like the real thing, the stand-in never answers within a call. Answers that fall
    /// due together come a frame apart, as a service's answers arrive one by one: each may set off a good deal of the
    /// game's work, and the questions of a start are asked all at once.
    /// </summary>
    public void Later(Action act)
    {
        AnswersOwed++;
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.RealSeconds(profile.Delay);
            while (answeredInFrame == Clock.FrameCount)
                yield return Wait.NextFrame;
            answeredInFrame = Clock.FrameCount;
            AnswersOwed--;
            act();
        }
    }

    public void When(Wait wait, Action act)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            act();
        }
    }

    protected override void PauseChanged(bool paused)
    {
        if (!paused)
            Resumed?.Invoke();
    }

    /// <summary>Opens a page, which holds the game's focus until it is closed.</summary>
    public void Show(Page page)
    {
        page.Closing = () => App.Current.SetCovered(--openPages > 0);
        Node.AddChild(page.Node);
        openPages++;
        App.Current.SetCovered(true);
    }
}
