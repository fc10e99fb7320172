namespace Pinetrail.Engine;

/// <summary>Starts a node's tween from its present state, adding the tween if the node has none.</summary>
public static class UiTweening
{
    public static UiMove SlideTo(this Node node, Vector3 to, float seconds, Action? finished = null)
    {
        var tween = node.Get<UiMove>() ?? node.Add(new UiMove());
        (tween.From, tween.To) = (node.LocalPosition, to);
        return Start(tween, seconds, finished);
    }

    public static UiScale GrowTo(this Node node, Vector3 to, float seconds, Action? finished = null)
    {
        var tween = node.Get<UiScale>() ?? node.Add(new UiScale());
        (tween.From, tween.To) = (node.LocalScale, to);
        return Start(tween, seconds, finished);
    }

    public static UiTurn SwingTo(this Node node, Vector3 from, Vector3 to, float seconds, Action? finished = null)
    {
        var tween = node.Get<UiTurn>() ?? node.Add(new UiTurn());
        (tween.From, tween.To) = (from, to);
        return Start(tween, seconds, finished);
    }

    public static UiFade FadeTo(this Node node, float to, float seconds, Action? finished = null)
    {
        var tween = node.Get<UiFade>() ?? node.Add(new UiFade());
        (tween.From, tween.To) = ((node.Get<Widget>() ?? node.Add(new Widget())).Alpha, to);
        return Start(tween, seconds, finished);
    }

    static T Start<T>(T tween, float seconds, Action? finished)
        where T : UiTween
    {
        (tween.Duration, tween.Finished) = (seconds, finished);
        tween.Play();
        return tween;
    }
}
