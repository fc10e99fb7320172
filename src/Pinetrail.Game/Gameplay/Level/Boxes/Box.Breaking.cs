/*
 * Turns a box's type into the sequence of waits that breaks it, which Break returns to its caller.
 * Splinter, Shatter and Drop are not iterators, so their statements run during the call itself,
 * while the other sequences do nothing until they are run. Drop hands out the props and may make
 * the box hop; BlowUp burns a fuse and then passes the blast on to what lies within explodeRadius.
 */
namespace Pinetrail.Game;

// What each kind does once it is set off.
public sealed partial class Box
{
    public const string MarkerPath = "prefab/baozhafanwei";

    const float BombMarkerSize = 10;
    /// <summary>
    /// Up to this value BlowUp takes its delay as seconds; above it, as a number of countdown
    /// steps.
    /// </summary>
    const float LongestShortFuse = 1;

    bool hasHopped;

    IEnumerable<Wait> Break(float delay) =>
        type switch
        {
            BoxType.breakableBox => Splinter(),
            BoxType.explodableBox or BoxType.bombStone => BlowUp(delay),
            BoxType.stone => Shatter(),
            BoxType.randomBox => GiveAndBurst(),
            BoxType.headOnlyStone => GiveAndStay(),
            _ => Vanish(),
        };

    IEnumerable<Wait> Splinter()
    {
        Show(false);
        PlayEffect();
        // Vanish comes after the drop, so the hidden box keeps its node active until the items are
        // out.
        return Drop().Concat(Vanish());
    }

    IEnumerable<Wait> Shatter()
    {
        Show(false);
        PlayEffect();
        Node.Active = false;
        return [];
    }

    IEnumerable<Wait> GiveAndBurst()
    {
        yield return Wait.For(Run(Drop()));
        PlayEffect();
        Run(Vanish());
    }

    IEnumerable<Wait> GiveAndStay()
    {
        hideObject?.Active = false;
        yield return Wait.For(Run(Drop()));
        GameTools.PlayUISound(directSound);
    }

    IEnumerable<Wait> BlowUp(float delay)
    {
        if (type == BoxType.explodableBox)
            hideObject?.Active = false;
        ShowMarker();
        foreach (var wait in delay > LongestShortFuse ? CountDown(delay) : ShortFuse(delay))
            yield return wait;

        explodeFx?.Spawn(Node.Position, Quaternion.Identity);
        var reached = Physics.Overlap(Hull.Sphere(Node.Position, explodeRadius), explodeLayer, []);
        BlastWave.Reach(Node, reached, target => target.OnExplode(explodeType));
        yield return Wait.NextFrame;
        // The node is only switched off, not destroyed, so the marker has to be removed
        // separately.
        RemoveMarker();
        Node.Active = false;
    }

    IEnumerable<Wait> CountDown(float steps)
    {
        GameTools.PlayUISound(countdownSound);
        var dial = Node.GetBelow<AnimateTexture>();
        // With 3 steps and an explodeSpeed of 0.5 the dial gets 2, 1 and 0, and the fuse lasts 1.5
        // seconds.
        for (var left = steps; left > 0; left--)
        {
            dial?.updateTiling((int)(left - 1));
            yield return Wait.Seconds(explodeSpeed);
        }
    }

    IEnumerable<Wait> ShortFuse(float seconds)
    {
        yield return Wait.Seconds(seconds);
        GameTools.PlayUISound(directSound);
    }

    IEnumerable<Wait> Vanish()
    {
        yield return Wait.NextFrame;
        Node.Active = false;
    }

    IEnumerable<Wait> Drop()
    {
        // An empty box does not hop. The start is stored in hop.From, where EndHop finds it again.
        if (prop.Length > 0 && tweenPosition is { } hop)
        {
            (hop.From, hop.To, hasHopped) = (
                Node.LocalPosition,
                Node.LocalPosition + Vector3.UnitY * tweenDistance,
                true
            );
            hop.Play();
        }
        return Prop.Drop(prop, item => item.Spawn(Node.Position + propMovement, Quaternion.Identity));
    }

    /// <summary>
    /// Stops the hop and puts the box back where it began. The hasHopped test matters because
    /// hop.From holds the box's own place only after Drop has set it. With tweenPosition cleared,
    /// later drops leave the box still.
    /// </summary>
    void EndHop()
    {
        if (hasHopped && tweenPosition is { } hop)
            (hop.IsEnabled, Node.LocalPosition) = (false, hop.From);
        (tweenPosition, hasHopped) = (null, false);
    }

    void ShowMarker()
    {
        delayFX = App.Current.Catalog.Template(MarkerPath)!.Spawn(Node);
        if (type == BoxType.bombStone)
            delayFX.Require<Emitter>().Size = BombMarkerSize;
    }

    void RemoveMarker()
    {
        delayFX?.Destroy();
        delayFX = null;
    }

    void Show(bool shown) => Node.Require<Collider>().IsEnabled = Node.Require<Visual>().IsEnabled = shown;

    void PlayEffect()
    {
        explodeFx?.Spawn(Node.Position, Quaternion.Identity);
        GameTools.PlayUISound(directSound);
    }
}
