/*
 * Keeps a list of moving particles and draws the style's mesh once for each. Play sets the burst
 * as a debt; Advance, which Animate calls with the frame's time, pays that debt through Emit, then
 * ages and moves the whole list and drops particles whose life is over. Draw only reads the list,
 * so how often it runs has no effect on the motion.
 */
using System.Runtime.InteropServices;

namespace Pinetrail.Engine;

/// <summary>Gives off particles, upright however its node is turned. It starts afresh each time that it is enabled.</summary>
public sealed class Emitter(ParticleStyle style) : Drawable
{
    readonly List<Particle> particles = [];
    /// <summary>
    /// The fraction of a particle still owed carries over between steps: at a Rate of 10 and steps
    /// of 0.05 seconds, one comes every second step.
    /// </summary>
    float owed,
        fan;

    /// <summary>The size of the particles that come from now on.</summary>
    public float Size { get; set; } = style.Size;

    public bool PlaysByItself { get; init; } = true;

    public bool IsEmitting { get; private set; }

    Dice Dice => field ??= new((int)Clock.FrameCount + (int)Node.Position.X * 31 + Node.Components.Count * style.Burst);

    /// <summary>Starts from the beginning, with its burst; particles that are under way stay.</summary>
    public void Play()
    {
        IsEmitting = true;
        // Set and not added, so playing twice before the next step still gives one burst.
        owed = style.Burst;
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>Moves on by some time at once.</summary>
    public void Advance(float seconds)
    {
        if (IsEmitting)
            Emit(seconds);
        // Particle is a struct, so it is changed in place through the span; the list must not grow
        // or shrink inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Age is the share of life gone by: with a Life of 0.6, a step of 0.15 seconds adds
            // 0.25.
            particle.Age += seconds / particle.Life;
            particle.Velocity.Y += style.Lift * seconds;
            // Without the floor at 0, a long step would turn the motion round: a Drag of 3 over
            // 0.5 seconds gives -0.5.
            particle.Velocity *= MathF.Max(0, 1 - style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angles += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    public override void Draw(IPainter painter, in Matrix4x4 world)
    {
        // Takes only place and scale from the node, which drops its rotation. Particles left
        // behind skip this, as their positions are already in the world.
        var upright = Maths.Pose(world.Translation, Quaternion.Identity, new(world.Y.Length()));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var size = new Vector3(particle.Size * style.SizeOverLife.At(particle.Age));
            var pose = Maths.Pose(particle.Position, Turn.Angles(particle.Angles), size);
            var tint = particle.Color.Faded(style.OpacityOverLife?.At(particle.Age) ?? 1);
            painter.Draw(style.Mesh, style.LeftBehind ? pose : pose * upright, new(tint, style.Blend));
        }
    }

    protected override void Enabled()
    {
        if (PlaysByItself)
            Play();
    }

    protected override void Disabled()
    {
        Stop();
        Clear();
    }

    protected override void Animate() => Advance(Clock.Delta);

    void Emit(float seconds)
    {
        for (owed += style.Rate * seconds; owed >= 1; owed--)
            particles.Add(NewParticle());
        // With no Rate, emitting ends once the burst is out.
        IsEmitting = style.Rate > 0;
    }

    Particle NewParticle()
    {
        // Steps of the golden ratio fill the fan evenly, however few there are.
        fan = Maths.Wrap(fan + 0.618f + Dice.Around(0.03f), 1);
        // Maps the fan from 0..1 to either side of the heading: 0.75 with Heading 90 and Spread
        // 180 gives 180 degrees, to the left.
        var heading = float.DegreesToRadians(style.Heading + style.Spread * (2 * fan - 1));
        var place = Scatter() * style.Area;
        var axes = style.Tumbles ? Vector3.One : Vector3.UnitZ;
        return new()
        {
            Position = style.LeftBehind ? Node.DrawnPosition + place : place,
            Velocity = new Vector3(MathF.Cos(heading), MathF.Sin(heading), Dice.Around(0.25f)) * Varied(style.Speed),
            Angles = style.Spin == 0 ? Vector3.Zero : Scatter() * axes * 180,
            Spin = Scatter() * axes * style.Spin,
            Life = Varied(style.Life),
            Size = Varied(Size),
            Color = Dice.Pick<Rgba>(style.Colors),
        };
    }

    Vector3 Scatter() => new(Dice.Around(1), Dice.Around(1), Dice.Around(1));

    float Varied(float value) => value * (1 + Dice.Around(style.Variety));

    struct Particle
    {
        public Vector3 Position,
            Velocity,
            Angles,
            Spin;
        public float Age,
            Life,
            Size;
        public Rgba Color;
    }
}
