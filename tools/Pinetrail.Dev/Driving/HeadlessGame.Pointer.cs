namespace Pinetrail.Dev;

public partial class HeadlessGame
{
    /// <summary>How long a click waits for its button to slide or pop into reach.</summary>
    const float ArrivalSeconds = 2;

    /// <summary>The buttons that a click would reach now, from the back to the front.</summary>
    public List<Button> Buttons => [.. Showing<Button>().Where(button => button.IsUsable && IsInReach(button))];

    /// <summary>The texts on the screen, without their colour marks.</summary>
    public List<string> Texts => [.. Seen().Labels.Select(label => label.PlainText)];

    /// <summary>The texts on the screen, from the back to the front.</summary>
    public List<Label> Labels => Seen().Labels;

    /// <summary>The names of the pictures on the screen.</summary>
    public List<string> Pictures => [.. Sprites.Select(sprite => sprite.Picture)];

    /// <summary>The pictures on the screen, from the back to the front.</summary>
    public List<Sprite> Sprites => Seen().Sprites;

    /// <summary>Clicks the front button with this node name or caption, and throws if none comes into reach.</summary>
    public void Click(string nameOrCaption) => Click(InReach(nameOrCaption));

    /// <summary>
    /// Presses and releases the front button with this name or caption between two frames, as a quick click comes from
    /// the window; the next frame reads it.
    /// </summary>
    public void Tap(string nameOrCaption)
    {
        PointAt(InReach(nameOrCaption).Box.Area.Center);
        App.Input.ReportPointer(down: true);
        App.Input.ReportPointer(down: false);
    }

    Button InReach(string nameOrCaption)
    {
        Button? Find() => Buttons.LastOrDefault(button => IsCalled(button, nameOrCaption));
        for (var waited = 0f; Find() == null && waited < ArrivalSeconds; waited += FrameLength)
            Frames();
        return Find()
            ?? throw new InvalidOperationException(
                $"No button \"{nameOrCaption}\" is in reach, only: {string.Join(", ", Buttons.Select(button => button.Node.Name))}"
            );
    }

    /// <summary>Clicks the control on, below or above a component's node.</summary>
    public void Click(Component component) => Click(component.Node);

    public void Click(Node node)
    {
        var control =
            node.GetBelow<Control>()
            ?? node.GetAbove<Control>()
            ?? throw new ArgumentException($"{node} is no button.");
        Until(() => IsInReach(control), ArrivalSeconds, $"{control.Node} is hidden, covered or off the screen");
        PointerDown(control.Box.Area.Center);
        // The button may still be on its way in.
        PointAt(control.Box.Area.Center);
        PointerUp();
    }

    /// <summary>Clicks a point given in interface units.</summary>
    public void ClickAt(Vector2 point)
    {
        PointerDown(point);
        PointerUp();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 10;
        PointerDown(from);
        for (var i = 1; i <= Steps; i++)
        {
            PointAt(Vector2.Lerp(from, to, (float)i / Steps));
            Frames();
        }
        PointerUp();
    }

    public void PointAt(Vector2 point)
    {
        App.MakeCurrent();
        App.Input.Pointer = UiSpace.ToScreen(point);
    }

    public void PointerDown(Vector2 point)
    {
        PointAt(point);
        App.Input.ReportPointer(down: true);
        Frames();
    }

    public void PointerUp()
    {
        App.Input.ReportPointer(down: false);
        Frames();
    }

    public void Type(string text)
    {
        App.Input.ReportText(text);
        Frames();
    }

    static bool IsCalled(Button button, string name) =>
        button.Node.Name == name || button.Node.GetAllBelow<Label>().Exists(label => label.PlainText == name);

    static bool IsInReach(Control control) =>
        UiSpace.Window.Contains(control.Box.Area.Center)
        && UiStack.Current.Reaches(control)
        && control is not Button { HasArrived: false };

    IEnumerable<T> Showing<T>()
        where T : Component
    {
        App.MakeCurrent();
        return UiStack.Current.Sheets.SelectMany(sheet => sheet.Node.GetAllBelow<T>()).Distinct();
    }

    SeenWidgets Seen()
    {
        App.MakeCurrent();
        var seen = new SeenWidgets();
        UiDrawing.Paint(seen);
        return seen;
    }

    sealed class SeenWidgets : IUiPainter
    {
        public List<Label> Labels { get; } = [];
        public List<Sprite> Sprites { get; } = [];

        public void Clip(UiRect area) { }

        public void Draw(Sprite sprite, in Matrix4x4 world, float alpha) => Sprites.Add(sprite);

        public void Draw(Label label, in Matrix4x4 world, float alpha) => Labels.Add(label);

        public void Draw(Drawable model, in Matrix4x4 world, float alpha) { }
    }
}
