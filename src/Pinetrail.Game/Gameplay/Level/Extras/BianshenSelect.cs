/*
 * Decides, when it begins, which costume pick-up is active. For a player who owns both heroes the
 * node is destroyed together with its guide; an owner of one is offered the other. A hero counts
 * as owned when its level is above 0.
 */
namespace Pinetrail.Game;

/// <summary>Of a level's two costume pick-ups, offers the one whose hero the player lacks.</summary>
public sealed class BianshenSelect : Component
{
    const int StaffMission = 2;
    const int HelmetMission = 4;

    /// <summary>The staff.</summary>
    public required Node jgb { get; init; }

    /// <summary>The helmet.</summary>
    public required Node nlp { get; init; }
    public Node? wenzi { get; init; }
    public Node? guideTrigger { get; init; }

    public void select()
    {
        // An owner of neither gets the staff in mission 2 and the helmet in mission 4; in other
        // missions no case matches and both pick-ups keep their state.
        switch (Owns(HeroKind.Munro_SX), Owns(HeroKind.Tavi_JJ), TmpRecordMgr.Instance.CurrentMission)
        {
            case (true, true, _):
                Node.Destroy();
                guideTrigger?.Destroy();
                break;
            case (false, true, _) or (false, false, StaffMission):
                (jgb.Active, nlp.Active) = (true, false);
                break;
            case (true, false, _) or (false, false, HelmetMission):
                (jgb.Active, nlp.Active) = (false, true);
                break;
        }
    }

    protected override void Begin() => select();

    static bool Owns(HeroKind hero) => GameRecordUtil.GetRoleLevel((int)hero) > 0;
}
