/*
 * Stages a level with a pet, a ride or the goal's companion and leaves it at a chosen moment. Each
 * subject carries a preparation that sets the hero, ride or pet in the game's records, and Stage
 * hands it to EnterLevel rather than running it itself. After a settling time Stage runs the
 * optional act, presses the optional key and lets the last seconds pass, in that order. States
 * lists the subjects, with two seated and two goal pictures for each HeroKind.
 */
namespace Pinetrail.Dev;

/// <summary>A pet, a ride or the goal's companion in a level, caught some seconds after a key was pressed.</summary>
sealed class CompanionSubject(
    string name,
    Action prepare,
    Key? key = null,
    float seconds = 0,
    Action<HeadlessGame>? act = null
) : Subject($"companion/{name}")
{
    const float SettlingSeconds = 2;

    /// <summary>How far before the goal the hero is put down to meet the one waiting there.</summary>
    const float BeforeGoal = 9;

    public static IEnumerable<Subject> States =>
        [
            new CompanionSubject("magnet", () => Summon(pet: 1), Key.C, seconds: 0.4f),
            new CompanionSubject("screen-clear", () => Summon(pet: 2), Key.C, seconds: 0.7f),
            new CompanionSubject("heal", () => Summon(pet: 3), Key.C, seconds: 2.4f),
            new CompanionSubject("tongue", () => Mount(RideDataManager.Dinosaur), Key.X, seconds: 0.17f),
            new CompanionSubject("shot", () => Mount(RideDataManager.Mech), Key.X, seconds: 0.2f),
            .. Enum.GetValues<HeroKind>().SelectMany(Seated),
            .. Enum.GetValues<HeroKind>().SelectMany(AtGoal),
        ];

    public override void Stage(HeadlessGame game, Staging staging)
    {
        game.EnterLevel("guanka01", prepare);
        game.Seconds(SettlingSeconds);
        act?.Invoke(game);
        if (key is { } pressed)
            game.Press(pressed);
        // A wait given in staging replaces the subject's own. By default magnet presses C after 2
        // seconds of settling and ends 0.4 seconds later.
        game.Seconds(staging.Seconds ?? seconds);
    }

    static IEnumerable<Subject> Seated(HeroKind hero) =>
        [
            new CompanionSubject($"dinosaur-{hero}", () => Mount(RideDataManager.Dinosaur, hero)),
            new CompanionSubject($"mech-{hero}", () => Mount(RideDataManager.Mech, hero)),
        ];

    /// <summary>The companion waiting at the goal, and cheering with the hero once it is reached.</summary>
    static IEnumerable<Subject> AtGoal(HeroKind hero) =>
        [
            new CompanionSubject($"waiting-{hero}", () => Play(hero), seconds: 1, act: NearGoal),
            new CompanionSubject($"cheering-{hero}", () => Play(hero), seconds: 2, act: ReachGoal),
        ];

    static void NearGoal(HeadlessGame game)
    {
        // The trigger is looked up in the entered level, so this has to be an act and not a
        // preparation. A goal at x 100 puts the hero at x 91.
        game.Hero.Node.Position = Scene.Find<GameCompleteTrigger>()!.Node.Position - new Vector3(BeforeGoal, 0, 0);
        CameraControl.self!.SetTarget(game.Hero.Node);
    }

    static void ReachGoal(HeadlessGame game)
    {
        NearGoal(game);
        game.HoldUntil(Key.Right, () => GameState.state == eGameState.mission_complete);
    }

    static void Summon(int pet)
    {
        Pet_Manager.SetPetLevel(pet, 1);
        Pet_Manager.SetCurPet(pet);
    }

    static void Play(HeroKind hero)
    {
        GameRecordUtil.SetRoleLevel((int)hero, 1);
        GameRecordUtil.RoleID = (int)hero;
    }

    static void Mount(int ride, HeroKind hero = HeroKind.Munro)
    {
        Play(hero);
        RideDataManager.Instance.CurRideID = ride;
        // The hero's number doubles as the pet's id here, so each hero rides with the pet of the
        // same number.
        Summon(pet: (int)hero);
    }
}
