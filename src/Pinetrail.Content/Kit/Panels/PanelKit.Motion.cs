/*
 * Attaches tweens to nodes in two ways. Entrances go through Enters, which pairs the tween with an
 * Entrance that replays it at each showing; Pulses, Bobs and Spins go through With and repeat
 * without end. SlidesIn and Bobs read the node's position when they are called, so place the node
 * first. The methods return the node they were called on, so that calls chain.
 */
namespace Pinetrail.Content;

public static partial class PanelKit
{
    extension(Node node)
    {
        /// <summary>Springs up whenever it is shown.</summary>
        public Node PopsIn(float delay = 0) =>
            node.Enters(
                new ScaleTween
                {
                    From = new(delay > 0 ? 0.01f : 0.7f),
                    Duration = 0.28f,
                    Delay = delay,
                    Ease = Ease.Overshoot,
                }
            );

        /// <summary>Slides to its place from an offset whenever it is shown.</summary>
        public Node SlidesIn(Vector2 from, float delay = 0) =>
            node.Enters(
                new MoveTween
                {
                    From = node.LocalPosition + new Vector3(from, 0),
                    To = node.LocalPosition,
                    Duration = 0.35f,
                    Delay = delay,
                    Ease = Ease.Overshoot,
                }
            );

        // Sets neither end of the fade and so relies on the defaults of FadeTween, unlike Bursts,
        // which must name 1 and 0 to fade out.
        public Node FadesIn(float delay = 0) => node.Enters(new FadeTween { Duration = 0.18f, Delay = delay });

        public Node Pulses(float scale = 1.07f) =>
            node.With(
                new ScaleTween
                {
                    To = new(scale),
                    Duration = 0.55f,
                    Ease = Ease.InOut,
                    Repeat = TweenRepeat.BackAndForth,
                }
            );

        // The place at the time of the call is one end of the path, not its middle: a node at y 50
        // moves between 50 and 60 by default.
        public Node Bobs(float height = 10, float seconds = 0.8f) =>
            node.With(
                new MoveTween
                {
                    From = node.LocalPosition,
                    To = node.LocalPosition + Vector3.UnitY * height,
                    Duration = seconds,
                    Ease = Ease.InOut,
                    Repeat = TweenRepeat.BackAndForth,
                }
            );

        // Linear easing and a full turn let the end of one loop meet the start of the next without
        // a visible jerk.
        public Node Spins(float seconds) =>
            node.With(
                new TurnTween
                {
                    To = new(0, 0, -360),
                    Duration = seconds,
                    Ease = Ease.Linear,
                    Repeat = TweenRepeat.Loop,
                }
            );

        /// <summary>Fills the node with pictures that fly out from its middle in a ring and fade, whenever it is shown.</summary>
        /// <param name="piece">How far the picture of a number flies, and its size.</param>
        public Node Bursts(string picture, int count, float seconds, Func<int, (float Distance, float Size)> piece)
        {
            for (var i = 0; i < count; i++)
            {
                // Angles are in half turns, so a count of 4 sends the pictures right, up, left and
                // down in that order.
                var (y, x) = float.SinCosPi(2f * i / count);
                // Asked once for each picture while building, so replays repeat the same distances
                // and sizes.
                var (distance, size) = piece(i);
                // Both tweens last equally long, so a picture vanishes just as it reaches its
                // distance.
                node.Picture(picture, default, size)
                    .Node.Enters(new MoveTween { To = new Vector3(x, y, 0) * distance, Duration = seconds })
                    .Enters(
                        new FadeTween
                        {
                            From = 1,
                            To = 0,
                            Duration = seconds,
                            Ease = Ease.In,
                        }
                    );
            }
            return node;
        }

        /// <summary>Plays a tween afresh whenever the node is shown.</summary>
        public Node Enters(Tween tween) => node.With(tween, new Entrance(tween));
    }
}
