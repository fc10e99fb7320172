namespace Pinetrail.Dev;

/// <summary>A panel as a player meets it: in a started game, over what usually lies behind it.</summary>
sealed class PanelSubject(string panelName) : Subject(panelName)
{
    const float SettlingSeconds = 1;

    public override void Stage(HeadlessGame game, Staging staging)
    {
        game.Boot();
        UIManager.instance.HideAllPanel();
        PanelPreviews.Show(game, Name);
        game.Seconds(staging.Seconds ?? SettlingSeconds);
    }
}
