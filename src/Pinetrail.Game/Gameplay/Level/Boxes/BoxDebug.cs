namespace Pinetrail.Game;

/// <summary>Shows a box's blast radius as a ball, once, when the hero sets the box off.</summary>
public sealed class BoxDebug : Component, IHeadBumpable, IGroundable
{
    public const string SpherePath = "prefab/sphere";

    const float ShownFor = 5;

    public bool isDebug { get; set; }

    public void OnHead(Vector3 point) => OnGrounded();

    public void OnGrounded()
    {
        if (!isDebug)
            return;
        isDebug = false;
        var sphere = App.Current.Catalog.Template(SpherePath)!.Spawn(Node.Position);
        sphere.LocalScale = new(Node.Require<Box>().explodeRadius);
        Factory.Self.DestroyDelay(sphere, ShownFor);
    }
}
