/*
 * Puts the ride models to use in two places. Mount makes a rideable one for the level, with its
 * control, seat and mouth; Choice shows one on a card of the offer, where Rider seats the current
 * hero. Tongue is separate from both: it hangs an inactive node on a hero, whose line is shared by
 * the attack and by the tip that is drawn at its end.
 */
namespace Pinetrail.Content;

/// <summary>The rides under the hero, the dinosaur's tongue, and the offer of a ride within a level.</summary>
public static class RidesInRun
{
    /// <summary>The rules nudge each hero by a unit or two in the saddle's own space; this makes that a hair's breadth.</summary>
    const float SaddleScale = 0.05f;

    /// <summary>
    /// Each template holds a function, so a mount is built when the template calls it and not when
    /// this list is made.
    /// </summary>
    public static Template[] Mounts { get; } =
    [new("Dinosaur", () => Mount(RideDataManager.Dinosaur)), new("Mech", () => Mount(RideDataManager.Mech))];

    public static void Register(Catalog catalog) => catalog.AddPanel(UIPanelNames.RideSelectPanel, Offer);

    public static AdsorbentAttack Tongue(Node hero)
    {
        // One line serves three users: it is a component of the node, the attack gets it as
        // mLineRender, and TongueTip draws at its last point.
        var line = new Line(Specks.Streak) { Finish = new(0xFF6A88) };
        var tongue = hero.AddChild(new Node("tongue") { Active = false }).With(line, new TongueTip(line));
        return tongue.Add(
            new AdsorbentAttack
            {
                mLineRender = line,
                extendDuration = 0.16f,
                stayDuration = 0.06f,
                narrowDuration = 0.2f,
                attackDistance = 24,
            }
        );
    }

    static Node Mount(int ride)
    {
        var model = RideModels.Build(ride);
        // Both figures must keep a joint called "seat", or the next line fails on null.
        var seat = model.FindBelow("seat")!;
        // At 0.05 a nudge of 2 units moves the hero by 0.1. The mech's seat keeps its full scale.
        seat.LocalScale = new(ride == RideDataManager.Dinosaur ? SaddleScale : 1);
        return model.With(
            new RiderControl { movePoint = seat, tonguePoint = model.FindBelow("mouth") },
            Shadows.Under(3.8f)
        );
    }

    static Node Offer() =>
        Panels.Dialog(
            "选择坐骑",
            size: new(900, 560),
            body =>
            {
                var trial = Choice(body, -210, RideDataManager.Dinosaur, "长舌龙", "本关免费试骑")
                    .Button("试骑", "ride", null, new(0, -196), width: 240)
                    .WithKeys(Key.Enter);
                var card = Choice(body, 210, RideDataManager.Mech, "机甲战神", "永久拥有");
                card.Price("diamond", $"{RideSelecPanel.MechPrice}", new(108, 118));
                var buy = card.Button("购买", "cart", null, new(0, -196), Hue.Orange, width: 240);

                // Made after the buttons, because it needs the caption of the buy button, and
                // before the clicks are bound, because they call its methods.
                var panel = new RideSelecPanel { payHintText = buy.Caption! };
                trial.OnClick(panel.BtnGetRide_1);
                buy.OnClick(panel.BtnGetRide_2);
                body.CloseButton(panel.Close);
                return panel;
            }
        );

    /// <summary>
    /// Builds the card and returns it, so that Offer can add the button and, for the mech, the
    /// price. The seat gets a Rider in place of the control that Mount adds.
    /// </summary>
    static Node Choice(Node body, float x, int ride, string name, string terms)
    {
        var card = body.Card(new(x, 8), new(380, 400), ride == RideDataManager.Mech ? "card-gold" : "card");
        card.Glow(new(0, 0), 320);
        var model = RideModels.Build(ride);
        model.Require<Animator>().RealTime = true;
        model.FindBelow("seat")!.Add(new Rider(ride));
        card.ModelSlot(new(0, -108), zoom: 20, yaw: 140).Showing(model);
        card.Text(name, new(0, 162), size: 34, width: 340);
        card.Note(terms, new(0, -132), width: 340);
        return card;
    }

    /// <summary>Seats the hero on an offered ride each time that the offer shows, as it would sit on it in the level.</summary>
    sealed class Rider(int ride) : Component
    {
        protected override void Enabled()
        {
            // The list is copied first, since destroying a child changes the children being walked
            // through. Without this step heroes would pile up on the seat with each showing.
            foreach (var earlier in Node.Children.ToList())
                earlier.DestroyNow();
            // Read at each showing, so a hero chosen since the last one appears.
            var hero = (HeroKind)GameRecordUtil.RoleID;
            Node.Showing(ride == RideDataManager.Dinosaur ? HeroModels.Rider(hero) : HeroModels.Pilot(hero));
        }
    }

    sealed class TongueTip(Line tongue) : Drawable
    {
        /// <summary>
        /// Places the puff by the line's last point alone and leaves the node's own matrix out. The
        /// line must have a point by then, as an empty one makes the index throw.
        /// </summary>
        public override void Draw(IPainter painter, in Matrix4x4 world) =>
            painter.Draw(Specks.Puff, Matrix4x4.CreateTranslation(tongue.Points[^1]), tongue.Finish);

        /// <summary>
        /// The node starts inactive, so the sound comes with each lash and not when the tongue is
        /// made.
        /// </summary>
        protected override void Enabled() => App.Current.Audio.Play(Sounds.Dash, GameRecordUtil.EffectVolumn);
    }
}
