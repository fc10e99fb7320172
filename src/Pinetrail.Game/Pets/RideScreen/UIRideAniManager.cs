/*
 * Puts a figure of the saved hero on the ride when the model wakes. The ride on show, read from
 * RidePanel.curRideID, decides how UIRierRoleList is indexed, so that id must be set before the
 * model is spawned.
 */
namespace Pinetrail.Game;

/// <summary>Seats the current hero on the ride screen's model.</summary>
public sealed class UIRideAniManager : Component
{
    public const float FigureScale = 100;

    public static Vector3 FigurePosition => new(-1, 0, 0);
    public static Vector3 FigureAngles => new(8, 0, -90);

    /// <summary>The dinosaur's riders by hero id, or the mech's pilots: Munro, Orrin and Tavi.</summary>
    public required IReadOnlyList<Template> UIRierRoleList { get; init; }
    public required Node UIRierRoleParent { get; init; }

    protected override void Wake()
    {
        var hero = (HeroKind)GameRecordUtil.RoleID;
        // The mech's list is indexed by character without a bounds check, so it must hold all the
        // pilots in order. For other rides a hero id beyond the list leaves the seat empty.
        if (RidePanel.curRideID == RideDataManager.Mech)
            UIRierRoleList[(int)CharacterOf(hero) - 1].Spawn(UIRierRoleParent);
        else if (UIRierRoleList.ElementAtOrDefault((int)hero - 1) is { } figure)
            UIManager.instance.SetModel(
                figure,
                UIRierRoleParent,
                FigurePosition,
                new(FigureScale),
                FigureAngles,
                isChangeParent: false
            );
    }

    /// <summary>
    /// Folds a hero's variants into one pilot, so Munro_SX gives Munro. Any value not named here
    /// becomes Orrin.
    /// </summary>
    static HeroKind CharacterOf(HeroKind hero) =>
        hero switch
        {
            HeroKind.Munro or HeroKind.Munro_SX or HeroKind.Munro_FBI => HeroKind.Munro,
            HeroKind.Tavi or HeroKind.Tavi_JC or HeroKind.Tavi_JJ => HeroKind.Tavi,
            _ => HeroKind.Orrin,
        };
}
