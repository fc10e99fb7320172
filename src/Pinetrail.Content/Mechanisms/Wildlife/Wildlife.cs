/*
 * Registers the background animals in the catalog and builds their nodes. Perched animals stand
 * just behind the way and play clips, while the two dinosaurs share one builder that gives them a
 * path, an animator graph and a rule. Hero zones stay at the depth of the way and hand their
 * triggers the component that drives the animal further back.
 */
namespace Pinetrail.Content;

/// <summary>Animals that live behind the way and never touch the hero.</summary>
static class Wildlife
{
    const float Verge = 4;
    const float FlyersDepth = 20;
    const float WalkersDepth = 22;

    /// <summary>A walker's feet stay hidden behind the strip.</summary>
    const float WalkersDip = 5;

    public static void Register(Catalog catalog)
    {
        catalog.AddKind("crow", _ => Crow());
        catalog.AddKind(
            "frog",
            _ =>
                Perched("frog", WildlifeModels.Frog, yaw: 205)
                    .With(new ClipPlayer(WildlifeModels.FrogClips), new Forg())
        );
        catalog.AddKind("pterosaur", Pterosaur);
        catalog.AddKind("longneck", Longneck);
    }

    /// <summary>
    /// The yaw sits on an inner node, so the perch itself stays unrotated and zones can be placed
    /// from it along the plain z axis.
    /// </summary>
    static Node Perched(string name, Figure figure, float yaw)
    {
        var perch = new Node(name) { LocalPosition = new(0, 0, Verge) };
        perch.AddChild(new Node("facing") { LocalRotation = Turn.Yaw(yaw) }).AddChild(figure.Build());
        return perch;
    }

    static Node Crow()
    {
        var perch = Perched("crow", WildlifeModels.Crow, yaw: 235);
        // The lookup depends on the joint name "body" in WildlifeModels.Crow; renaming it there
        // would leave this null without a compile error.
        var crow = new Crow
        {
            body = perch.FindBelow("body")!,
            inSound = Sounds.Swish,
            outSound = Sounds.Swish,
        };
        // Both zones drive the same crow and are moved back by Verge, onto the hero's line at z =
        // 0. The second is larger, 8 by 10 cells against 5 by 4, which leaves a band between them
        // where neither border is crossed.
        perch.HeroZone(Fittings.Sensor(5 * Cell.Size, 4 * Cell.Size), new CrowIn { co = crow }, new(0, 0, -Verge));
        perch.HeroZone(Fittings.Sensor(8 * Cell.Size, 10 * Cell.Size), new CrowOut { co = crow }, new(0, 0, -Verge));
        return perch.With(Fittings.NewSpeaker(), new ClipPlayer(WildlifeModels.CrowClips), crow);
    }

    static Node Pterosaur(Spot spot)
    {
        var path = spot.Path(-30, 5);
        var rule = new DecorateKLManager
        {
            klType = KLType.翼龙,
            flyTime = Polyline.Length(path) / spot.Speed(5),
            IsComeBack = spot.Values.Flag("circles"),
        };
        return Dinosaur(
            spot,
            WildlifeModels.Pterosaur,
            WildlifeModels.PterosaurGraph,
            path,
            new(0, 0, FlyersDepth),
            rule
        );
    }

    static Node Longneck(Spot spot)
    {
        var path = spot.Path(12, 0);
        var rule = new DecorateKLManager
        {
            klType = KLType.长颈龙,
            flyTime = Polyline.Length(path) / spot.Speed(1.4f),
            IsLoop = spot.Values.Flag("loop", fallback: true),
        };
        return Dinosaur(
            spot,
            WildlifeModels.Longneck,
            WildlifeModels.LongneckGraph,
            path,
            new(0, -WalkersDip, WalkersDepth),
            rule
        );
    }

    static Node Dinosaur(
        Spot spot,
        Figure figure,
        AnimatorGraph graph,
        Vector3[] path,
        Vector3 behind,
        DecorateKLManager rule
    )
    {
        // The path needs at least two points, as path[1] is read as the direction to face, which
        // holds for a path that starts at the origin. The tween is added disabled, so the animal
        // waits at its start. The tripwire hangs on the root, not under "range", and so is not
        // pushed back with the animal. Its ID is the column, which two animals in one column would
        // share.
        var root = new Node(spot.Kind.Name);
        var animal = root.AddChild("range", behind)
            .AddChild(new Node("animal") { LocalRotation = Turn.Facing(path[1]) });
        animal.AddChild(figure.Build());
        animal.With(
            new Animator(graph),
            new PathTween
            {
                Points = path,
                Ease = Ease.Linear,
                RealTime = false,
                IsEnabled = false,
            },
            rule
        );
        root.HeroZone(spot.Tripwire(12), new KLTrigger { triggerKL = rule, CurTriggerID = spot.Cell.Column });
        return root;
    }
}
