namespace Pinetrail.Dev;

/// <summary>A panel as a player meets it: in a started game, over what usually lies behind it.</summary>
sealed class PanelSubject(string panelName) : Subject(panelName)
{
    const float SettlingSeconds = 0.8f;

    public override void Stage(HeadlessGame game, Staging staging)
    {
        PanelPreviews.Show(game, Name);
        game.Seconds(staging.Seconds ?? SettlingSeconds);
    }
}
