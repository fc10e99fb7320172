namespace Pinetrail.Content;

/// <summary>The pieces that the pets' screens share.</summary>
static class PetPieces
{
    public static readonly PopUpMotion Swing = new(new(0, 0, 12), new(0.5f), alphaFrom: 0, duration: 0.3f);

    /// <summary>The pets' figures, which come back to their standing clip after any other.</summary>
    public static readonly PetStruct[] Figures =
    [
        .. Pet_Manager.PetIds.Select(pet => new PetStruct(
            Figure(pet, 1),
            Figure(pet, 1),
            Figure(pet, 2),
            Figure(pet, 3)
        )),
    ];

    /// <summary>A holder for whichever pet the rules put into a model slot.</summary>
    public static Node PetHolder(this Node slot)
    {
        var stand = slot.AddChild("Stand");
        var holder = stand.AddChild("Holder");
        stand.Add(new PetStand(holder));
        return holder;
    }

    /// <summary>A button with its caption on the left and a price on the right.</summary>
    public static IconLabel Priced(this Button button, string currency, int amount)
    {
        var (caption, width) = (button.Caption, button.Box.Size.X);
        caption.Node.LocalPosition -= Vector3.UnitX * 58;
        caption.Size -= Vector2.UnitX * 116;
        return button.Node.Price(currency, $"{amount}", new(width / 2 - 78, caption.Node.LocalPosition.Y), 26);
    }

    /// <summary>A row that scrolls between two places, which the rules know, in a window centred on the point.</summary>
    public static ScrollView Strip(
        this Node parent,
        Vector2 at,
        Vector2 cell,
        int count,
        Vector3 leftEnd,
        Vector3 rightEnd
    )
    {
        var size = new Vector2(cell.X * count - (leftEnd.X - rightEnd.X), cell.Y);
        var middle = leftEnd.AsVector2() + new Vector2((size.X - cell.X) / 2, 0);
        var window = parent.Group("Scroller", at - middle, size);
        var box = window.Require<Widget>();
        (box.Pivot, box.Clips) = (-2 * middle / size, true);
        var strip = window.Add(new ScrollView(window.Cells(leftEnd.AsVector2(), cell, centered: false).Node));
        strip.Spring.Strength = 5;
        return strip;
    }

    /// <summary>A frame that the rules swing in, with a bounce.</summary>
    public static Node SwingingFrame(this Node root, string title, Vector2 size) =>
        root.Frame(title, size, new(0, -10)).With(new ScaleTween { Ease = Ease.Overshoot });

    static Template Figure(int pet, int form) =>
        new($"pet{pet}-{form}", () => PetModels.Build(pet, form).With(new StandsAgain()));

    sealed class StandsAgain : Component
    {
        protected override void LateFrame()
        {
            if (Node.Require<ClipPlayer>() is var player && !player.IsPlaying())
                player.Play(PetDisplay.StandClip);
        }
    }
}
