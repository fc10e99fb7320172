namespace Pinetrail.Publisher;

/// <summary>A screen of the phone: a white card over the dimmed game. It closes once, and then gives its outcome.</summary>
sealed class Page : Component
{
    const float RiseSeconds = 0.16f;
    const float RiseHeight = 36;
    const float Margin = 36;
    const float ButtonHeight = 60;

    readonly Vector2 size;

    /// <param name="edge">Given for a strip at an edge of the window, which leaves the game in reach.</param>
    public Page(string name, Vector2 size, Vector2? edge = null)
    {
        this.size = size;
        var root = new Node(name).With(this, new Sheet(edge == null ? SheetKind.Device : SheetKind.Notice));
        if (edge is { } anchor)
            root.Add(new Anchor(anchor));
        else
            root.Box(default, UiSpace.Design, PhoneLook.Dim, PhoneLook.Flat).Node.Add(new WindowFill());
        Card = root.Box(-(edge ?? default) * (size / 2 + new Vector2(Margin / 3)), size, Rgba.White).Node;
    }

    public Node Card { get; }

    /// <summary>The width within the card's margins.</summary>
    public float Width => size.X - 2 * Margin;

    /// <summary>What it means when the page is closed without a choice.</summary>
    public Action? Dismissed { get; init; }

    /// <summary>Runs before the outcome, however the page closes.</summary>
    public Action? Closing { get; set; }

    /// <summary>The point of the card that lies so far below its top.</summary>
    public Vector2 At(float down) => new(0, size.Y / 2 - down);

    public Page Titled(string title)
    {
        Card.Text(title, At(44), new(Width, 40), 28, PhoneLook.Ink);
        Card.Box(At(84), new(size.X, 2), PhoneLook.Rule, PhoneLook.Flat);
        return this;
    }

    /// <summary>Adds the bottom row: a grey button for Escape and, given one, a blue button for Enter.</summary>
    public Page Buttons(string dismiss, (string Caption, Action Outcome)? main = null)
    {
        var y = Margin + (ButtonHeight - size.Y) / 2 - 8;
        if (main is not var (caption, outcome))
        {
            Card.Push(
                "Dismiss",
                dismiss,
                "Enter",
                new(0, y),
                new(MathF.Min(Width, 300), ButtonHeight),
                isMain: true,
                Close,
                Key.Enter,
                Key.Escape
            );
            return this;
        }
        var half = new Vector2(Width / 2 - 8, ButtonHeight);
        Card.Push("Dismiss", dismiss, "Esc", new(-half.X / 2 - 8, y), half, isMain: false, Close, Key.Escape);
        Card.Push(
            "Confirm",
            caption,
            "Enter",
            new(half.X / 2 + 8, y),
            half,
            isMain: true,
            () => CloseWith(outcome),
            Key.Enter
        );
        return this;
    }

    public void Close() => CloseWith(Dismissed);

    public void CloseWith(Action? outcome)
    {
        if (!Node.Active)
            return;
        Node.Active = false;
        Node.Destroy();
        Closing?.Invoke();
        outcome?.Invoke();
    }

    protected override void Enabled()
    {
        var rest = Card.LocalPosition;
        Card.LocalPosition -= Vector3.UnitY * RiseHeight;
        Card.SlideTo(rest, RiseSeconds);
    }
}
