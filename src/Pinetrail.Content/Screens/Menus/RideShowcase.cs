/*
 * Registers the two rides as menu models with a hero's seat on each. Build wraps the ride's model
 * and lets the given function turn its "seat" node into a UIRideAniManager with the riders it can
 * carry. The saddle corrects for the rider's fixed pose, while the cockpit uses the seat directly.
 */
namespace Pinetrail.Content;

/// <summary>The rides as the ride screen shows them, each with a place for the hero.</summary>
static class RideShowcase
{
    const float SaddleScale = 0.8f;

    public static void Register(Catalog catalog)
    {
        catalog.Add(RideDataManager.MenuModelFolder + "Dinosaur", () => Build(RideDataManager.Dinosaur, Saddle));
        catalog.Add(RideDataManager.MenuModelFolder + "Mech", () => Build(RideDataManager.Mech, Cockpit));
    }

    static Node Build(int ride, Func<Node, UIRideAniManager> seat)
    {
        var root = new Node();
        // The inverse of the panel's scale, so that the two cancel: a scale of 2 gives 0.5 here.
        var shrunk = new Vector3(1 / RidePanel.ModelScale(ride));
        root.AddChild(new Node("landing") { Active = false, LocalScale = shrunk }).AddChild(Effects.Glimmer.Build());
        var model = root.AddChild(new Node("sized") { LocalScale = shrunk }).Showing(RideModels.Build(ride));
        // The ride's model must contain a node named "seat", or there is nothing to attach the
        // riders to.
        return root.With(seat(model.FindBelow("seat")!));
    }

    /// <summary>The saddle undoes the pose that its rider is given, so that the rider's hips rest on the seat.</summary>
    static UIRideAniManager Saddle(Node seat)
    {
        const float Scale = SaddleScale / UIRideAniManager.FigureScale;
        var upright = Quaternion.Inverse(Turn.Angles(UIRideAniManager.FigureAngles));
        // A rider point x is posed as angles * (scale * x) + position. The saddle's inverse turn
        // and its scale reduce that to 0.8 * x, and this offset cancels the posed position. It
        // must be turned as well, because the saddle's rotation also turns the rider's position.
        var saddle = seat.AddChild("saddle", Vector3.Transform(-UIRideAniManager.FigurePosition * Scale, upright));
        (saddle.LocalRotation, saddle.LocalScale) = (upright, new(Scale));
        return new()
        {
            UIRierRoleParent = saddle,
            UIRierRoleList =
            [
                .. Enum.GetValues<HeroKind>()
                    .Select(hero => new Template($"{hero}", () => HeroModels.Rider(hero).With(new UIPlayerAnimtor()))),
            ],
        };
    }

    /// <summary>
    /// Seats three heroes only, and undoes no pose.
    /// </summary>
    static UIRideAniManager Cockpit(Node seat) =>
        new()
        {
            UIRierRoleParent = seat,
            UIRierRoleList =
            [
                .. new[] { HeroKind.Munro, HeroKind.Orrin, HeroKind.Tavi }.Select(hero => new Template(
                    $"{hero}",
                    () => HeroModels.Pilot(hero)
                )),
            ],
        };
}
