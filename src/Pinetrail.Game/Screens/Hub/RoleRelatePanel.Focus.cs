namespace Pinetrail.Game;

// Moving the focus from hero to hero.
public sealed partial class RoleRelatePanel
{
    internal const string ComeInFlag = "comein";
    internal const string StandFlag = "stand";

    const float SwipePixels = 20;
    const float SwipeBandBottom = 0.3f;
    const float SwipeBandTop = 0.85f;
    const float LightSeconds = 0.5f;

    public required Node ComeINLight { get; init; }
    public required Node StayLight { get; init; }
    public IReadOnlyList<Node> Roles { get; init; } = [];

    /// <summary>By hero index; the carousel fills it.</summary>
    public Animator?[] animators { get; set; } = [];

    /// <inheritdoc cref="animators"/>
    public string[] RoleName { get; set; } = [];

    Animator? FocusedAnimator => AnimatorOf(roleIndex);

    /// <summary>On to the next hero, who waits on the left.</summary>
    public void OnLeftClick()
    {
        StepFocus(toPrevious: false);
        PlayVoice();
    }

    /// <summary>Back to the previous hero, who waits on the right.</summary>
    public void OnRightClick()
    {
        StepFocus(toPrevious: true);
        if (!UIManager.instance.IsAnyPanelActive(UIPanelNames.LogoPanel, UIPanelNames.LoadPanel))
            PlayVoice();
    }

    /// <param name="travel">The way that the pointer came, in interface units.</param>
    public void OnSwipe(Vector2 travel)
    {
        var second = App.Current.Input.Pointer;
        var first = second - travel * UiSpace.PixelsPerUnit;
        if (!IsInSwipeBand(first) || !IsInSwipeBand(second) || MathF.Abs(second.X - first.X) <= SwipePixels)
            return;
        if (second.X < first.X)
            OnRightClick();
        else
            OnLeftClick();
    }

    public void ChangeCurRoleById(int roleId)
    {
        FocusedAnimator?.Set(ComeInFlag, false);
        setToRole(roleId);
        UpdateAll();
        PlayVoice();
    }

    /// <summary>Snaps to a hero, without a redraw or a voice.</summary>
    public void setToRole(int nextid)
    {
        AnimatorOf(nextid - 1)?.Set(ComeInFlag, false);
        Focus(nextid);
        RoleCreator.Instance?.OnStayPos(nextid);
    }

    public void setToMunro()
    {
        setToRole((int)HeroKind.Munro);
        UpdateAll();
    }

    public void RoleTo()
    {
        setToRole(GameRecordUtil.RoleID);
        UpdateAll();
    }

    public void RoleToAnother1() => RoleTo();

    /// <summary>Clears each flag once its state has been reached.</summary>
    public void CheckRunInRunOut()
    {
        foreach (var animator in animators)
            if (animator?.State.Is("comeIn") == true)
                animator.Set(ComeInFlag, false);
            else if (animator?.State.Is("stand") == true)
                animator.Set(StandFlag, false);
    }

    public void OnLightComin()
    {
        ComeINLight.Active = false;
        FocusedAnimator?.Set(ComeInFlag, true);
        After(LightSeconds, OnLightStay);
    }

    public void OnLightStay() => OnLightClose();

    public void OnLightClose() => ComeINLight.Active = StayLight.Active = false;

    public void reSetRoleShow()
    {
        foreach (var role in Roles)
            (role.LocalPosition, role.LocalRotation) = (role.LocalPosition with { X = 0 }, Quaternion.Identity);
    }

    /// <summary>Turns the carousel by one hero, in silence.</summary>
    internal void StepFocus(bool toPrevious)
    {
        if (RoleCreator.Instance is not { } carousel)
            return;
        FocusedAnimator?.Set(ComeInFlag, false);
        Focus(carousel.Beside(GameRecordUtil.RoleID, toPrevious ? -1 : 1));
        carousel.updateRolePos(toPrevious);
        UpdateAll();
    }

    static bool IsInSwipeBand(Vector2 point) =>
        point.Y / App.Current.ScreenSize.Y is >= SwipeBandBottom and <= SwipeBandTop;

    Animator? AnimatorOf(int index) => index >= 0 && index < animators.Length ? animators[index] : null;

    void Focus(int roleId) => (GameRecordUtil.RoleID, roleIndex) = (roleId, roleId - 1);
}
