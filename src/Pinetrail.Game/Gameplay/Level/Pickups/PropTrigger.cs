namespace Pinetrail.Game;

/// <summary>A pick-up other than a coin: it grants what its kind stands for, sounds and vanishes.</summary>
public sealed partial class PropTrigger : Component
{
    const float DisplayLingers = 0.1f;
    const float StarAnimLength = 1.5f;

    bool isDead;

    public required eProp type { get; init; }
    public Sound? soundEffect { get; init; }
    public Template? vanishEffect { get; init; }
    public Template? StarAnim { get; init; }
    public int AddNutCount { get; init; } = 1;

    /// <summary>Sends the displayed star off to the HUD, which counts it. The display's animation calls this at its end.</summary>
    public void show()
    {
        ScoreManager.self?.Create(0, Node.Position);
        After(DisplayLingers, test);
    }

    public void test() => Node.Active = false;

    public void EnterAttackGuide() => GuideControl.Enter(GuideControl.GuideType.Attack);

    /// <summary>Shows <see cref="StarAnim"/> in the middle of the screen, and then removes this pick-up.</summary>
    public IEnumerable<Wait> showStar()
    {
        StarAnim?.Spawn(UIManager.instance.UIRoot);
        yield return Wait.Seconds(StarAnimLength);
        Node.Destroy();
    }

    protected override void Wake()
    {
        if (type == eProp.坐骑 && !CanOfferRide(RideDataManager.instance))
            Node.Active = false;
        else if (type == eProp.hongbao)
            UIManager.instance?.Foretell(UIPanelNames.HongBaoPanel);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (isDead || !PlayerControl.Is(other))
            return;
        isDead = true;
        Grant(PlayerControl.self!);
        GameTools.PlayUISound(soundEffect);
        vanishEffect?.Spawn(Node.Position);
        Node.Destroy();
        if (type is eProp.JinGubang or eProp.JiJiaMao)
            Node.Parent?.Destroy();
    }

    static bool CanOfferRide(RideDataManager rides) =>
        rides.GetCurRideID() == 0
        && !(rides.IsRideHave(RideDataManager.Dinosaur) && rides.IsRideHave(RideDataManager.Mech));
}
