namespace Pinetrail.Content;

/// <summary>
/// Frames the pet in a holder below it. The screens give holders and models scales and offsets of their own, which
/// differ from pet to pet; the stand takes the opposite pose, so that every pet is at world size on its parent.
/// </summary>
sealed class PetStand(Node holder) : Component
{
    Node? framed;

    protected override void Enabled() => LateFrame();

    protected override void LateFrame()
    {
        if (holder.Children is not [var model, ..] || model == framed)
            return;
        framed = model;
        var scale = 1 / (holder.LocalScale.X * model.LocalScale.X);
        var turn = Quaternion.Inverse(holder.LocalRotation * model.LocalRotation);
        var offset =
            holder.LocalPosition + Vector3.Transform(model.LocalPosition * holder.LocalScale, holder.LocalRotation);
        (Node.LocalScale, Node.LocalRotation) = (new(scale), turn);
        Node.LocalPosition = -Vector3.Transform(offset * scale, turn);
        model.GetBelow<ClipPlayer>(includeInactive: true)?.RealTime = true;
    }
}
