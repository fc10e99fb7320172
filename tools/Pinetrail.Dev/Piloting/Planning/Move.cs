namespace Pinetrail.Dev;

/// <summary>A way to work the keys: head for an x, and jump at up to two moments. Times count steps from the move's start.</summary>
/// <param name="ToX">Where to go; null leaves the arrows alone.</param>
/// <param name="SteerFrom">Holding back at first rounds a ceiling's edge.</param>
readonly record struct Move(float? ToX, int FirstJump = Move.Never, int SecondJump = Move.Never, int SteerFrom = 0)
{
    public const int Never = -1;

    const float Tolerance = 1;
    const int AtTheTop = 21;
    const int BackAtTheStart = 38;

    /// <summary>How far the hero drifts in the air once the arrows are let go.</summary>
    const float AirDrift = 2.4f;

    static readonly float[] Reaches = [2.5f, 5, 7.5f, 10, 13, 16, 20, 25, 31, 38, 48];

    public static Move Wait => new(null);

    public bool JumpsAt(int step) => step == FirstJump || step == SecondJump;

    public bool JumpsAfter(int step) => Math.Max(FirstJump, SecondJump) >= step;

    /// <summary>Whether a hero on the ground here has some of this move still to do; once arrived, it is a wait.</summary>
    public bool IsUnderWay(float x) => JumpsAfter(0) || (ToX is { } to && MathF.Abs(to - x) > Tolerance);

    /// <summary>This move with each of its jumps some steps early or late, where that is not before the start.</summary>
    public IEnumerable<Move> Slipped(int steps)
    {
        foreach (var by in new[] { -steps, steps })
        {
            if (FirstJump != Never && FirstJump + by >= 0)
                yield return this with
                {
                    FirstJump = FirstJump + by,
                };
            if (SecondJump != Never && SecondJump + by > FirstJump + 1)
                yield return this with
                {
                    SecondJump = SecondJump + by,
                };
        }
    }

    /// <summary>What is left of this move after some steps.</summary>
    public Move After(int steps) => new(ToX, FirstJump - steps, SecondJump - steps, SteerFrom - steps);

    /// <summary>The arrow to hold: -1, 0 or 1.</summary>
    public int Steer(int step, in Stance hero)
    {
        if (ToX is not { } x || step < SteerFrom)
            return 0;
        if (hero.IsGrounded)
            return MathF.Sign(x - hero.Place.X);
        var rest = x - hero.Place.X - hero.Run * AirDrift;
        return MathF.Abs(rest) > Tolerance ? MathF.Sign(rest) : 0;
    }

    /// <summary>The moves worth trying from a stance.</summary>
    public static IEnumerable<Move> From(Stance hero)
    {
        var x = hero.Place.X;
        foreach (var offset in Reaches.SelectMany(reach => new[] { reach, -reach }).Prepend(0))
        {
            var (toX, reach) = (x + offset, MathF.Abs(offset));
            if (!hero.IsGrounded)
            {
                yield return new(toX);
                if (hero.JumpsLeft == 0)
                    continue;
                var top = Math.Max(0, (int)(hero.Rise / -Ghost.Gravity / Clock.StepLength) + 2);
                yield return new(toX, 0);
                yield return new(toX, top + 4);
                yield return new(toX, top, top + AtTheTop);
                yield return new(toX, top + 12, top + 12 + BackAtTheStart);
                continue;
            }
            if (reach is 2.5f or 7.5f or 16)
                yield return new(toX);
            if (reach <= 25)
                yield return new(toX, 0);
            if (reach <= 31)
                yield return new(toX, 0, AtTheTop);
            if (reach >= 25)
                yield return new(toX, 0, BackAtTheStart);
            if (reach is 5 or 10)
                yield return new(toX, 0, AtTheTop, SteerFrom: 30);
        }
    }
}
