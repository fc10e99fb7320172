namespace Pinetrail.Dev;

/// <summary>A pet or a ride at work in a level, caught some seconds after a key was pressed.</summary>
sealed class CompanionSubject(string name, Action prepare, Key? key = null, float seconds = 0)
    : Subject($"companion/{name}")
{
    const float SettlingSeconds = 2;

    public static IEnumerable<Subject> States =>
        [
            new CompanionSubject("magnet", () => Summon(pet: 1), Key.C, seconds: 0.4f),
            new CompanionSubject("screen-clear", () => Summon(pet: 2), Key.C, seconds: 0.7f),
            new CompanionSubject("heal", () => Summon(pet: 3), Key.C, seconds: 2.4f),
            new CompanionSubject("tongue", () => Mount(RideDataManager.Dinosaur), Key.X, seconds: 0.17f),
            new CompanionSubject("shot", () => Mount(RideDataManager.Mech), Key.X, seconds: 0.2f),
            .. Enum.GetValues<HeroKind>().SelectMany(Seated),
        ];

    public override void Stage(HeadlessGame game, Staging staging)
    {
        game.EnterLevel("guanka01", prepare);
        game.Seconds(SettlingSeconds);
        if (key is { } pressed)
            game.Press(pressed);
        game.Seconds(staging.Seconds ?? seconds);
    }

    static IEnumerable<Subject> Seated(HeroKind hero) =>
        [
            new CompanionSubject($"dinosaur-{hero}", () => Mount(RideDataManager.Dinosaur, hero)),
            new CompanionSubject($"mech-{hero}", () => Mount(RideDataManager.Mech, hero)),
        ];

    static void Summon(int pet)
    {
        Pet_Manager.SetPetLevel(pet, 1);
        Pet_Manager.SetCurPet(pet);
    }

    static void Mount(int ride, HeroKind hero = HeroKind.Munro)
    {
        GameRecordUtil.SetRoleLevel((int)hero, 1);
        (GameRecordUtil.RoleID, RideDataManager.Instance.CurRideID) = ((int)hero, ride);
        Summon(pet: (int)hero);
    }
}
