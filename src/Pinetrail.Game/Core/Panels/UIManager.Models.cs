namespace Pinetrail.Game;

// 3D models in the slots of panels.
public sealed partial class UIManager
{
    /// <summary>Puts a copy of a resource into a slot, in place of the slot's earlier model.</summary>
    /// <param name="isChangeParent">Whether the slot takes the pose instead of the model.</param>
    public Node? SetModel(
        string modelPath,
        Node modelParent,
        Vector3 localPosition,
        Vector3 localScale,
        Vector3 locaEulerAngles,
        bool isChangeParent
    ) =>
        App.Current.Catalog.Template(modelPath) is { } template
            ? SetModel(template, modelParent, localPosition, localScale, locaEulerAngles, isChangeParent)
            : null;

    public Node SetModel(
        Template child,
        Node modelParent,
        Vector3 localPosition,
        Vector3 localScale,
        Vector3 locaEulerAngles,
        bool isChangeParent
    ) => SetModel(child.Build(), modelParent, localPosition, localScale, locaEulerAngles, isChangeParent);

    public Node SetModel(
        Node child,
        Node modelParent,
        Vector3 localPosition,
        Vector3 localScale,
        Vector3 locaEulerAngles,
        bool isChangeParent
    )
    {
        foreach (var earlier in modelParent.Children.ToList())
            if (earlier != child && earlier.Name.EndsWith(Template.CopySuffix, StringComparison.Ordinal))
                earlier.DestroyNow();
        var posed = isChangeParent ? modelParent : child;
        (posed.LocalPosition, posed.LocalScale, posed.LocalAngles) = (localPosition, localScale, locaEulerAngles);
        child.Enter(modelParent).Active = true;
        return child;
    }
}
