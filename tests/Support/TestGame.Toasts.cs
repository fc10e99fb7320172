namespace Pinetrail.Tests;

public sealed partial class TestGame
{
    /// <summary>Below this a fading or rising toast hides nothing.</summary>
    const float ReadableToast = 0.3f;

    /// <summary>The toasts showing now.</summary>
    public static IEnumerable<Widget> Toasts =>
        UITipsShow.self.AlertTipPanel.GetAllBelow<AlertItem>().Select(toast => toast.Node.Require<Widget>());

    /// <summary>
    /// Brings up a toast and follows it frame by frame from its rise to its fading, and gives the names of the things
    /// shown that a toast covered on the way.
    /// </summary>
    /// <param name="bring">Whatever makes the toast show.</param>
    /// <param name="shown">The things that must stay in view, read anew each frame.</param>
    public List<string> HiddenByToasts(Action bring, Func<IEnumerable<(string Name, UiRect Area)>> shown)
    {
        bring();
        Until(() => Toasts.Any(), 1, "no toast came up");
        var hidden = new List<string>();
        while (Toasts.Any())
        {
            var covering = Toasts.Where(toast => toast.Alpha > ReadableToast).Select(toast => toast.Area).ToList();
            hidden.AddRange(
                shown().Where(thing => covering.Exists(toast => toast.Overlaps(thing.Area))).Select(thing => thing.Name)
            );
            Frames();
        }
        return [.. hidden.Distinct()];
    }

    /// <summary>The texts on the screen with their places, but for those on toasts.</summary>
    public IEnumerable<(string Name, UiRect Area)> PlacedTexts =>
        Labels.Where(label => label.Node.GetAbove<AlertItem>() == null).Select(label => (label.PlainText, label.Area));
}
