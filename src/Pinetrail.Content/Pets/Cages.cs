/*
 * Builds the cage around a pet and the panel on which a rescued pet gives thanks. Build stacks a
 * base, bars and an empty node for the animal, then hands the bars' box and that node to a
 * PetTrap, which is told the pet's number. The bars' active state links the parts: once they are
 * inactive, BurstsOpen plays the opening effects.
 */
using static Pinetrail.Content.Solids;

namespace Pinetrail.Content;

/// <summary>The cages that hold pets: golden for a gift, iron for a rescue.</summary>
static class Cages
{
    const float Radius = 3.3f,
        Height = 5.6f,
        Floor = 0.7f;

    /// <summary>
    /// The three figures are made once and serve all cages; Build only makes new nodes from them.
    /// </summary>
    static readonly Figure Base = new(() => Cone(Radius + 0.6f, Radius + 0.3f, Floor, 16).Shaded(0xA8683A));
    static readonly Figure Golden = new(() => Bars(0xFFC53D, 0xF0508A));
    static readonly Figure Iron = new(() => Bars(0x8A94AC, 0xFFC53D));

    public static Node Build(int pet, bool isRescue)
    {
        var cage = new Node("cage") { Layer = Layer.HeroZoneIndex };
        cage.AddChild(Base.Build());
        var bars = cage.AddChild((isRescue ? Iron : Golden).Build()).OnLayer(Layer.obstacleIndex);
        // The bars stop nobody, but a blast finds them.
        bars.Add(
            new ColliderSphere
            {
                IsTrigger = true,
                Radius = Radius,
                Center = new(0, Height / 2, 0),
            }
        );
        var animal = cage.AddChild(
            new Node("animal") { LocalPosition = new(0, Floor, 0), LocalAngles = new(0, 190, 0) }
        );
        // The box is 5.6 + 3 = 8.6 high with its middle at 4.3, so its lower side lies on the
        // ground. Change both numbers together.
        return cage.With(
            new ColliderBox
            {
                IsTrigger = true,
                Size = new(2 * Radius + 1, Height + 3, Spot.Depth),
                Center = new(0, Height / 2 + 1.5f, 0),
            },
            new PetTrap
            {
                box = bars.Add(new Box { type = BoxType.stone }),
                animal = animal,
                PetID = pet,
                isDynamicCreate = isRescue,
            },
            new BurstsOpen(bars)
        );
    }

    /// <summary>What a rescued pet says.</summary>
    public static Node Thanks() =>
        Panels.Overlay(root =>
        {
            var speech = root.Edge(0, 1).Group("speech", new(0, -190)).PopsIn();
            var words = speech.Card(new(50, 0), new(500, 104)).Note("谢谢你救了我！", new(30, 0), size: 38);
            return new DialogPanel { roleSpr = speech.Medal("paw", new(-210, 0), size: 150), contextLbl = words };
        });

    /// <summary>
    /// Eight bars stand 45 degrees apart, and the turn by half of that, 22.5, puts a gap and not a
    /// bar at the front. The metal colour covers only the bracketed shapes; the knob is added after
    /// it to keep its own.
    /// </summary>
    static Shape Bars(Rgba metal, Rgba knob) =>
        (
            Tube(
                    0.13f,
                    0.13f,
                    [
                        new(0, Floor, Radius),
                        new(0, Height - 1, Radius),
                        new(0, Height + 1.2f, Radius * 0.66f),
                        new(0, Height + 2, 0),
                    ],
                    4
                )
                .Turned(yaw: 22.5f)
                .Around(8)
            + Ring(Radius, 0.2f, 16).At(0, Floor + 0.2f)
            + Ring(Radius - 0.12f, 0.17f, 16).At(0, Height - 0.3f)
            + Ring(0.6f, 0.15f, 10).Turned(pitch: 90).At(0, Height + 3.1f)
        )
            .Shaded(metal)
            .Shiny() + Ball(0.55f).Shaded(knob).Shiny().At(0, Height + 2.1f);

    /// <summary>
    /// Sits on the cage and not on the bars, so that it isn't switched off along with them.
    /// </summary>
    sealed class BurstsOpen(Node bars) : Component
    {
        protected override void Frame()
        {
            if (bars.Active)
                return;
            // Switched off first, as the bars stay inactive and the burst would otherwise repeat
            // on the next frame.
            IsEnabled = false;
            Effects.Poof.Spawn(Node.Position + new Vector3(0, Height, 2));
            Effects.Confetti.Spawn(Node.Position + Vector3.UnitY * Height);
            App.Current.Audio.Play(Sounds.CageOpen, GameRecordUtil.EffectVolumn);
        }
    }
}
