/*
 * Builds the state graphs that choose a hero's clip from the flags, numbers and triggers set on
 * its Animator. InLevel makes the graph for play, once with a throw and once with a shot, and Menu
 * serves the hero screens. Clips also carry events at fractions of their length, which spawn
 * effects or call PlayerAnimator, so retiming a clip shifts gameplay as well as looks.
 */
namespace Pinetrail.Content;

/// <summary>Which of the <see cref="HeroClips"/> plays when.</summary>
static class HeroGraphs
{
    /// <summary>
    /// Lists of state names joined by "|", used as the sources of rules. They must match the names
    /// given to Add, and a state added to Afoot or Airborne also joins Free and every rule built on
    /// it.
    /// </summary>
    const string Afoot = "Idle|Run|Land|Push",
        Airborne = "Jump|Fall|Double Jump",
        Free = $"{Afoot}|{Airborne}|Flinch|ComeNew";

    /// <summary>A hit throws the hero back for as long as more than this is left of its hurt time.</summary>
    const float KnockBackEnds = 2.5f;

    /// <summary>
    /// The two graphs differ only in the clip behind "throw"; "hammer" plays Strike in both.
    /// </summary>
    public static AnimatorGraph Thrower { get; } = InLevel(HeroClips.Throw);
    public static AnimatorGraph Shooter { get; } = InLevel(HeroClips.Shoot);

    /// <summary>
    /// Standing turns to greeting only once "pause" has been set and is now false. Without the
    /// IsSet test, a flag nobody has touched could pass for one that was lowered.
    /// </summary>
    public static AnimatorGraph Menu { get; } =
        new AnimatorGraph()
            .Add("stand", HeroClips.Idle)
            .Add("comeIn", HeroClips.Flourish)
            .Add("standnew", HeroClips.Greet)
            .Add("ride", HeroClips.Ride)
            .When("stand|standnew", "comeIn", a => a.Flag("comein"))
            .Then("comeIn", "stand")
            .When("standnew", "stand", a => a.Flag("pause"), fade: 0.3f)
            .When("stand", "standnew", a => a.IsSet("pause") && !a.Flag("pause"), fade: 0.3f);

    /// <summary>
    /// In the throw rules Take comes last after &amp;&amp;, so the other tests must hold before
    /// DoThrow is taken: without UseHammer it is left for "throw", and a repeated throw leaves it
    /// waiting until 0.8 of the clip. Attack waits for its fade to finish, so even a brief attack
    /// shows. A node with no PlayerControl above it gives null, which is never greater than
    /// KnockBackEnds, so it does not flinch. Fall needs a height above 2.2, so small steps down do
    /// not trigger it.
    /// </summary>
    static AnimatorGraph InLevel(Clip toss) =>
        new AnimatorGraph()
            .Add(
                "Init",
                HeroClips
                    .Arrive.At<Animator>(0, a => Kick(a, Effects.Poof, 3))
                    .At<PlayerAnimator>(0.95f, hero => hero.OnInitOver())
            )
            .Add("Idle", HeroClips.Idle)
            .Add("Run", HeroClips.Run.At<Animator>(0.5f, a => Kick(a, Effects.Footfall)))
            .Add("Jump", HeroClips.Jump)
            .Add("Double Jump", HeroClips.Somersault)
            .Add("Fall", HeroClips.Fall)
            .Add("Land", HeroClips.Land.At<Animator>(0, a => Kick(a, Effects.Dust)))
            .Add("Push", HeroClips.Push)
            .Add("Slide", HeroClips.Slide)
            .Add("Attack", HeroClips.Spin)
            .Add("Flight", HeroClips.Float)
            .Add("Flinch", HeroClips.Flinch)
            .Add("OrrinDead", HeroClips.Flinch)
            .Add("MunroDead", HeroClips.Collapse.At<PlayerAnimator>(0.98f, hero => hero.OnDeadOver()))
            .Add("Win", HeroClips.Cheer)
            // It takes the place of "Init" for a hero who has just been transformed.
            .Add(
                "ComeNew",
                HeroClips
                    .Flourish.At<PlayerAnimator>(0.1f, hero => hero.OnInitOver())
                    .At<PlayerAnimator>(0.4f, hero => hero.DoAttack())
            )
            .Add("RideIn", HeroClips.Mount.At<PlayerAnimator>(0.95f, hero => hero.OnRiderOver()))
            .Add("Ride", HeroClips.Ride)
            .Add("throw", WithThrowEvents(toss), group: "throw")
            .Add("hammer", WithThrowEvents(HeroClips.Strike), group: "throw")
            .Always("MunroDead", a => a.Take("MunroDead"), fade: 0.01f)
            .Always("Init", a => a.Take("Init"), fade: 0)
            .Always("Win", a => a.Take("IsWin"), fade: 0.2f)
            .When("Init|ComeNew", "RideIn", a => a.Flag("IsRiding"), fade: 0)
            .When(Free, "Ride", a => a.Flag("IsRiding"))
            .When($"{Free}|Attack|throw", "hammer", a => a.Flag("UseHammer") && a.Take("DoThrow"), fade: 0.04f)
            .When($"{Free}|Attack", "throw", a => a.Take("DoThrow"), fade: 0.04f)
            .When("throw", "throw", a => a.State.Progress >= 0.8f && a.Take("DoThrow"), fade: 0.04f)
            .When(Free, "Flight", a => a.Flag("IsFlight"))
            .When($"{Free}|Attack", "Slide", a => a.Number("SlideTime") > 0)
            .When(Free, "Attack", a => a.Flag("Attack"))
            .When(
                $"{Afoot}|{Airborne}",
                "Flinch",
                a => a.Node.GetAbove<PlayerControl>()?.injureTime > KnockBackEnds,
                fade: 0.04f
            )
            .When($"{Afoot}|Fall", "Jump", a => a.Flag("Jump"), fade: 0.06f)
            .When(Afoot, "Fall", a => !a.Flag("IsGrounded") && a.Number("Height") > 2.2f, fade: 0.2f)
            .When("Jump", "Fall", a => !a.Flag("Jump"), fade: 0.2f)
            .When("Fall", "Land", a => a.Flag("IsGrounded"), fade: 0.04f)
            .When("Double Jump", "Land", a => a.Flag("IsGrounded") && a.State.Progress > 0.3f)
            .When("Idle|Run", "Push", a => a.Flag("Push"))
            .When("Idle", "Run", IsMoving, fade: 0.08f)
            .When("Land", "Run", a => IsMoving(a) && a.State.Progress > 0.3f)
            .When("Run", "Idle", a => !IsMoving(a))
            .When("Push", "Idle", a => !a.Flag("Push"))
            .When("Slide", "Idle", a => a.Number("SlideTime") <= 0)
            .When("Attack", "Idle", a => !a.Flag("Attack") && !a.IsFading)
            .When("Flight", "Fall", a => !a.Flag("IsFlight"))
            .When("Ride", "Idle", a => !a.Flag("IsRiding"))
            .Then("Double Jump", "Fall")
            .Then("RideIn", "Ride")
            .Then("Init|Land|Flinch|OrrinDead|ComeNew|throw|hammer", "Idle");

    /// <summary>
    /// Starting and stopping share this one threshold; a speed of exactly 0.2 counts as standing.
    /// </summary>
    static bool IsMoving(Animator animator) => animator.Number("Speed") > 0.2f;

    /// <summary>
    /// The marks are fractions of the clip: DoThrow at 0.38 comes after about 0.11 seconds of Throw
    /// or Shoot, but 0.16 of the longer Strike.
    /// </summary>
    static Clip WithThrowEvents(Clip clip) =>
        clip.At<PlayerAnimator>(0, hero => hero.DoThrowBefore())
            .At<PlayerAnimator>(0.38f, hero => hero.DoThrow())
            .At<PlayerAnimator>(0.95f, hero => hero.DoThrowEnd());

    /// <summary>
    /// The height is measured from the hero's feet: 0.3 suits dust and footfalls, while the arrival
    /// passes 3 to put its puff near the body's middle.
    /// </summary>
    static void Kick(Animator hero, Effect effect, float height = 0.3f) =>
        effect.Spawn(hero.Node.Position + new Vector3(0, height, 0));
}
