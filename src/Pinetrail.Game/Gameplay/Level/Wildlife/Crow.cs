namespace Pinetrail.Game;

/// <summary>A crow that flies off when the hero comes near, and returns a while after the hero has gone.</summary>
public sealed class Crow : Component
{
    /// <summary>The clip in which it leaves, as the hero comes in.</summary>
    public const string flyin = "tap_react_01";

    /// <summary>The clip in which it returns, once the hero has gone out.</summary>
    public const string flyout = "idle_fly_in_01";
    public const string ani1 = "idle_look_01";
    public const string ani2 = "idle_ruffle_01";

    public required Node body { get; init; }
    public float waittime { get; init; } = 3;
    public Sound? inSound { get; init; }
    public Sound? outSound { get; init; }
    public ClipPlayer animation { get; private set; } = null!;
    public bool isInTrigger { get; private set; }
    public bool isFlyin { get; private set; }
    public bool isFlyout { get; private set; }

    /// <summary>The hero has left.</summary>
    public bool flag { get; private set; }

    public void FlyIn()
    {
        if (!isFlyin && !isFlyout && body.Active)
            Fly(flyin, inSound);
        (flag, isInTrigger) = (false, true);
    }

    public void FlyOut()
    {
        flag = true;
        Run(waitForTime());
    }

    public IEnumerable<Wait> waitForTime()
    {
        yield return Wait.Seconds(waittime);
        if (body.Active && (animation.IsPlaying() || !isFlyin || !flag))
            yield break;
        (body.Active, isInTrigger) = (true, false);
        Fly(flyout, outSound);
    }

    protected override void Wake() => animation = Node.Require<ClipPlayer>();

    protected override void Frame()
    {
        (isFlyin, isFlyout) = (animation.IsPlaying(flyin), animation.IsPlaying(flyout));
        if (isFlyin || (body.Active ? animation.IsPlaying() : isFlyout))
            return;
        body.Active = !isInTrigger;
        if (body.Active)
            animation.Play(Chance.Range(1, 10) > 4 ? ani2 : ani1);
    }

    void Fly(string clip, Sound? call)
    {
        GameTools.PlayEff(Node.Require<Speaker>(), call);
        animation.Play(clip);
    }
}
