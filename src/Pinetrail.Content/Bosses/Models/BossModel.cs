/*
 * Wraps a figure in an animator and decides which clip plays when. Build makes a node with the
 * animator and puts the figure below its "view" child. The two graphs are static and shared
 * between models, so their events hold no boss of their own and receive it as an argument when
 * they fire.
 */
namespace Pinetrail.Content;

/// <summary>A boss's animated model.</summary>
sealed class BossModel(Func<Joint> figure, bool walks = true)
{
    /// <summary>The weapon waits this far under the ground, and the attack clip brings it up for the blow.</summary>
    public const float WeaponDepth = 60;

    const float Size = 1.3f;
    const string Ready = "Walk|Idle|Summon|Rest";

    static readonly AnimatorGraph Walker = Graph(BossClips.Tramp),
        Stander = Graph(BossClips.Breathe);

    /// <summary>
    /// Inside this initializer, figure() calls the constructor's parameter; in the methods the same
    /// name means this field.
    /// </summary>
    readonly Figure figure = new(() => figure() with { Size = Size });

    /// <summary>Whether the boss goes about its arena, or stands in one place.</summary>
    public bool Walks => walks;

    public Node Figure() => figure.Build();

    /// <summary>The node with the animator; its child "view" holds all that shows.</summary>
    public Node Build()
    {
        var model = new Node("model").With(new Animator(walks ? Walker : Stander));
        model.AddChild("view").With(new TowardsViewer()).AddChild(Figure());
        return model;
    }

    /// <summary>
    /// Both graphs have the same states, and only the clip under "Walk" differs. An entrance runs
    /// from "come" to "Listen", which waits until the player may move and also ends when there is
    /// no player. "Attack" can break into the entrance but not into itself.
    /// </summary>
    static AnimatorGraph Graph(Clip gait) =>
        new AnimatorGraph()
            .Add("Walk", gait)
            .Add("Idle", BossClips.Breathe)
            .Add(
                "come",
                BossClips.Roar.At<BossBase>(0.3f, Quake).At<BossBase>(0.36f, boss => Play(boss, Sounds.BossRoar))
            )
            .Add("Listen", BossClips.Breathe)
            .Add("Summon", BossClips.Summon)
            .Add("Attack", BossClips.Attack.At<BossBase>(BossClips.Blow, boss => Play(boss, Sounds.BossSlam)))
            .Add("Rest", BossClips.Pant)
            .Add("Dead", WithBursts(BossClips.Topple), tag: "Dead")
            .Always("Dead", a => a.Flag("IsDead"), fade: 0.02f)
            .When(Ready, "come", a => a.Take("IsCome"))
            .Then("come", "Listen")
            .When("Listen", "Walk", _ => PlayerControl.self is not { dontmove: true })
            .When($"{Ready}|come|Listen", "Attack", a => a.Take("Attack"))
            .When($"Attack|Walk|Idle", "Rest", a => a.Take("AttackOver"))
            .When("Walk|Idle", "Summon", a => a.Take("doSummon"))
            .Then("Attack|Rest|Summon", "Walk");

    /// <summary>
    /// Feeds the clip through nine At calls, each adding a burst. They fall at 0, 0.04 and so on to
    /// 0.32, so the last comes before the body shrinks away at 0.36.
    /// </summary>
    static Clip WithBursts(Clip death) =>
        Enumerable
            .Range(0, 9)
            .Aggregate(
                death,
                (clip, i) =>
                    clip.At<BossBase>(
                        0.04f * i,
                        boss =>
                        {
                            // Steps of 137 degrees give 0, 137, 274, then 51, scattering the
                            // bursts around a circle instead of running along it.
                            Effects.Hit.Spawn(
                                boss.Node.Position
                                    + new Vector3(Solids.Direction(137 * i) * 3.5f, -4)
                                    + Vector3.UnitY * 5
                            );
                            Play(boss, Sounds.Pop);
                        }
                    )
            );

    static void Quake(BossBase boss)
    {
        BossEffects.Slam.Spawn(boss.Node.Position);
        Play(boss, Sounds.BossSlam);
    }

    /// <summary>
    /// The boss's own node must carry a Speaker, as the sound is played through it.
    /// </summary>
    static void Play(BossBase boss, Sound sound) => GameTools.PlayEff(boss.Node.Require<Speaker>(), sound);
}
