/*
 * Each method finds or adds the one tween of its kind on the node, sets its ends and hands it to
 * Start, which plays it. A second call therefore takes over the same tween instead of adding a
 * rival that would write the same property.
 */
namespace Pinetrail.Engine;

/// <summary>Starts a node's tween from its present state, adding the tween if the node has none.</summary>
public static class UiTweening
{
    public static MoveTween SlideTo(this Node node, Vector3 to, float seconds, Action? finished = null)
    {
        // Called again midway, say at 40 on the way from 0 to 100, the slide sets off from 40 and
        // takes the full time given.
        var tween = node.Get<MoveTween>() ?? node.Add(new MoveTween());
        (tween.From, tween.To) = (node.LocalPosition, to);
        return Start(tween, seconds, finished);
    }

    public static ScaleTween GrowTo(this Node node, Vector3 to, float seconds, Action? finished = null)
    {
        var tween = node.Get<ScaleTween>() ?? node.Add(new ScaleTween());
        (tween.From, tween.To) = (node.LocalScale, to);
        return Start(tween, seconds, finished);
    }

    public static TurnTween SwingTo(this Node node, Vector3 from, Vector3 to, float seconds, Action? finished = null)
    {
        // Unlike the others, the swing starts from the turn passed in, not from the node's present
        // one.
        var tween = node.Get<TurnTween>() ?? node.Add(new TurnTween());
        (tween.From, tween.To) = (from, to);
        return Start(tween, seconds, finished);
    }

    public static FadeTween FadeTo(this Node node, float to, float seconds, Action? finished = null)
    {
        // FadeTween needs a widget to apply its alpha to, so a node without one gets it here.
        var tween = node.Get<FadeTween>() ?? node.Add(new FadeTween());
        (tween.From, tween.To) = ((node.Get<Widget>() ?? node.Add(new Widget())).Alpha, to);
        return Start(tween, seconds, finished);
    }

    static T Start<T>(T tween, float seconds, Action? finished)
        where T : Tween
    {
        (tween.Duration, tween.Finished) = (seconds, finished);
        tween.Play();
        return tween;
    }
}
