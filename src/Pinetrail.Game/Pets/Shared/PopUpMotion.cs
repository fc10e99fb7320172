namespace Pinetrail.Game;

/// <summary>The start values and the length of a dialog's opening swing.</summary>
public sealed record PopUpMotion(Vector3 rotationFrom, Vector3 scaleFrom, float alphaFrom, float duration)
{
    public void Play(Node center, Node backGrand, Action? finished = null)
    {
        center.SwingIn(new(rotationFrom, Vector3.Zero), duration);
        center.GrowIn(new(scaleFrom, Vector3.One), duration, finished);
        backGrand.FadeIn(new(alphaFrom, 1), duration);
    }
}
