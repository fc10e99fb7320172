/*
 * Builds celebration effects out of ordinary pictures and tweens. Confetti gives each scrap its
 * own looping fall, whereas Burst lays out a finished ring and animates the ring as a whole. Both
 * attach their tweens through Enters, so they start afresh at each showing. DropsIn uses With
 * instead and adds no Entrance, because the panel plays that tween itself.
 */
namespace Pinetrail.Content;

// Pieces for the moments that are worth a cheer.
public static partial class PanelKit
{
    static readonly Rgba[] PartyColors = [0xFFD83A, 0xFF6B5E, 0x59C8FF, 0x7FE05A, 0xFF8FD0, 0xFFFFFF];

    extension(Node parent)
    {
        /// <summary>Scraps of coloured paper that flutter down the whole window.</summary>
        public Node Confetti()
        {
            const int Count = 56;
            const float Fall = 1040;
            var shower = parent.Edge(0, 1);
            // The fixed seed gives the same shower at each build; one more draw inside the loop
            // shifts all the later ones.
            var dice = new Dice(seed: Count);
            for (var i = 0; i < Count; i++)
            {
                // Each scrap gets its own slice of a 1500-wide line, so none of it stays bare:
                // before the dice add to it, scrap 0 starts at -750 and scrap 28 at 0. The 30 puts
                // the start above the window's upper edge.
                var start = new Vector3(((i + dice.Next()) / Count - 0.5f) * 1500, 30, 0);
                var scrap = shower.Picture("white", default, new Vector2(dice.Range(10, 15), dice.Range(18, 26)));
                scrap.Tinted(PartyColors[i % PartyColors.Length]).Node.Spins(dice.Range(1.1f, 2.6f));
                scrap.Node.Enters(
                    new MoveTween
                    {
                        From = start,
                        To = start + new Vector3(dice.Around(140), -Fall, 0),
                        Duration = dice.Range(2.6f, 5),
                        Delay = dice.Range(0, 2.4f),
                        Ease = Ease.Linear,
                        Repeat = TweenRepeat.Loop,
                    }
                );
            }
            return shower;
        }

        /// <summary>A ring of pictures that flies apart and fades, each time it is shown.</summary>
        public Node Burst(string picture, Vector2 at, float radius, float delay = 0, int count = 10)
        {
            const float Seconds = 0.7f;
            var ring = parent.Group("Burst", at);
            // Odd pictures sit at 0.7 of the radius, so an even count alternates evenly. A radius
            // of 200 gives distances of 200 and 140 and a size of 52; from about 215 on, the size
            // stays at 56.
            for (var i = 0; i < count; i++)
                ring.Picture(
                    picture,
                    Solids.Direction(360f * i / count) * radius * (i % 2 == 0 ? 1 : 0.7f),
                    MathF.Min(radius * 0.26f, 56)
                );
            // Opaque after 5% of the time, held until 55%, then gone at the end.
            var fade = Curve.Straight((0, 0), (0.05f, 1), (0.55f, 1), (1, 0));
            return ring.Enters(
                    new ScaleTween
                    {
                        From = new(0.2f),
                        Duration = Seconds,
                        Delay = delay,
                    }
                )
                .Enters(
                    new FadeTween
                    {
                        Curve = fade,
                        Duration = Seconds,
                        Delay = delay,
                    }
                );
        }

        /// <summary>A group that pulses, for the button that the player most likely wants.</summary>
        public Node Beckoning(string name, Vector2 at) => parent.Group(name, at).Pulses(1.05f);
    }

    /// <summary>Gives a body the way in that a <see cref="SlidingPanel"/> plays.</summary>
    public static Node DropsIn(this Node body) =>
        body.With(
            new MoveTween
            {
                From = body.LocalPosition + new Vector3(0, 760, 0),
                To = body.LocalPosition,
                Curve = Curve.Smooth((0, 0), (0.28f, 1.04f), (0.42f, 0.985f), (0.56f, 1), (1, 1)),
            }
        );
}
