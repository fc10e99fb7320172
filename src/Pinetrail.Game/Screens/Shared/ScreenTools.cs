namespace Pinetrail.Game;

/// <summary>What many screens do alike.</summary>
public static class ScreenTools
{
    /// <summary>
    /// Whether the back key is for this screen. Ask first thing every frame: a press goes to one screen only, the front
    /// one, and to none under a dialog or the loading screen.
    /// </summary>
    public static bool BackPressed(this Component screen) => UiStack.Current.TakeBack(screen.Node);

    /// <summary>Lets the back key do what a screen's back or close button does, click and all.</summary>
    public static void OnBackKey<T>(this T screen, Action<T> goBack)
        where T : Component => screen.OnBackKey(static _ => true, goBack);

    /// <summary>Lets the back key do what a screen's back or close button does, when it may.</summary>
    public static void OnBackKey<T>(this T screen, Func<T, bool> may, Action<T> goBack)
        where T : Component
    {
        if (!screen.BackPressed() || !may(screen))
            return;
        musicManager.self?.onClickBtn();
        goBack(screen);
    }

    /// <summary>Slides a node in, unless the way has no length.</summary>
    public static MoveTween? SlideIn(this Node node, TweenP way, float seconds, Action? finished = null)
    {
        if (way.from == way.to)
            return null;
        node.LocalPosition = way.from;
        return node.SlideTo(way.to, seconds, finished);
    }

    public static TurnTween? SwingIn(this Node node, TweenR way, float seconds, Action? finished = null) =>
        way.from == way.to ? null : node.SwingTo(way.from, way.to, seconds, finished);

    public static ScaleTween? GrowIn(this Node node, TweenS way, float seconds, Action? finished = null)
    {
        if (way.from == way.to)
            return null;
        node.LocalScale = way.from;
        return node.GrowTo(way.to, seconds, finished);
    }

    /// <summary>Grows a node from a share of its size to all of it.</summary>
    public static void GrowFrom(this Node node, float scale, float seconds)
    {
        node.LocalScale = new(scale);
        node.GrowTo(Vector3.One, seconds);
    }

    public static FadeTween? FadeIn(this Node node, TweenA way, float seconds, Action? finished = null)
    {
        if (way.from == way.to)
            return null;
        (node.Get<Widget>() ?? node.Add(new Widget())).Alpha = way.from;
        return node.FadeTo(way.to, seconds, finished);
    }

    /// <summary>A routine that plays a clip, if need be while the game is frozen, and reports its end.</summary>
    public static IEnumerable<Wait> PlayClip(
        ClipPlayer animation,
        string clipName,
        bool useTimeScale = false,
        Action? onComplete = null
    )
    {
        animation.RealTime = !useTimeScale;
        animation.Play(clipName);
        if (useTimeScale)
            yield break;
        while (animation.IsPlaying(clipName))
            yield return Wait.NextFrame;
        onComplete?.Invoke();
    }

    /// <summary>Writes a buy button's caption and its price hint as the server's switches want them.</summary>
    public static void ShowPrice(
        Label caption,
        string defaultCaption,
        Label hint,
        string hintText,
        int smallSize,
        bool isGiftPanel = false
    )
    {
        UIManager.instance.ShowPayBtn(caption, defaultCaption, isGiftPanel);
        UIManager.instance.ShowPayText(hint, hintText, smallSize);
    }

    /// <summary>Shows an effect from its start.</summary>
    public static void Replay(this Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    /// <summary>Shows the first nodes of a row and hides the others.</summary>
    public static void ShowFirst(this IReadOnlyList<Node> row, int count)
    {
        for (var i = 0; i < row.Count; i++)
            row[i].Active = i < count;
    }
}
