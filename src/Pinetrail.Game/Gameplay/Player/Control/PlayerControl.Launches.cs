namespace Pinetrail.Game;

// How the world moves the hero: springs, weightless pads, slides and moving platforms.
public sealed partial class PlayerControl : IPassenger
{
    const float GuideHeight = 19.9f;

    Vector3 WeightlessnessBounceSpeed;
    Curve? mWeightlessnessSpeedCurve;
    float weightlessnessDis;
    float parentPreX;

    public bool isBounce { get; private set; }
    public bool isBounceFixed { get; private set; }
    public Vector3 bounceSpeed { get; private set; }
    public bool isWeightlessnessBounce { get; set; }
    public Vector3 weightlessnessEndPoit { get; private set; }

    /// <summary>What is left of a slide; negative for one to the left.</summary>
    public float slideStopTime { get; set; }

    /// <summary>Until the hero next stands, slides give no speed of their own.</summary>
    public bool slideInit { get; set; }

    public SplineController? spline { get; private set; }
    public float splineTime { get; private set; }

    /// <summary>Launches the hero straight up.</summary>
    public void OnBounce(float _force) => OnBounce(_force, Vector3.UnitY, false);

    /// <param name="_force">The speed of the launch.</param>
    /// <param name="_derection">Its direction.</param>
    /// <param name="_fixed">Whether the hero also runs that way.</param>
    public void OnBounce(float _force, Vector3 _derection, bool _fixed)
    {
        isBounceFixed = _fixed;
        if (slideStopTime == 0)
            Play(throwSound);
        firstJump = secondJump = false;
        if (isWeightlessnessBounce)
            (isWeightlessnessBounce, gravity) = (false, tempGravity);
        jumpTime = 0;
        moveSpeed = bounceSpeed = _derection * _force;
        isBounce = isJumping = true;
        ShowLaunch(true);
        if (_fixed && _derection.X != 0)
            speed = Maths.Sign(_derection.X);
    }

    /// <summary>Carries the hero towards a point, at a speed that a curve shapes over the way.</summary>
    public void OnWeightlessnessBounce(Vector3 pForce, Curve pCurve, Vector3 desPoint, float pDis)
    {
        if (isWeightlessnessBounce)
        {
            WDebug.WLog("player is onbounce already");
            return;
        }
        firstJump = secondJump = isBounce = isJumping = false;
        (WeightlessnessBounceSpeed, mWeightlessnessSpeedCurve) = (pForce, pCurve);
        (weightlessnessEndPoit, weightlessnessDis) = (desPoint, pDis);
        (isWeightlessnessBounce, jumpTime, gravity) = (true, 0, 0);
        direction = pForce.X > 0 ? 1 : -1;
        if (ShowLaunch(true))
            WDebug.WLog("新加的状态失重受力量 设置人物跳跃动画");
    }

    public void OnCloseWeightlessnessBounce()
    {
        if (!isWeightlessnessBounce)
            return;
        WDebug.WLog("OnCloseWeightlessnessBounce");
        (isWeightlessnessBounce, gravity) = (false, NormalGravity);
        ShowLaunch(false);
    }

    /// <summary>Slides along a path or, without one, right for a positive time and left for a negative one.</summary>
    public void start_slide(SplineController? control, float maxTime)
    {
        spline = control;
        splineTime = slideStopTime = maxTime;
        control?.Setup(false);
    }

    public void OnParent(Node pt)
    {
        Node.SetParent(pt);
        parentPreX = pt.Position.X;
    }

    /// <summary>Stands the hero on the floor of the first boss's arena.</summary>
    public void SetGuidePos()
    {
        Node.Position = Node.Position with { Y = GuideHeight };
        (isJumping, isWeightlessnessBounce, isGrounded) = (false, false, true);
    }

    bool ShowLaunch(bool isInAir)
    {
        var shows = attackStopTime < 0 && !flight.flightEnable;
        if (shows)
            RideOrRoleJump(isInAir);
        return shows;
    }

    Vector3 WeightlessVelocity()
    {
        var covered = 1 - Vector3.Distance(Node.Position, weightlessnessEndPoit) / weightlessnessDis;
        return WeightlessnessBounceSpeed * mWeightlessnessSpeedCurve!.At(covered);
    }
}
