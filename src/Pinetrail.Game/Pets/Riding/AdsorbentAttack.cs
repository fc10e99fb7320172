/*
 * Plays the dinosaur's tongue stroke from its start to the hero's release. Init copies the
 * settings into a fresh AdsorbentData, and Frame then derives the stage and length from the timer,
 * redraws the line and looks for a catch. AdsorbedItem components add themselves to the shared
 * list while enabled, and Hook searches that list. A catch rewrites the stroke's data, so the
 * tongue stops at it and draws back sooner.
 */
namespace Pinetrail.Game;

/// <summary>The dinosaur's tongue: it grows, stays and draws back, and hooks the first thing that it reaches.</summary>
public sealed class AdsorbentAttack : Component
{
    static readonly PerRun<bool> isChecked = new();
    static readonly PerRun<List<AdsorbedItem>> adsorbedItemList = new(() => []);

    AdsorbentData? mData;
    float timer,
        direction;
    /// <summary>
    /// Set by a catch, after which Frame looks for no more in this stroke.
    /// </summary>
    bool isTrigger;

    public static bool IsCheck
    {
        get => isChecked.Value;
        set => isChecked.Value = value;
    }

    /// <summary>
    /// A duration of zero skips its stage, since the code divides by a duration only while that
    /// stage has time left.
    /// </summary>
    public required float extendDuration { get; init; }
    public required float stayDuration { get; init; }
    public required float narrowDuration { get; init; }
    public required float attackDistance { get; init; }
    public required Line mLineRender { get; init; }

    public bool isTrigerAttact { get; private set; }
    public AdsorbentState mState { get; private set; }

    /// <summary>The tongue's length at the moment.</summary>
    public float mAttactDistance { get; private set; }

    public static void AddAdsorbedItem(AdsorbedItem item) => adsorbedItemList.Value.Add(item);

    public static void RemoveAdsorbedItem(AdsorbedItem item) => adsorbedItemList.Value.Remove(item);

    /// <summary>Starts a stroke; a hero without a facing is just let go again.</summary>
    public void Init()
    {
        var hero = PlayerControl.self!;
        if (hero.Direction == 0)
        {
            Release(hero);
            return;
        }
        (timer, direction, isTrigerAttact, isTrigger) = (0, Maths.Sign(hero.Direction), true, false);
        // The stroke works on a copy because CutShort changes the timings; the component's own
        // values stay whole for the next stroke.
        mData = new(hero, hero.adsorbedDes!)
        {
            extendDuration = extendDuration,
            stayDuration = stayDuration,
            narrowDuration = narrowDuration,
            attackDistance = attackDistance,
        };
        // Without a parent and with no rotation, the tongue does not turn with the hero. Stretch
        // moves it back to the mouth on each frame instead.
        Node.SetParent(null);
        Node.Rotation = Quaternion.Identity;
        // The line is reset to zero length before the node shows, so the end of the last stroke is
        // not seen.
        Stretch(mData, 0);
        Node.Active = true;
    }

    protected override void Frame()
    {
        if (!isTrigerAttact || mData is not { } stroke)
            return;
        timer += Clock.Delta;
        // Below zero while the tongue still grows. With 0.2 s to extend, 0.1 to stay, 0.2 to
        // narrow and a distance of 4, the length is 2 at 0.1 s and 4 at 0.25 s, and the stroke
        // ends at 0.5 s. Narrowing takes its share off the last frame's length.
        var sinceGrown = timer - stroke.extendDuration;
        (mState, var length) =
            stroke.pCtrl.IsDestroyed ? (AdsorbentState.None, 0)
            : sinceGrown < 0 ? (AdsorbentState.Extend, stroke.attackDistance * timer / stroke.extendDuration)
            : sinceGrown < stroke.stayDuration ? (AdsorbentState.Stay, stroke.attackDistance)
            : sinceGrown < stroke.stayDuration + stroke.narrowDuration
                ? (AdsorbentState.Narrow, mAttactDistance - stroke.attackDistance * Clock.Delta / stroke.narrowDuration)
            : (AdsorbentState.None, 0);
        if (mState == AdsorbentState.None)
        {
            (Node.Active, isTrigerAttact) = (false, false);
            Release(stroke.pCtrl);
            return;
        }
        // Must run before Hook, which measures from the node's position and mAttactDistance as
        // they stand in this frame.
        Stretch(stroke, length);
        if (!isTrigger)
            Hook(stroke);
    }

    static void Release(PlayerControl hero)
    {
        hero.BackToNormalAni();
        hero.isTongueAttack = false;
    }

    void Stretch(AdsorbentData stroke, float length)
    {
        mAttactDistance = length;
        Node.Position = stroke.desPointTrans.Position;
        mLineRender.Points.Clear();
        mLineRender.Points.AddRange([Node.Position, Node.Position + Vector3.UnitX * direction * length]);
    }

    void Hook(AdsorbentData stroke)
    {
        var items = adsorbedItemList.Value;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Positive only on the side that the tongue points to. Facing left from x 10, an item
            // at x 7 is 3 ahead, and with a reach of 1 it is caught once the tongue is longer than
            // 2. Items placed higher than the tongue are passed over.
            var ahead = direction * (item.Node.Position.X - Node.Position.X);
            if (
                ahead <= 0
                || ahead - item.adsorbedOffset_X >= mAttactDistance
                || item.Node.Position.Y > Node.Position.Y
                || !item.CanBeHooked
            )
                continue;
            isTrigger = true;
            var (pull, wait) = CutShort(stroke, ahead);
            // A boss stays on the list and can be hit by a later stroke. A monster leaves the list
            // once its pull begins.
            if (item.mType == AdsorbedItemType.Boss)
                item.Node.Send<IExplodable>(boss => boss.OnExplode());
            else
            {
                item.Adsorbed(Node, pull, MathF.Max(0, wait), ahead);
                items.RemoveAt(i);
            }
        }
    }

    /// <returns>The seconds that the catch is pulled for, and that it waits first.</returns>
    (float Pull, float Wait) CutShort(AdsorbentData stroke, float length)
    {
        if (mState == AdsorbentState.Narrow)
            return (timer - stroke.extendDuration, 0);
        // Ends the growth at this moment and shortens the draw-back by the same share, so its
        // speed stays about the same. Caught at 0.1 s of a 0.4 s growth, a draw-back of 0.2 s
        // becomes 0.05 s. Both right-hand values are read before either is replaced.
        if (mState == AdsorbentState.Extend)
            (stroke.narrowDuration, stroke.extendDuration) = (
                stroke.narrowDuration * timer / stroke.extendDuration,
                timer
            );
        stroke.attackDistance = length;
        return (stroke.narrowDuration, stroke.stayDuration - (timer - stroke.extendDuration));
    }
}
