namespace Pinetrail.Game;

/// <summary>One spin of the prize wheel: it speeds up, cruises and slows down onto a chosen slot.</summary>
public sealed class BigWheelAngle
{
    const float MAX_SPEED = 1500;

    // The share of the whole angle that speeding up takes, and slowing down as well.
    const float RampShare = 1f / 6;

    readonly float mInitAngle;
    readonly bool mIsClockwise;
    readonly float rampTime;
    readonly float endTime;

    public BigWheelAngle(int turnCnt, int awardCnt, int awardIndex, float initAngle, bool isClockwise)
    {
        mInitAngle = initAngle;
        mIsClockwise = isClockwise;
        var fraction = (float)awardIndex / awardCnt + (isClockwise ? initAngle : -initAngle) / 360;
        mMaxTurn = turnCnt + (fraction < 0 ? fraction + 1 : fraction);
        rampTime = 2 * GetAngleByCirclePercent(RampShare) / MAX_SPEED;
        endTime = 2 * rampTime + GetAngleByCirclePercent(1 - 2 * RampShare) / MAX_SPEED;
    }

    /// <summary>The turns of the whole spin, with their fraction.</summary>
    public float mMaxTurn { get; }

    public float GetAngleAtTime(float t) => mInitAngle + (mIsClockwise ? -TurnedAt(t) : TurnedAt(t));

    public bool IsTurnOver(float t) => t > endTime;

    public float GetAngleByCirclePercent(float progress) => progress * 360 * mMaxTurn;

    float TurnedAt(float t)
    {
        if (t <= rampTime)
            return Ramp(t);
        if (t <= endTime - rampTime)
            return Ramp(rampTime) + MAX_SPEED * (t - rampTime);
        return GetAngleByCirclePercent(1) - Ramp(MathF.Max(0, endTime - t));
    }

    float Ramp(float t) => MAX_SPEED / rampTime * t * t / 2;
}
