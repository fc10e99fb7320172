/*
 * Tries out the hero's helpers in small levels: pets and their skills, cages that give or free a
 * pet, and rides. WithPet stores a pet for the hero before the level is built, while the ride
 * tests set the current ride in the same preparing step or accept one from the offer on the way.
 * The tests then use key C for the pet's skill and key X for the ride's attack, and read the
 * outcome from the pet, the hero and the records of the run. What a run changes is kept apart from
 * what is stored, and several tests check that difference.
 */
namespace Pinetrail.Tests;

public class CompanionTests
{
    const int Fox = 1,
        Devil = 2,
        Cat = 3,
        Lion = 4,
        Rabbit = 8;
    /// <summary>
    /// The number of cages left standing in a level depends on its mission: the first of these
    /// keeps one, the second two.
    /// </summary>
    const int OneRescueMission = 6,
        TwoRescuesMission = 22;

    static PetControl Pet => PetControl.instance!;

    [Fact]
    public void The_fox_follows_at_its_own_size_and_draws_coins_in_once()
    {
        using var game = WithPet(Fox, "..........o...\n..............\n..............\n.@............\n##############");
        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 45);
        game.Seconds(1);
        Assert.InRange(Vector3.Distance(Pet.pet.Position, game.Hero.Node.Position), 5, 12);
        Assert.Equal(1, Pet.pet.GetBelow<ClipPlayer>()!.Node.WorldScale.Y, 0.01);

        game.Press(Key.C);
        // The second press must do nothing: the skill has one use here, and the count left has to
        // stop at 0.
        game.Press(Key.C);
        game.Until(() => Scene.Find<CoinControl>() == null);

        Assert.Equal(0, Pet.mlimitNum);
        Assert.False(Pet.GetPetButtonVisiable());
    }

    [Fact]
    public void The_devil_strikes_monsters_on_both_sides()
    {
        // The monsters stand in walled cells six columns to either side of the hero, so one use of
        // the skill has to reach both ways.
        using var game = WithPet(Devil, "#.e.#...@...#.e.#\n#################");

        game.Press(Key.C);

        game.Until(() => TmpRecordMgr.Instance.playerStat.Enemy == 2);
    }

    [Theory]
    [InlineData(Cat, 3)]
    [InlineData(Rabbit, 5)]
    public void A_healer_gives_hearts_back_four_seconds_later(int pet, int hearts)
    {
        using var game = WithPet(pet, ".@..\n####");
        // Health is counted in half hearts, so 4 shows as two hearts. WithPet raises the hero to
        // level 5, which leaves room for the rabbit's three more.
        game.Hero.RealHP = 4;

        game.Press(Key.C);
        game.Seconds(3.8f);
        // Still two hearts after 3.8 seconds, and the healed number by 4.2, which pins the delay
        // to about four seconds.
        Assert.Equal(2, game.Hero.UIHP);
        game.Seconds(0.4f);

        Assert.Equal(hearts, game.Hero.UIHP);
    }

    [Fact]
    public void A_gift_cage_swaps_the_pet_for_the_run()
    {
        using var game = WithPet(Devil, ".@...c...\n#########", "c: { kind: gift-cage, pet: lion }");

        game.HoldUntil(Key.Right, () => Pet.curPetId == Lion);

        Assert.Equal(ConfigManager.Instance.GetPetConfig(Lion, 3)!.skillValue, Pet.coinIncrease);
        Assert.False(Pet.GetPetButtonVisiable());
        // The lion serves for this run only; the stored choice is still the devil.
        Assert.Equal(Devil, Pet_Manager.GetCurPet());
    }

    [Fact]
    public void A_blast_opens_a_cage_and_a_hero_who_lands_only_after_it_is_gone_is_not_held()
    {
        using var game = TestGame.InMap(
            ".@.....c....\n############",
            "c: { kind: rescue-cage, pet: cat }",
            mission: OneRescueMission
        );
        // Lifts the hero so high that it is still falling when the cage has gone. The check for
        // not being grounded, further down, proves that the case was really met.
        game.Hero.Node.Position += new Vector3(0, 400, 0);
        game.Frames(3);

        Scene.Find<PetTrap>()!.box.OnExplode();
        game.Until(() => TmpRecordMgr.Instance.RescuePet == 1);
        Assert.False(game.Hero.isGrounded);
        game.Until(() => game.Hero.isGrounded);

        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 20);
    }

    [Theory]
    [InlineData(OneRescueMission, 1)]
    [InlineData(TwoRescuesMission, 2)]
    public void As_many_cages_stand_as_the_task_needs_and_each_lets_the_hero_go_on(int mission, int cages)
    {
        // The map offers three cages for either mission, so the count shows that the level leaves
        // out those that the task does not need.
        using var game = TestGame.InMap(
            ".@...c...c...c.......\n#####################",
            "c: { kind: rescue-cage, pet: cat }",
            mission: mission
        );
        Assert.Equal(cages, Scene.FindAll<PetTrap>().Count);

        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 90);

        Assert.Equal(cages, TmpRecordMgr.Instance.RescuePet);
    }

    [Theory]
    [InlineData(RideDataManager.Dinosaur)]
    [InlineData(RideDataManager.Mech)]
    public void A_ride_attacks_what_is_ahead_and_carries_the_hero_again_after_a_revive(int ride)
    {
        using var game = TestGame.InMap(
            ".m..@...m.....\n##############",
            "m: { kind: beetle, range: 1 }",
            () => RideDataManager.Instance.CurRideID = ride
        );
        // The first beetle stands behind the hero and the second ahead, so the attack must take
        // the second and spare the first. Walking is switched off so that they keep to those
        // sides.
        var monsters = Scene.FindAll<Monster>();
        Monster.isCanWalk = false;
        game.Seconds(1);

        game.Press(Key.X);
        // Also waits for the tongue to be drawn in, so that the death that follows does not
        // interrupt an attack.
        game.Until(() => !monsters[1].monster.Active && !game.Hero.isTongueAttack, seconds: 2);
        Assert.True(monsters[0].monster.Active);

        game.Hero.DirectDead();
        game.Seconds(1);
        game.Hero.Resurrect();
        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 50);
        // After the revive the hero must hang from the ride's moving point again: by its head on
        // the mech, by its whole skin on the dinosaur.
        Assert.True(
            (ride == RideDataManager.Mech ? game.Hero.roleHead : game.Hero.roleSkin)!.IsWithin(
                RiderControl.self!.movePoint
            )
        );
    }

    [Fact]
    public void A_stroke_without_a_facing_lets_go_and_what_the_next_swallows_stays_gone()
    {
        using var game = TestGame.InMap(
            ".@...m.....\n###########",
            "m: { kind: beetle, range: 1 }",
            () => RideDataManager.Instance.CurRideID = RideDataManager.Dinosaur
        );
        var beetle = Scene.Find<Monster>()!;
        Monster.isCanWalk = false;
        game.Seconds(1);

        // With direction 0 the tongue has no side to go to, so the stroke must end within the call
        // and leave neither the hero nor the ride's animator in its attack state.
        game.Hero.direction = 0;
        game.Hero.DoLickingTongue();
        Assert.False(game.Hero.isTongueAttack);
        Assert.False(RiderControl.self!.Node.GetBelow<Animator>()!.Flag(AnimatorHash.riderAttackHash));

        game.Hero.direction = 1;
        game.Press(Key.X);
        game.Until(() => !beetle.monster.Active, seconds: 2);
        game.Hero.DirectDead();
        // The revive must not bring back a beetle that was swallowed before the death.
        game.Hero.Resurrect();
        game.Until(() => GameState.state == eGameState.running);
        Assert.False(beetle.monster.Active);
    }

    /// <summary>
    /// Starting with 250 diamonds, the trial costs nothing and the purchase takes 190, leaving 60.
    /// The null case closes the offer with Escape and leaves the hero without a ride.
    /// </summary>
    [Theory]
    [InlineData("试骑", RideDataManager.Dinosaur, 250)]
    [InlineData("购买", RideDataManager.Mech, 60)]
    [InlineData(null, 0, 250)]
    public void Every_way_out_of_the_ride_offer_lets_the_run_go_on(string? button, int ride, int diamondsLeft)
    {
        using var game = TestGame.InMap(
            ".@..r.........\n##############",
            "r: ride",
            () => GameRecordUtil.AddCurrency(UICurrencyType.Diamond, 250)
        );
        game.HoldUntil(Key.Right, () => UIManager.instance.IsPanelActive(UIPanelNames.RideSelectPanel));
        game.Seconds(0.6f);

        if (button == null)
            game.Press(Key.Escape);
        else
            game.Click(button);
        game.HoldUntil(Key.Right, () => game.Hero.Node.Position.X > 50);

        Assert.Equal(ride, RiderManager.instance!.curRide);
        // A trial ride carries the hero in this run without becoming its own; only the bought mech
        // is owned afterwards.
        Assert.Equal(ride == RideDataManager.Mech, RideDataManager.Instance.IsRideHave(ride));
        Assert.Equal(diamondsLeft, GameRecordUtil.GetCurrency(UICurrencyType.Diamond));
    }

    /// <summary>
    /// The preparing step raises the hero to level 5 and stores the pet at level 1 as the current
    /// one, so that the level starts with it.
    /// </summary>
    static TestGame WithPet(int pet, string map, string legend = "") =>
        TestGame.InMap(
            map,
            legend,
            () =>
            {
                GameRecordUtil.SetRoleLevel((int)HeroKind.Munro, 5);
                Pet_Manager.SetPetLevel(pet, 1);
                Pet_Manager.SetCurPet(pet);
            }
        );
}
