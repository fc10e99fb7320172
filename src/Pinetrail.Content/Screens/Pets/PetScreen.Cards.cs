/*
 * Builds the parts of the pet screen that show a pet's forms, and the scrolling list of pets.
 * Manager takes nodes already made, in shared, adds the level-up controls and the offer of a pet,
 * and returns the PetPanelManager that holds them. FormCard lays out one form as a PetUI, and
 * LastFormCard decorates it for the last form. PetList does not build its cells itself but hands
 * Cell to a PetChooseGridCreator as a template.
 */
namespace Pinetrail.Content;

// The cards of the pet's forms, and the list.
static partial class PetScreen
{
    /// <summary>Brings the places that the rules give the cards as close together as the frame needs them.</summary>
    const float CardRowScale = 0.68f;
    const float ListY = -286;

    /// <summary>The stands frame every pet alike, so none needs a place of its own.</summary>
    static readonly PetPosition[] Centred =
    [
        .. Pet_Manager.PetIds.Select(pet => new PetPosition(PetShop.GetPetName(pet, ""), Vector3.Zero)),
    ];

    static PetPanelManager Manager(Shared shared)
    {
        // The arrow and both level buttons share this group, so they can be switched as one; the
        // last card carries it as BtnGo.
        var growing = shared.Owned.Group("growing");
        growing.Picture("arrow-right", new(0, 10), 54).Tinted(Inks.Gold).Node.Pulses(1.2f);
        var level = growing.Button("升级", "upgrade", null, new(-175, -174), Hue.Green, 310, 74).WithKeys(Key.Enter);
        var top = growing.Button("一键满级", "crown", null, new(170, -174), Hue.Orange, 330, 74);
        level.Priced("coin", PetShop.LevelPrice);
        top.Priced("diamond", PetShop.TopLevelPrice);

        var offer = shared.Offer;
        offer.Rays(new(-165, 0), 340);
        var offered = offer.Stage(new(-165, -112), zoom: 41, width: 250).PetHolder();
        offer.Sparkles(new(-165, 10), 150);
        offer.Sticker("满级形态", new(-262, 128));

        // LastFormCard adds its nodes to the row while this initializer runs, and the with
        // expression yields a copy of its PetUI with BtnGo set. The three position fields are
        // given the same array of zero offsets.
        var manager = new PetPanelManager
        {
            PetListGo = shared.List,
            showCoinUI = shared.Coins,
            showDiaUI = shared.Diamonds,
            btnAllPet = shared.Gift.Node,
            HavePetParent = shared.Owned,
            PrePet = shared.PresentForm,
            LastPet = LastFormCard(shared.CardRow) with { BtnGo = growing },
            PetLevelPic = ["egg", "wings", "crown"],
            NotHavePetParent = offer,
            notPetModelParent = offered,
            notPetName = offer.Text("", new(165, 96), 42, 280),
            notPetSkill = offer.Paragraph("", new(165, 28), new(286, 70), 24),
            MoneyHint = [shared.MoneyPrice],
            CurryHint = [shared.CoinPrice.Node],
            CurryCount = [shared.CoinPrice.Label],
            payBtnHintList = [shared.Buy.Caption],
            haveLeftPetPos = Centred,
            haveRightPetPos = Centred,
            norHavePetPos = Centred,
            boughtSound = Sounds.Unlock,
            grownSound = Sounds.Upgrade,
        };
        level.OnClick(manager.BtnLevelUpPet);
        top.OnClick(manager.BtnOneKeyLevel);
        return manager;
    }

    static PetUI LastFormCard(Node row) =>
        FormCard(
            row,
            PetPanelManager.LastCardBeside,
            "card-gold",
            glory =>
            {
                glory.Rays(new(0, 10), 280);
                // The trophies stand clear of the card on both sides: the card reaches 145 from
                // its centre, and a trophy 120 wide at 238 covers 178 to 298.
                foreach (var side in new[] { -1, 1 })
                {
                    glory.Picture("trophy", new(side * 238, 0), 120).Node.Bobs();
                    glory.Sparkles(new(side * 238, 0), 80, 5);
                }
                glory
                    .Picture("plank", new(0, -178), new Vector2(240, 64))
                    .Node.Text("已满级", new(0, 2), 32, 180)
                    .Tinted(Inks.Gold);
            }
        );

    static PetUI FormCard(Node row, float x, string picture, Action<Node>? atTopLevel = null)
    {
        var place = row.Group("form", new(x, 0));
        var card = place.Card(new(0, 12), new(290, 290), picture);
        // Cancels the row's scale, so that only the distances between cards shrink: enlarged by 1
        // / 0.68, about 1.47, the card is back at its own 290 once the row's 0.68 applies. Both
        // scales must use the same constant, or the cards change size.
        card.LocalScale = new(1 / CardRowScale);
        // Runs before the stump and the model slot are added, so the decoration comes ahead of
        // them among the card's children. Without the argument no glory group is made.
        atTopLevel?.Invoke(card.Group("glory"));
        card.Picture("stump", new(0, -78), 150);
        return new(
            place,
            petModelParent: card.ModelSlot(new(0, -72), zoom: 29).PetHolder(),
            petName: card.Text("", new(-126, 114), 26, 140, align: -1),
            petLevel: card.Picture("egg", new(108, 72), 44),
            petSkill: card.Note("", new(0, -116), 21, 262),
            petBg: card.Require<Sprite>(),
            petLevelText: card.Note("", new(128, 114), 22, 90, align: 1)
        );
    }

    static Node PetList(Node root)
    {
        var shelf = root.Group("list", new(0, ListY)).SlidesIn(from: new(0, -170));
        shelf.Picture("plank", default, new Vector2(1030, 144));
        var strip = shelf.Strip(
            default,
            new(160, 140),
            Pet_Manager.PetCount,
            PetChooseGridCreator.LeftEnd,
            PetChooseGridCreator.RightEnd
        );
        // The node returned is the strip's content, which carries the creator, not the shelf
        // around it. Cell is passed as a factory, so each cell built gets its own nodes and its
        // own PetChooseGrid.
        return strip.Content.With(new PetChooseGridCreator { cellTemplate = new("cell", Cell) });
    }

    static Node Cell()
    {
        var size = new Vector2(144, 120);
        var card = new Node().With(new Sprite("card") { Size = size });
        var image = card.Picture("paw", new(0, 3), 106);
        var locked = card.Picture("lock", new(46, -30), 42).Node;
        // At 154 by 130 the frame is larger than the card but stays within the list's cell of 160
        // by 140, so it does not reach into the neighbouring cells.
        var frame = card.Picture("highlight", default, size + new Vector2(10)).Node;
        var searching = card.Picture("pill", new(0, -38), new Vector2(116, 30)).Node;
        searching.Picture("search", new(-44, 0), 32);
        var cell = new PetChooseGrid
        {
            petImage = image,
            noPet = locked,
            foreGround = frame,
            chooseFlagSprite = card.Picture("flag", new(-46, 32), 46).Node.PopsIn(),
            searchProcessSprite = searching,
            timeLabel = searching.Text("", new(12, 1), 20, 76),
            searchFinishSprite = card.Picture("chest-gold", new(42, -30), 52).Node.Bobs(6, 0.4f),
        };
        card.With(cell).Clickable(cell.OnClick);
        return card;
    }
}
