namespace Pinetrail.Content;

public static partial class PanelKit
{
    extension(Node parent)
    {
        /// <summary>A button with an icon and a caption. Its node is named after the caption.</summary>
        public Button Button(
            string caption,
            string icon,
            Action? click,
            Vector2 at,
            Hue hue = Hue.Green,
            float width = 220,
            float height = 80
        )
        {
            var face = parent.Picture(Face("button", hue), at, new Vector2(width, height)).Named(caption).Node;
            // The caption keeps a gap from the icon, so that a long one shrinks before it touches.
            var iconRoom = icon.Length > 0 ? height * 0.7f : 0;
            if (iconRoom > 0)
                face.Picture(icon, new(height * 0.6f - width / 2, height * 0.07f), height * 0.58f).Named("Icon");
            face.Text(caption, new(iconRoom * 0.5f, height * 0.07f), height * 0.39f, width - iconRoom - height * 0.5f)
                .Named("Caption");
            return face.Clickable(click);
        }

        /// <summary>The button that Enter presses. By default it sits on the lower edge of a frame.</summary>
        public Button MainButton(
            string caption,
            string icon,
            Action? click,
            Vector2? at = null,
            Hue hue = Hue.Green,
            float width = 260
        ) =>
            parent
                .Button(caption, icon, click, at ?? new(0, 14 - parent.Extent.Y / 2), hue, width, 88)
                .WithKeys(Key.Enter);

        /// <summary>A round button, with a caption under it if one is given. Its node is named after the icon.</summary>
        public Button RoundButton(
            string icon,
            Action? click,
            Vector2 at,
            Hue hue = Hue.Green,
            float size = 88,
            string caption = ""
        )
        {
            var face = parent.Picture(Face("round", hue), at, size).Named(icon).Node;
            face.Picture(icon, new(0, size * 0.04f), size * 0.58f).Named("Icon");
            if (caption.Length > 0)
                face.Text(caption, new(0, -size * 0.5f), 24, size + 50).Named("Caption");
            return face.Clickable(click);
        }

        /// <summary>The cross on a frame's corner. Escape presses it, unless the panel reads that key itself.</summary>
        public Button CloseButton(Action? click, Vector2? at = null) =>
            parent
                .RoundButton("close", click, at ?? parent.Extent / 2 - new Vector2(22), Hue.Red, 76)
                .WithKeys(Key.Escape);

        /// <summary>The arrow in the window's upper left corner, which Escape presses likewise.</summary>
        public Button BackButton(Action? click) =>
            parent.Edge(-1, 1).RoundButton("back", click, new(62, -58), Hue.Orange).WithKeys(Key.Escape);

        /// <summary>A paging arrow that its arrow key presses; -1 points left and 1 right.</summary>
        public Button Arrow(int side, Action? click, Vector2 at) =>
            parent
                .RoundButton(side < 0 ? "arrow-left" : "arrow-right", click, at, Hue.Orange, 80)
                .WithKeys(side < 0 ? Key.Left : Key.Right);

        /// <summary>Makes any piece a button.</summary>
        public Button Clickable(Action? click = null) =>
            parent.Add(new Button { Clicked = click, Pressed = PlayClick });

        public TextField TextField(Vector2 at, float width, string hint = "")
        {
            var box = parent.Picture("field", at, new Vector2(width, 72)).Node;
            return box.Add(
                new TextField(box.Note("", new(22 - width / 2, -2), 30, width - 44, align: -1)) { Hint = hint }
            );
        }

        /// <summary>A window that scrolls one row of cells sideways. The row starts at the window's left edge.</summary>
        public ScrollView Scroller(Vector2 at, Vector2 size, Vector2 cell, bool paged = false)
        {
            var window = parent.Place("Scroller", at, new Widget { Size = size, Clips = true }).Node;
            var content = window.Cells(new((cell.X - size.X) / 2, 0), cell, centered: false).Node;
            return window.Add(new ScrollView(content) { PageLength = paged ? cell.X : 0 });
        }

        Vector2 Extent => parent.Require<Widget>().Size;
    }

    extension(Button button)
    {
        public Label Caption => button.Node.Find("Caption")!.Require<Label>();
        public Sprite Icon => button.Node.Find("Icon")!.Require<Sprite>();

        public Button OnClick(Action click)
        {
            button.Clicked = click;
            return button;
        }

        public Button WithKeys(params Key[] keys)
        {
            button.HotKeys = keys;
            return button;
        }

        /// <summary>Shows a key's name on the button's lower edge.</summary>
        public Button WithKeyCap(string key)
        {
            var size = new Vector2(key.Length > 1 ? 66 : 34, 30);
            button
                .Node.Picture("keycap", new(0, 2 - button.Box.Size.Y / 2), size)
                .Node.Note(key, new(0, 2), 18, size.X - 6);
            return button;
        }
    }

    static string Face(string shape, Hue hue) => $"{shape}-{hue.ToString().ToLowerInvariant()}";

    static void PlayClick() => musicManager.self?.onClickBtn();
}
