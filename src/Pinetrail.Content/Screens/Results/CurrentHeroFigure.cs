namespace Pinetrail.Content;

/// <summary>Stands the chosen hero in a model slot whenever the slot is shown.</summary>
sealed class CurrentHeroFigure(Clip clip) : Component
{
    Node? figure;

    protected override void Enabled()
    {
        figure?.DestroyNow();
        figure = Node.Showing(HeroModels.Playing((HeroKind)GameRecordUtil.RoleID, clip));
    }
}
