namespace Pinetrail.Dev;

// What is to be fetched on the way: the stars, and the honey or the caged pets that the task asks for.
public sealed partial class Pilot
{
    static IEnumerable<Aim> Stars() => PickUps(eProp.star, "the star");

    static IEnumerable<Aim> Prizes() => Stars().Concat(Errands());

    /// <summary>What the task still needs.</summary>
    static IEnumerable<Aim> Errands() =>
        TmpRecordMgr.Instance.isTaskComplete() ? [] : PickUps(eProp.Honey, "the honey").Concat(Cages());

    static IEnumerable<Aim> PickUps(eProp type, string name) =>
        from prop in Scene.FindAll<PropTrigger>()
        where prop.type == type
        let collider = prop.Node.Get<Collider>()
        where collider is { IsRunning: true }
        select new Aim(name, () => collider.Hull, () => !collider.IsRunning);

    static IEnumerable<Aim> Cages() =>
        from cage in Scene.FindAll<PetTrap>()
        where cage.isDynamicCreate && cage.box.Node.Active
        let zone = cage.Node.Require<Collider>().Hull
        select new Aim("the cage", () => zone, () => !cage.box.Node.Active);

    /// <summary>The prizes whose turn the route doesn't decide.</summary>
    IEnumerable<Aim> UnnamedPrizes()
    {
        bool Names(string hint) => Game.Level.Map.Route.Any(other => other.Text == hint);
        return (Names(RouteSkill.Star) ? [] : Stars()).Concat(Names(RouteSkill.Task) ? [] : Errands());
    }

    Aim? Nearest(IEnumerable<Aim> prizes) => prizes.MinBy(prize => Vector3.Distance(prize.Shape.Center, Place));

    void TakeBefore(float x, Func<IEnumerable<Aim>> wanted)
    {
        while (!HasWon && wanted().Where(aim => aim.Shape.Center.X < x).MinBy(aim => aim.Shape.Center.X) is { } next)
            Reach(next);
    }
}
