namespace Pinetrail.Game;

/// <summary>Mounts the hero on the selected ride.</summary>
public sealed class RiderManager : Component
{
    static readonly PerRun<RiderManager?> live = new();

    public static RiderManager? instance => live.Value;

    /// <summary>The rides' models, each at its id less one.</summary>
    public Template[] riderList { get; init; } = [];

    public required Node riderParent { get; init; }
    public Node? rider { get; private set; }
    public bool IsRidering { get; private set; }

    /// <summary>The ride that was selected when this hero was made.</summary>
    public int curRide { get; private set; }

    public void LoadRider(Template model, Node parent)
    {
        rider = model.Spawn(parent);
        (rider.Name, rider.LocalPosition) = ("Rider_" + model.Name, default);
        IsRidering = true;
    }

    public void UnLoadRider()
    {
        IsRidering = false;
        if (rider == null)
            return;
        WDebug.WLog("下乘" + rider.Name);
        rider.Active = false;
    }

    protected override void Wake()
    {
        live.Value = this;
        curRide = RideDataManager.Instance.CurRideID;
        if (riderList.ElementAtOrDefault(curRide - 1) is { } model)
            LoadRider(model, riderParent);
    }
}
