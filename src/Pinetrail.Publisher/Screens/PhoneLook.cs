namespace Pinetrail.Publisher;

/// <summary>The phone's colours and parts: flat, white and blue, so that nobody takes them for the game's.</summary>
static class PhoneLook
{
    public const string Rounded = "phone-card";
    public const string Flat = "phone-flat";

    public static readonly Rgba Ink = 0x1C2430;
    public static readonly Rgba Faint = 0x6B7686;
    public static readonly Rgba Rule = 0xE3E8EF;
    public static readonly Rgba Panel = 0xF1F4F8;
    public static readonly Rgba Accent = 0x2470E8;
    public static readonly Rgba Calm = 0x14804A;
    public static readonly Rgba CalmPanel = 0xE4F6EC;
    public static readonly Rgba Dim = new(0.04f, 0.06f, 0.1f, 0.68f);

    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 TopLeft = new(-1, 1);

    public static Sprite Box(this Node parent, Vector2 at, Vector2 size, Rgba color, string picture = Rounded) =>
        parent.AddChild(picture, new(at, 0)).Add(new Sprite(picture) { Size = size, Color = color });

    public static Sprite Icon(this Node parent, string name, Vector2 at, float size) =>
        parent.Box(at, new(size), Rgba.White, $"phone-{name}");

    public static Label Text(
        this Node parent,
        string text,
        Vector2 at,
        Vector2 size,
        float fontSize,
        Rgba color,
        Vector2 align = default
    ) =>
        parent
            .AddChild("Text", new(at, 0))
            .Add(
                new Label(text)
                {
                    Size = size,
                    FontSize = fontSize,
                    Color = color,
                    Align = align,
                    Wraps = size.Y > 2 * fontSize,
                }
            );

    /// <summary>A button that names its key beside its caption.</summary>
    public static void Push(
        this Node parent,
        string name,
        string caption,
        string keyName,
        Vector2 at,
        Vector2 size,
        bool isMain,
        Action clicked,
        params Key[] keys
    )
    {
        const float KeyWidth = 56;
        var button = parent.Box(at, size, isMain ? Accent : Rule).Node;
        var ink = isMain ? Rgba.White : Ink;
        button.Name = name;
        button.Add(
            new Button
            {
                Clicked = clicked,
                HotKeys = keys,
                PressedScale = 0.96f,
            }
        );
        button.Text(caption, new(-KeyWidth / 4, 0), new(size.X - 2 * KeyWidth, 36), 24, ink);
        button.Text(keyName, new((size.X - KeyWidth) / 2 - 8, 0), new(KeyWidth, 24), 15, ink.Faded(0.7f));
    }
}
