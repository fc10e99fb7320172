/*
 * Builds the dialog of suggested offers and wires it to a SuggestsPanel. Build puts a showcase
 * with a buy button and arrows on the left and a grid of offers on the right, then hands their
 * nodes to the panel, whose handlers the buttons call. The showcase holds its alternative displays
 * side by side in the tree, each as a node of its own for the panel. The grid's cells come from
 * the Offer template, which runs BuildOffer.
 */
namespace Pinetrail.Content;

/// <summary>The suggested offers: a stage on the left, the list on the right.</summary>
static class SuggestionDialog
{
    /// <summary>
    /// The stage, the model slot and the hero's stump share this floor height; the companions'
    /// stages sit 20 lower, at -170.
    /// </summary>
    const float Floor = -150;
    const float StageX = -290;

    static readonly Vector2 Cell = new(128, 140);
    static readonly Template Offer = new("Offer", BuildOffer);

    public static Node Build() =>
        Panels.Dialog(
            "超值推荐",
            new(1160, 630),
            body =>
            {
                var window = body.Showcase(new(StageX, 36), new(500, 430));
                var stage = window.Group("Stage");
                stage.Stage(new(0, Floor), zoom: 1, width: 260);
                // Offers of 128 by 140 on a pitch of 137 by 166 leave gaps of 9 across and 26
                // down.
                var cells = body.Well(new(260, -12), new(564, 526)).Cells(new(0, 0), new(137, 166), columns: 4).Node;
                var buy = body.BuyButton(new(StageX, -232));
                var panel = new SuggestsPanel
                {
                    list = cells.Add(new SuggestGridCreator { cellTemplate = Offer }),
                    countLabel = buy.Caption,
                    objStage = stage,
                    objStar = window.IconRow("star", 5, new(0, 182), size: 42)[0].Node.Parent!,
                    objMunro = Companions(window),
                    objTavi = Perks(window.Group("Mecha")),
                    objAll = AllHeroes(window),
                    objPet = PackPictures.Pets(window, spacing: 54),
                    coinObj = window.Prize("coin-sack", new(0, -30), 250).Node.Parent!,
                    diamondObj = window.Prize("chest-open", new(0, -30), 250).Node.Parent!,
                    showContainer = window.ModelSlot(new(0, Floor), zoom: 1.1f, yaw: 180),
                };
                // Clicks are wired last because the panel's initializer needs buy.Caption, while
                // the handlers need the finished panel.
                buy.OnClick(panel.OnClickBuy);
                body.Arrow(-1, panel.OnLeft, new(StageX - 206, -232));
                body.Arrow(1, panel.OnRight, new(StageX + 206, -232));
                body.CloseButton(panel.OnClickCanel);
                return panel;
            }
        );

    static Node Companions(Node window)
    {
        var group = Perks(window.Group("StarMage"));
        // Index 0 stands at x = -182 and index 1 at 182, so a pair is centred on the window.
        foreach (var (index, pet) in PackGrants.MagePets.Index())
            group.PetStage(pet, new(index * 364 - 182, Floor - 20), zoom: 32);
        return group;
    }

    static Node Perks(Node group)
    {
        group.Perk("crown", "直升满级", new(-184, 100), size: 100);
        group.Perk("double-coin", "登录双倍", new(184, 100), size: 100);
        return group;
    }

    /// <summary>One hero on a stump, under an arch of the others.</summary>
    static Node AllHeroes(Node window)
    {
        var group = window.Group("Heroes");
        foreach (var (index, hero) in PackPictures.HeroesForSale.Index())
        {
            // Angles are in units of pi and run clockwise from the lower left. Index 0 gives 1.12,
            // or about (-177, -83); index 3 gives 0.5, the top at (0, 150); index 6 gives -0.12,
            // or about (177, -83). Seven heroes therefore fill the arch evenly.
            var (y, x) = float.SinCosPi(1.12f - index * 1.24f / 6);
            group.Medal($"head_{hero}", new(x * 190, y * 170 - 20), size: 100).Node.Parent!.PopsIn(0.04f * (index + 1));
        }
        group.HeroStage(HeroKind.Munro, new(0, Floor), zoom: 29);
        return group;
    }

    static Node BuildOffer()
    {
        var card = new Node().With(new Sprite("card") { Size = Cell });
        // Both icons lie on the same spot, and SuggestGrid receives them separately.
        var offer = new SuggestGrid
        {
            mHighbg = card.Highlight(Cell),
            Icon = card.Picture("gift", new(0, 18), 84),
            IconCoin = card.Picture("coins", new(0, 18), 78),
            nameLabel = card.Note("", new(0, -42), 21, Cell.X - 16),
        };
        card.Clickable(offer.OnClick);
        return card.With(offer);
    }
}
