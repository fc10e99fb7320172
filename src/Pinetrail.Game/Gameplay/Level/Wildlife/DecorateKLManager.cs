/*
 * Moves a background dinosaur along the points of its PathTween. SetAnimator picks the behaviour
 * by klType: the flyer may first play its return animation and then flies the path once, while the
 * walker can pace to and fro. Each end of a walker's pass calls EndPass, which stops it or turns
 * it and starts the next pass. IsComeBack matters only to the flyer and IsLoop only to the walker.
 */
namespace Pinetrail.Game;

/// <summary>A dinosaur in the background that flies or walks along its path.</summary>
public sealed class DecorateKLManager : Component
{
    /// <summary>The length of the flyer's return animation.</summary>
    public const float ComeBackTime = 2.33f;

    const float LookAhead = 0.3f;

    /// <summary>
    /// Each instance overwrites this as it wakes, so with several dinosaurs Instance is the last
    /// one to wake.
    /// </summary>
    static readonly PerRun<DecorateKLManager?> latest = new();

    public static DecorateKLManager? Instance => latest.Value;

    public required KLType klType { get; init; }
    public float flyTime { get; init; } = 5;
    public float trunHeadTime { get; init; } = 2.5f;
    public bool IsLoop { get; init; }
    public bool IsComeBack { get; init; }
    public Animator DecorateKLAnimator { get; private set; } = null!;
    public PathTween tweenPath { get; private set; } = null!;
    public Vector3[] wayPointList => tweenPath.Points;
    /// <summary>
    /// The local position at Wake, which the walker faces on its way back.
    /// </summary>
    public Vector3 oldPosition { get; private set; }

    /// <summary>Whether the walker heads for the path's end.</summary>
    public bool trunAround { get; private set; } = true;

    public void SetAnimator()
    {
        if (klType == KLType.长颈龙)
        {
            WDebug.WLog("播放长颈龙动画");
            SetKLMove();
        }
        else if (klType == KLType.翼龙)
        {
            WDebug.WLog("播放翼龙动画");
            SetKLFly();
        }
    }

    public void SetKLFly()
    {
        WDebug.WLog($"设置翼龙飞行1 {AnimatorHash.KLFlyBack}");
        Run(DelayFly(ComeBackTime));
    }

    public IEnumerable<Wait> DelayFly(float delayTime)
    {
        // Without IsComeBack the flight starts with no delay.
        if (IsComeBack)
        {
            WDebug.WLog("设置翼龙飞行2");
            DecorateKLAnimator.Set(AnimatorHash.KLFlyBack, true);
            yield return Wait.Seconds(delayTime);
        }
        WDebug.WLog("设置翼龙飞行3");
        DecorateKLAnimator.Set(AnimatorHash.KLFlyBack, false);
        (tweenPath.Duration, tweenPath.LookAhead) = (flyTime, LookAhead);
        tweenPath.Play();
    }

    public void SetKLMove()
    {
        WDebug.WLog($"设置长颈龙移动1 {AnimatorHash.KLLoogWalk}");
        DecorateKLAnimator.Set(AnimatorHash.KLLoogWalk, true);
        // Faces the last point of the path, where the first pass leads.
        TurnTo(wayPointList[^1]);
        WDebug.WLog($"设置长颈龙移动2 {AnimatorHash.KLLoogWalk}");
        (tweenPath.Duration, tweenPath.Finished) = (flyTime, EndPass);
        tweenPath.Play();
    }

    protected override void Wake()
    {
        latest.Value = this;
        WDebug.WLog("初始化控制龙");
        (tweenPath, DecorateKLAnimator, oldPosition) = (
            Node.Require<PathTween>(),
            Node.Require<Animator>(),
            Node.LocalPosition
        );
    }

    /// <summary>
    /// With IsLoop the passes alternate: after the first one trunAround turns false and the path
    /// plays backwards, after the second it is true and plays forwards again.
    /// </summary>
    void EndPass()
    {
        if (!IsLoop)
        {
            WDebug.WLog("重置状态");
            // Without a loop the walker stays at the path's end with its walking animation off.
            DecorateKLAnimator.Set(AnimatorHash.KLLoogWalk, false);
            return;
        }
        trunAround = !trunAround;
        TurnTo(trunAround ? wayPointList[^1] : oldPosition);
        if (trunAround)
            tweenPath.Play();
        else
            tweenPath.PlayBackwards();
    }

    void TurnTo(Vector3 place)
    {
        var (way, yaw) = (place - Node.LocalPosition, Node.LocalAngles.Y);
        // Takes the shorter way round, where a heading of 0 points along +Z. From yaw 350 to
        // heading 10: 10 - 350 + 180 = -160 wraps to 200, less 180 gives a turn of 20 rather than
        // -340.
        var turn = Maths.Wrap(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)) - yaw + 180, 360) - 180;
        // The goal is yaw + turn, not the bare heading, so in that example the swing runs from 350
        // to 370.
        Node.SwingTo(new(0, yaw, 0), new(0, yaw + turn, 0), trunHeadTime).RealTime = false;
    }
}
