namespace Pinetrail.Content;

/// <summary>The eight heroes' models: about 7.5 units high, feet at the origin, facing +z.</summary>
public static class HeroModels
{
    /// <summary>The scale that the hero screens give a menu model, and the interface units that one world unit then takes.</summary>
    public const float MenuScale = 16000,
        MenuUnits = 38;

    static readonly Figure[] figures =
    [
        .. new Func<HeroBody>[]
        {
            Characters.Munro,
            Characters.Orrin,
            Characters.Tavi,
            Costumes.StarMage,
            Costumes.Ranger,
            Costumes.Detective,
            Costumes.Constable,
            Costumes.Mecha,
        }.Select(body => new Figure(() => body().Skeleton())),
    ];

    /// <summary>How much of the canopy's reach the pilot's head may take, so that a hat's tip stays behind the glass.</summary>
    const float CanopyFill = 0.95f;

    static readonly Lazy<float>[] pilotScales =
    [
        .. Enum.GetValues<HeroKind>().Select(kind => new Lazy<float>(() => ScaleToFitCanopy(Head(kind)))),
    ];

    static readonly Skin munroSkin = SkinOf(HeroKind.Munro, wornBy: HeroKind.Tavi);
    static readonly Skin taviSkin = SkinOf(HeroKind.Tavi, wornBy: HeroKind.Munro);

    public static void Register(Catalog catalog)
    {
        foreach (var kind in Enum.GetValues<HeroKind>())
            catalog.Add($"prefab/chr/UI_{kind}", () => ForMenu(kind));
        foreach (var skin in new[] { munroSkin, taviSkin })
            catalog.AddResource("texture/chr/" + skin.Name, skin);
    }

    /// <summary>The bare jointed figure, for an <see cref="Animator"/> or a <see cref="ClipPlayer"/> with <see cref="HeroClips"/>.</summary>
    public static Node Figure(HeroKind kind)
    {
        var figure = figures[(int)kind - 1].Build();
        foreach (var visual in figure.GetAllBelow<Visual>(includeInactive: true))
            visual.Skin = kind switch
            {
                HeroKind.Munro => munroSkin,
                HeroKind.Tavi => taviSkin,
                _ => null,
            };
        return figure;
    }

    /// <summary>The figure playing one clip for good.</summary>
    public static Node Playing(HeroKind kind, Clip clip)
    {
        var model = new Node(kind.ToString()).With(new ClipPlayer(("play", clip)));
        model.AddChild(Figure(kind));
        return model;
    }

    /// <summary>How high the hips stand above the feet, which is where a saddle takes a rider.</summary>
    public static float HipHeight(HeroKind kind)
    {
        var root = figures[(int)kind - 1].Root;
        return root.Size * (root.Find("middle")!.At.Y + root.Find("legR")!.At.Y);
    }

    /// <summary>The figure sitting, about its hips, as a ride's seat takes it.</summary>
    public static Node Rider(HeroKind kind)
    {
        var rider = Playing(kind, HeroClips.Ride);
        rider.Children[0].LocalPosition = new(0, -HipHeight(kind), 0);
        return rider;
    }

    /// <summary>The head alone, about the neck.</summary>
    public static Node Head(HeroKind kind) => (figures[(int)kind - 1].Root.Find("head")! with { At = default }).Build();

    /// <summary>
    /// The head alone, about the neck, shrunk about the skull's middle until its hat, ears and horns stay inside the
    /// mech's canopy.
    /// </summary>
    public static Node Pilot(HeroKind kind)
    {
        var head = Head(kind);
        var scale = pilotScales[(int)kind - 1].Value;
        (head.LocalScale, head.LocalPosition) = (new(scale), HeroBody.Crown * (1 - scale));
        return head;
    }

    public static HeroModel ForLevel(HeroKind kind)
    {
        var shoots = kind is HeroKind.Orrin_TZB or HeroKind.Tavi_JJ;
        var skin = new Node("skin").With(
            new Animator(shoots ? HeroGraphs.Shooter : HeroGraphs.Thrower),
            new PlayerAnimator()
        );
        var body = skin.AddChild("view").With(new TowardsViewer());
        body.AddChild(Figure(kind));

        var gun = body.FindBelow("gun")!;
        gun.AddChild("muzzle", new(0, -2.4f, 0))
            .Add(new Emitter(Effects.Flash(2.6f, 0xFFF3B8)) { PlaysByItself = false });

        var head = new Node("head alone") { Active = false };
        head.AddChild("view").With(new TowardsViewer()).AddChild(Pilot(kind));
        return new(skin, body, head, gun);
    }

    /// <summary>
    /// The largest scale about the skull's middle, up to 1, at which every point of a head lies inside the canopy,
    /// whichever way the head turns about the upright: across, the canopy counts as round with its smaller radius.
    /// </summary>
    static float ScaleToFitCanopy(Node head)
    {
        var (middle, radii) = (RideModels.CanopyMiddle, RideModels.CanopyRadii);
        var across = MathF.Min(radii.X, radii.Z);
        Vector3[] points =
        [
            .. head.GetAllBelow<Visual>()
                .SelectMany(visual => visual.Mesh.Vertices.ToArray().Select(v => visual.Node.ToWorld(v.Position))),
        ];
        bool Fits(float scale) =>
            points.All(point =>
            {
                var shrunk = HeroBody.Crown + (point - HeroBody.Crown) * scale;
                var (side, up) = (new Vector2(shrunk.X, shrunk.Z).Length() / across, (shrunk.Y - middle.Y) / radii.Y);
                return side * side + up * up <= CanopyFill * CanopyFill;
            });
        if (Fits(1))
            return 1;
        var (small, large) = (0f, 1f);
        for (var step = 0; step < 20; step++)
        {
            var half = (small + large) / 2;
            (small, large) = Fits(half) ? (half, large) : (small, half);
        }
        return small;
    }

    /// <summary>Faces the viewer, and cancels the <see cref="MenuScale"/> that its screen sets.</summary>
    static Node ForMenu(HeroKind kind)
    {
        var model = new Node().With(new Animator(HeroGraphs.Menu) { RealTime = true });
        var sized = model.AddChild(
            new Node("sized") { LocalScale = new(MenuUnits / MenuScale), LocalAngles = new(4, 196, 0) }
        );
        sized.AddChild(Figure(kind));
        return model;
    }

    /// <summary>One bear's look, which the other can wear because their skeletons match piece for piece.</summary>
    static Skin SkinOf(HeroKind owner, HeroKind wornBy)
    {
        IEnumerable<Mesh> Pieces(HeroKind kind) =>
            figures[(int)kind - 1].Root.Tree().Select(joint => joint.Shape?.Mesh).OfType<Mesh>();
        var swaps = new Lazy<Dictionary<Mesh, Mesh>>(() =>
            Pieces(wornBy).Zip(Pieces(owner)).DistinctBy(pair => pair.First).ToDictionary()
        );
        return new($"texture_{owner}", mesh => swaps.Value.GetValueOrDefault(mesh, mesh));
    }
}
