namespace Pinetrail.Content;

/// <summary>
/// Frames the pet in a holder below it. The screens give holders and models scales and offsets of their own, which
/// differ from pet to pet; the stand takes the opposite pose, so that every pet stands on its parent.
/// </summary>
sealed class PetStand(Node holder) : Component
{
    const float TallestPet = 6;

    /// <summary>How much of its lack in height a smaller pet makes up: it fills its place and still looks younger.</summary>
    const float Evening = 0.6f;

    Node? framed;

    protected override void Enabled() => LateFrame();

    protected override void LateFrame()
    {
        if (holder.Children is not [var model, ..] || model == framed)
            return;
        framed = model;
        var scale = MathF.Pow(TallestPet / HeightOf(model), Evening) / (holder.LocalScale.X * model.LocalScale.X);
        var turn = Quaternion.Inverse(holder.LocalRotation * model.LocalRotation);
        var offset =
            holder.LocalPosition + Vector3.Transform(model.LocalPosition * holder.LocalScale, holder.LocalRotation);
        (Node.LocalScale, Node.LocalRotation) = (new(scale), turn);
        Node.LocalPosition = -Vector3.Transform(offset * scale, turn);
        model.GetBelow<ClipPlayer>(includeInactive: true)?.RealTime = true;
    }

    static float HeightOf(Node model) =>
        model
            .GetAllBelow<Visual>(includeInactive: true)
            .Max(part => model.ToLocal(part.Node.ToWorld(part.Mesh.Bounds.Max)).Y);
}
