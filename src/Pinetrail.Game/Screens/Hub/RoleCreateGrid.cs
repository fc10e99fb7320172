namespace Pinetrail.Game;

/// <summary>A cell that shows one hero's model on a small stage.</summary>
public sealed class RoleCreateGrid : Component
{
    const string ModelPrefix = "prefab/chr/UI_";
    const float ModelScale = 16000;

    public Node? roleTrans { get; init; }
    public Widget? bg { get; init; }
    public Label? name { get; init; }
    public Node? stageObj { get; init; }
    public HeroData? hd { get; private set; }

    /// <summary>Fills an empty cell; one that has its model keeps it.</summary>
    public void CreateGridData(HeroData role)
    {
        if (roleTrans is not { Children.Count: 0 })
            return;
        hd = role;
        UIManager.instance.SetModel(
            ModelPrefix + role.prefab,
            roleTrans,
            Vector3.Zero,
            new(ModelScale),
            Vector3.Zero,
            isChangeParent: false
        );
        (Node.LocalPosition, Node.LocalScale) = (Vector3.Zero, Vector3.One);
        name?.Text = role.desc;
    }
}
