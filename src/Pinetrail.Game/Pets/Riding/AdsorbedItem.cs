namespace Pinetrail.Game;

/// <summary>What the tongue does to a catch: a boss takes a hit, a monster is swallowed.</summary>
public enum AdsorbedItemType
{
    Boss,
    Monster,
}

/// <summary>Lets the dinosaur's tongue hook a monster or a boss.</summary>
public sealed class AdsorbedItem : Component
{
    Monster? mMonster;
    float adsorbedTimer,
        delayTime,
        adsorbedAniDuration,
        adsorbedXOffset;
    Node? desPointTrans;
    bool isFirstFrame;

    public AdsorbedItemType mType { get; init; } = AdsorbedItemType.Monster;

    /// <summary>How far it reaches towards the tongue, and upwards.</summary>
    public float adsorbedOffset_X { get; private set; } = 1;
    public float adsorbedOffset_Y { get; private set; } = 1;

    public bool isAdsorbed { get; private set; }

    /// <summary>A killed monster lingers unseen for seconds, and must not use up a stroke.</summary>
    public bool CanBeHooked => mMonster?.trigger.IsEnabled ?? true;

    public void Adsorbed(Node desPoint, float aniDuration, float delayTime, float distance)
    {
        mMonster?.InitAdsored();
        (desPointTrans, adsorbedAniDuration, this.delayTime) = (desPoint, aniDuration, delayTime);
        (adsorbedTimer, isAdsorbed, isFirstFrame) = (0, true, true);
        WDebug.WLog($"DelayTime---:{delayTime} adsorbedAniDuration---: {aniDuration}");
        adsorbedXOffset = desPoint.Position.X - Node.Position.X;
    }

    protected override void Wake()
    {
        mMonster = mType == AdsorbedItemType.Monster ? Node.Get<Monster>() : null;
        if (Node.Get<ColliderCapsule>() is { } capsule)
            (adsorbedOffset_X, adsorbedOffset_Y) = (capsule.Radius, capsule.Height);
    }

    protected override void Enabled() => AdsorbentAttack.AddAdsorbedItem(this);

    protected override void Disabled() => AdsorbentAttack.RemoveAdsorbedItem(this);

    protected override void LateFrame()
    {
        if (!isAdsorbed || isFirstFrame)
        {
            isFirstFrame = false;
            return;
        }
        adsorbedTimer += Clock.Delta;
        var pulledFor = adsorbedTimer - delayTime;
        if (pulledFor >= adsorbedAniDuration)
        {
            isAdsorbed = false;
            mMonster?.FinishAdsorbed();
        }
        else if (pulledFor >= 0)
        {
            Node.Position +=
                new Vector3(adsorbedXOffset, desPointTrans!.Position.Y - Node.Position.Y, 0)
                * (Clock.Delta / adsorbedAniDuration);
            Node.LocalScale = new(1 - pulledFor / adsorbedAniDuration);
        }
    }
}
