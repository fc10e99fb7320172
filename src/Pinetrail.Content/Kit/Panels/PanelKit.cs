namespace Pinetrail.Content;

/// <summary>The pieces of panels. Each is added to a parent node, over what was added before.</summary>
public static partial class PanelKit
{
    extension(Node parent)
    {
        /// <summary>An empty node to move, fade or hide several pieces by.</summary>
        public Node Group(string name, Vector2 at = default, Vector2 size = default) =>
            parent.Place(name, at, new Widget { Size = size }).Node;

        /// <summary>A group at an edge or corner of the window, such as (-1, 1) for the upper left.</summary>
        public Node Edge(float x, float y) => parent.AddChild("Edge").With(new Anchor(new(x, y))).Group("Content");

        public Sprite Picture(string picture, Vector2 at, Vector2 size) =>
            parent.Place(picture, at, new Sprite(picture) { Size = size });

        public Sprite Picture(string picture, Vector2 at, float size) => parent.Picture(picture, at, new Vector2(size));

        /// <summary>White, outlined text, which reads on anything.</summary>
        /// <param name="align">-1 starts the text at the point, 0 centres it there and 1 ends it there.</param>
        public Label Text(string text, Vector2 at = default, float size = 30, float width = 400, int align = 0) =>
            parent.Place(
                "Text",
                at,
                new Label(text)
                {
                    FontSize = size,
                    Size = new(width, size * 1.3f),
                    Pivot = new(align, 0),
                    Align = new(align, 0),
                    Outline = Inks.Outline,
                }
            );

        /// <summary>Brown text, for paper and cards.</summary>
        public Label Note(string text, Vector2 at = default, float size = 26, float width = 400, int align = 0)
        {
            var label = parent.Text(text, at, size, width, align);
            (label.Color, label.Outline) = (Inks.Brown, Rgba.Clear);
            return label;
        }

        /// <summary>Brown text that wraps in a box around the point; left-aligned text starts at the top.</summary>
        public Label Paragraph(string text, Vector2 at, Vector2 box, float size = 26, int align = 0)
        {
            var label = parent.Note(text, at, size);
            (label.Size, label.Wraps, label.Align) = (box, true, new(align, align < 0 ? 1 : 0));
            return label;
        }

        /// <summary>Darkens and blocks all that is behind.</summary>
        public Sprite Dimmer()
        {
            var dimmer = parent.Picture("white", default, 0).Tinted(Inks.Dimming).Named("Dimmer");
            dimmer.Blocks = true;
            dimmer.Node.With(new WindowFill()).FadesIn();
            return dimmer;
        }

        /// <summary>Paper in a wooden frame some 30 wide, under a ribbon if it has a title.</summary>
        public Node Frame(string title, Vector2 size, Vector2 at = default)
        {
            var frame = parent.Picture("frame", at, size).Named("all").Node;
            frame.Picture("sprig", new(-size.X / 2 + 26, size.Y / 2 - 22), 104);
            frame.Picture("sprig", new(size.X / 2 - 22, -size.Y / 2 + 28), 84).Node.LocalRotation = Turn.Roll(180);
            if (title.Length > 0)
                frame.Ribbon(title, new(0, size.Y / 2 - 14)).Named("Title");
            return frame;
        }

        public Label Ribbon(string title, Vector2 at, float width = 0)
        {
            width = width > 0 ? width : MathF.Max(340, title.Length * 42 + 190);
            return parent.Picture("ribbon", at, new Vector2(width, 96)).Node.Text(title, new(0, 9), 40, width - 130);
        }

        /// <summary>A wooden sign that names a whole screen, beside its back button.</summary>
        public Label Signboard(string title, string icon)
        {
            var width = title.Length * 36 + 140;
            var sign = parent.Edge(-1, 1).Picture("plank", new(120 + width / 2f, -58), new Vector2(width, 76)).Node;
            sign.Picture(icon, new(56 - width / 2f, 4), 56);
            return sign.Text(title, new(26, 3), 34, width - 120);
        }

        /// <summary>A raised card or row; the picture "card-gold" marks a special one.</summary>
        public Node Card(Vector2 at, Vector2 size, string picture = "card") => parent.Picture(picture, at, size).Node;

        /// <summary>A sunken area on paper.</summary>
        public Node Well(Vector2 at, Vector2 size) => parent.Picture("well", at, size).Node;

        /// <summary>A speech bubble whose tail points down on its left.</summary>
        public Label Bubble(string text, Vector2 at, Vector2 size)
        {
            var bubble = parent.Picture("bubble", at, size).Node;
            bubble.Picture("bubble-tail", new(60 - size.X / 2, -size.Y / 2 - 11), 44);
            return bubble.Paragraph(text, default, size - new Vector2(44, 24));
        }

        /// <summary>A group that lays its children out around its middle; 0 columns makes one row.</summary>
        public Grid Cells(Vector2 at, Vector2 cell, int columns = 0, bool centered = true) =>
            parent
                .Group("Cells", at)
                .Add(
                    new Grid
                    {
                        Cell = cell,
                        Columns = columns,
                        IsCentered = centered,
                    }
                );

        T Place<T>(string name, Vector2 at, T widget)
            where T : Widget =>
            parent.AddChild(new Node(name) { LocalPosition = new(at, 0), Layer = parent.Layer }).Add(widget);
    }

    extension<T>(T piece)
        where T : Component
    {
        public T Named(string name)
        {
            piece.Node.Name = name;
            return piece;
        }

        public T Hidden()
        {
            piece.Node.Active = false;
            return piece;
        }
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static T Tinted<T>(this T widget, Rgba color)
        where T : Widget
    {
        widget.Color = color;
        return widget;
    }
}
