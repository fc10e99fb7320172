/*
 * Builds the dialog that offers to unlock either one level or all of them. Choice makes the two
 * cards, their empty labels and prices go into an UnlockPanel, and the buttons are then tied to
 * that panel's methods. The panel is returned to Panels.Dialog.
 */
namespace Pinetrail.Content;

/// <summary>The dialog of a locked level.</summary>
static class UnlockDialog
{
    public static Node Build() =>
        Panels.Dialog(
            "解锁关卡",
            size: new(720, 520),
            body =>
            {
                body.Sounding(Sounds.Refuse);
                var need = body.Well(new(0, 142), new(620, 84));
                need.Picture("lock", new(-250, 2), 64);
                need.Note("集满", new(-130, 0), 30, 80);
                need.Note("就能免费开启", new(126, 0), 30, 220);
                var (one, all) = (
                    Choice(body, -158, "unlock", "只解锁这一关", "card"),
                    Choice(body, 158, "map", "解锁全部关卡", "card-gold")
                );
                // On the single-level card a diamond price and a plain text take nearly the same
                // spot, and the panel holds both, so showing the two together would overlap them.
                // The card for all levels has only the diamond price.
                var panel = new UnlockPanel
                {
                    panel = body,
                    starRequestLabel = need.Price("star", "", new(-10, 0), 38).Label,
                    Diam = one.Price("diamond", "", new(4, -28)).Node,
                    rmbCost = one.Text("", new(0, -28), 32, 200),
                    rmbCostDes = one.Note("", new(0, -152), 18, 200),
                    DiamAll = all.Price("diamond", "", new(4, -28)).Node,
                };
                one.Button("解锁", "key", panel.Unlock, new(0, -90), Hue.Orange, 220, 72).WithKeys(Key.Enter);
                all.Button("全部解锁", "key", panel.UnlockAll, new(0, -90), Hue.Blue, 240, 72);
                body.CloseButton(panel.Dismiss);
                return panel;
            }
        );

    static Node Choice(Node body, float x, string icon, string words, string picture)
    {
        var card = body.Card(new(x, -46), new(296, 272), picture);
        card.Note(words, new(0, 104), 26, 250);
        card.Picture(icon, new(0, 38), 88).Node.Bobs(5);
        return card;
    }
}
