/*
 * Builds the level-complete screen and hands its pieces to a GameCompletePanel. Fill lays out the
 * board and the hero's side in one group that drops in, then the buttons in a second group, and
 * only then creates the panel, which takes those nodes and labels. The click handlers come last
 * because they are methods of the panel. The value labels start out empty, and the panel goes back
 * to the caller without being attached to a node here.
 */
namespace Pinetrail.Content;

/// <summary>The level-complete screen: the hero cheers on the left while the stars land on the board on the right.</summary>
static class VictoryLayout
{
    /// <summary>
    /// The rays, hero, sparkles, first-clear sign and upgrade button share this x, and PetAt is
    /// measured from it: -372 + 165 = -207. A change moves them together.
    /// </summary>
    const float HeroX = -372;

    /// <summary>Where the pet that adds to the coins stands: at the hero's side, in front of the stump, clear of the board.</summary>
    static readonly Vector2 PetAt = new(HeroX + 165, -150);

    /// <summary>How much a star swells on its way in: enough to stay clear of the first row below it.</summary>
    const float StarSwell = 1.2f;
    const int GiftPet = 2;

    /// <summary>
    /// Runs left, middle, right. An entry's index also picks its time from
    /// GameCompletePanel.StarFlights and its slot in the panel's stars array, so StarFlights needs
    /// a time for each entry.
    /// </summary>
    static readonly (Vector2 At, float Size, float Roll)[] StarPlaces =
    [
        (new(-164, 104), 140, 14),
        (new(0, 124), 172, 0),
        (new(164, 104), 140, -14),
    ];

    public static GameCompletePanel Fill(Node root)
    {
        root.Confetti();
        var center = root.Group("center").DropsIn().Sounding(Sounds.Swish);
        Podium(center);
        var board = center.Frame("闯关成功！", new(640, 520), at: new(200, 44));
        var time = Row(board, "clock", "闯关用时", y: -16);
        var coins = Row(board, "coins", "收集金币", y: -94);
        var task = Row(board, "task", "任务奖励", y: -172);
        var score = board.Text("", new(0, 26), 24);
        var firstPass = FirstPass(center);
        var stars = Stars(board);

        // Hangs from root and not from center, so it scales in instead of dropping with the board.
        // Children count from this group's origin: the gift button at y = 560 ends up at 560 - 288
        // = 272.
        var buttons = root.Group("Buttons", new(0, -288))
            .With(new ScaleTween { From = new(0.4f), Ease = Ease.Overshoot });
        var back = buttons.RoundButton("home", null, new(-76, 10), Hue.Blue, 92, "主菜单");
        var restart = buttons.RoundButton("restart", null, new(56, 10), Hue.Orange, 92, "重玩");
        var next = buttons.Beckoning("Next", new(346, 0)).MainButton("下一关", "next", null, Vector2.Zero, width: 320);
        var upgrade = buttons.Button("升级", "upgrade", null, new(HeroX, 0), Hue.Orange, 240);
        var (petGift, petModel) = PetGift(buttons);

        // Declared ahead of its value because the gift button's lambda in the initialiser captures
        // it. The lambda reads the variable only on a click, after the assignment.
        GameCompletePanel panel = null!;
        // The enemy fields carry the task-reward row and Diamoid the first-clear sign, so go by
        // the assignments and not by the field names.
        panel = new()
        {
            all = center,
            stars = stars,
            // Slow enough that each row is read before the next, and the last before the chests or the level-up cover it.
            areaShowInterval = 0.8f,
            scoreArea = score.Node,
            scoreLabel = score,
            timeArea = time.Node,
            timeLabel = time.Label,
            coinArea = coins.Node,
            coinLabel = coins.Label,
            enemyArea = task.Node,
            enemyLabel = task.Label,
            enemySprite = task.Node.Picture("coin", new(-44, 0), 46),
            Diamoid = firstPass.Node,
            DiamoidLabel = firstPass.Label,
            starAudio1 = Sounds.StarStamp,
            starAudio2 = Sounds.SecondStarStamp,
            starAudio3 = Sounds.ThirdStarStamp,
            panelAudio = Sounds.Reward,
            petContent = center.ModelSlot(PetAt, zoom: 32).AddChild("Pet"),
            buttons = buttons,
            nextLabel = next.Caption,
            UpdateBtn = upgrade.Node,
            updateButtonLabel = upgrade.Caption,
            moreLevel = upgrade.Node.Badge("", new(108, 34)),
            guideContent = upgrade.Node.UpgradeHint(default, isButton: false),
            superGrift = buttons.GiftButton("gift-gold", "首充礼包", () => panel.OnSuperGrift(), new(-566, 560)),
            emoGift = petGift.Node,
            petAni = petModel,
        };
        back.OnClick(panel.Back);
        restart.OnClick(panel.OnRestart);
        next.OnClick(panel.Next);
        upgrade.OnClick(panel.OnUpDate);
        petGift.OnClick(panel.clickemoGift);
        return panel;
    }

    static void Podium(Node center)
    {
        center.Rays(new(HeroX, 60), 860);
        center.Stage(new(HeroX, -90), zoom: 37, width: 310).Add(new CurrentHeroFigure(HeroClips.Cheer));
        center.Sparkles(new(HeroX, 90), 220, count: 9);
    }

    /// <summary>A captioned row; the node that it returns is the value, which pops in later.</summary>
    static (Node Node, Label Label) Row(Node board, string icon, string caption, float y)
    {
        var row = board.Well(new(0, y), new(540, 70));
        row.Picture(icon, new(-224, 2), 56);
        row.Note(caption, new(-180, 0), 30, 170, align: -1);
        // Only the number sits in this group, so the icon and the caption stay out of its pop and
        // its sound.
        var value = row.Group("Value", new(160, 0)).PopsIn(0.01f).Sounding(Sounds.Coin);
        return (value, value.Text("", new(86, 0), 38, 220, align: 1));
    }

    static IconLabel FirstPass(Node center)
    {
        var sign = center.Picture("plank", new(HeroX, -188), new Vector2(330, 76)).Node.PopsIn(0.6f);
        sign.Text("首次通关", new(-58, 3), 30, 150).Tinted(Inks.Gold);
        return new(sign, sign.Picture("diamond", new(52, 4), 52), sign.Text("", new(84, 3), 36, 60, align: -1));
    }

    static Node[] Stars(Node board)
    {
        // Each socket takes the roll at which its star comes to rest, so the outlines match on
        // landing.
        foreach (var (at, size, roll) in StarPlaces)
            board.Picture("star-empty", at, size).Node.LocalRotation = Turn.Roll(roll);
        return [.. StarPlaces.Select((place, index) => Star(board, place, GameCompletePanel.StarFlights[index]))];
    }

    /// <summary>Swells and spins above its socket, and slams into it as the board shakes.</summary>
    static Node Star(Node board, (Vector2 At, float Size, float Roll) place, float flight)
    {
        var star = board.Group("Star", place.At).Sounding(Sounds.Star);
        star.Glow(default, place.Size * 1.25f).Node.FadesIn(flight).Pulses(1.15f);
        star.Burst("star", default, place.Size * 1.25f, delay: flight);
        // Grows to 1.08, peaks at 1.2 and settles at 1. Leaving the roll aside, the middle star
        // then reaches down to 124 - 172 * 1.2 / 2 = 20.8, and the first row's top is at -16 + 35
        // = 19, so a larger swell or star would touch it.
        var swell = Curve.Smooth((0, 0), (0.35f, StarSwell * 0.9f), (0.86f, StarSwell), (1, 1));
        // Both tweens last one flight, so growth and spin end together, as the burst's delay runs
        // out. The left star turns from 374 to 14 degrees: one whole turn.
        star.Picture("star", default, place.Size)
            .Node.Enters(
                new ScaleTween
                {
                    From = Vector3.Zero,
                    Curve = swell,
                    Duration = flight,
                }
            )
            .Enters(
                new TurnTween
                {
                    From = new(0, 0, place.Roll + 360),
                    To = new(0, 0, place.Roll),
                    Duration = flight,
                }
            );
        return star;
    }

    static (Button Button, ClipPlayer Model) PetGift(Node buttons)
    {
        var gift = buttons.Group("宠物", new(-566, 420), new(120));
        gift.Glow(default, 170);
        var pet = gift.ModelSlot(new(0, -40), zoom: 20).Showing(PetModels.Build(GiftPet, form: 1));
        gift.Text("宠物", new(0, -54), 24, 120);
        return (gift.Clickable(), pet.Require<ClipPlayer>());
    }
}
