/*
 * Shakes the panel around its resting place, toPos, for a set time or until stopped.
 * PlayFullScreenShake only sets the state; Shake, called from Frame, moves the panel, and
 * StopFullScreenShake clears the state and puts it back.
 */
namespace Pinetrail.Game;

// The jolt with which a star lands.
public sealed partial class GameCompletePanel
{
    float fullScreenShakeTime;
    float frameTime;
    bool isLoopShake;
    bool isfullScrrenShake;

    /// <summary>Offsets a second.</summary>
    public float fps { get; init; } = 30;

    /// <summary>The largest offset, as a share of the screen's height.</summary>
    public float shakeDelta { get; init; } = 0.01f;

    /// <summary>
    /// A call during a shake is ignored and does not lengthen it. Star landings are at least 0.8
    /// seconds apart, so each 0.4 second jolt has time to end.
    /// </summary>
    public void PlayFullScreenShake(bool isLoop, float duration)
    {
        if (!isfullScrrenShake)
            (fullScreenShakeTime, isLoopShake, isfullScrrenShake) = (duration, isLoop, true);
    }

    public void StopFullScreenShake()
    {
        (fullScreenShakeTime, frameTime, isLoopShake, isfullScrrenShake) = (0, 0, false, false);
        center.LocalPosition = toPos;
    }

    void Shake()
    {
        if (!isfullScrrenShake)
            return;
        fullScreenShakeTime -= Clock.Delta;
        frameTime += Clock.Delta;
        if (fullScreenShakeTime <= 0 && !isLoopShake)
            StopFullScreenShake();
        else if (frameTime > 1 / fps)
        {
            frameTime = 0;
            var reach = shakeDelta * UiSpace.Design.Y;
            // Each offset starts from toPos, not from the current position, so the panel can't
            // drift.
            center.LocalPosition = toPos + new Vector3(Chance.Range(-reach, reach), Chance.Range(-reach, reach), 0);
        }
    }
}
