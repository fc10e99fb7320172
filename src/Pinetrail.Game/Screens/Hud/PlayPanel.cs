namespace Pinetrail.Game;

/// <summary>The HUD of a level.</summary>
public sealed partial class PlayPanel : Component
{
    static readonly PerRun<PlayPanel?> live = new();

    public static PlayPanel? self => live.Value;

    public required Node throwButton { get; init; }
    public required Node BtnRideAttack { get; init; }

    public void UpdateUI() { }

    public void UpdateBlood() { }

    public void UpdateBlood(bool isHurt) { }

    public void ChangeAttackImage() { }

    public void initBtnEnable() { }

    public void DisableUI() { }

    public void GameOver() { }

    protected override void Wake() => live.Value = this;
}
