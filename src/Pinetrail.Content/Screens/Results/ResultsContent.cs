/*
 * Registers the panels for victory, level-up, chests and death, and builds the level-up popup
 * itself. The other layouts come from their own classes and are passed as fill functions that run
 * when the catalog builds the panel.
 */
namespace Pinetrail.Content;

/// <summary>The panels at the end of a run, won or lost.</summary>
static class ResultsContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPage(10, UIPanelNames.CompletePanel, () => Panels.Popup(VictoryLayout.Fill));
        catalog.AddPanel(UIPanelNames.PlayerUpdatePanel, () => Panels.Popup(LevelUp));
        // Both chest screens are overlays of the Dialog kind, unlike the popups around them,
        // because they draw a full backdrop of their own.
        catalog.AddPanel(UIPanelNames.GameBoxOpenPanel, () => Panels.Overlay(ChestLayout.AfterLevel, SheetKind.Dialog));
        catalog.AddPage(8, UIPanelNames.BoxPanel, () => Panels.Overlay(ChestLayout.InMenu, SheetKind.Dialog));
        catalog.AddPage(11, UIPanelNames.DieOverPanel, () => Panels.Popup(DeathLayout.Countdown));
        catalog.AddPage(12, UIPanelNames.DieOverPanel2, () => Panels.Popup(DeathLayout.LastChance));
    }

    /// <summary>
    /// Draws the medal and the two reward cards with empty labels, then gives those labels to
    /// PlayUpdatePanel to fill.
    /// </summary>
    static PlayUpdatePanel LevelUp(Node root)
    {
        root.Dimmer();
        root.Confetti();
        var center = root.Group("center").PopsIn().Sounding(Sounds.Upgrade);
        center.Rays(new(0, 130), 820);
        var frame = center.Frame("", new(600, 330), at: new(0, -110));
        center.Burst("star", new(0, 170), 300, delay: 0.25f, count: 14);
        var medal = center.Group("Medal", new(0, 180)).PopsIn(0.15f);
        medal.Picture("wings", new(0, 6), new Vector2(470, 300));
        medal.Picture("round-orange", default, 190);
        medal.Picture("crown", new(0, 112), 96).Node.Bobs(5);
        medal.Text("等级", new(0, 48), 26, 100);
        medal.Sparkles(default, 190);
        center.Ribbon("升级啦！", new(0, 56), 460);

        // Adds a card to the frame and returns its empty amount label. The delays of 0.35 and 0.5
        // make the coins pop in before the diamonds.
        Label Reward(string icon, float x, float delay)
        {
            var card = frame.Card(new(x, 2), new(200, 180), "card-gold").PopsIn(delay);
            card.Picture(icon, new(0, 28), 104);
            return card.Text("", new(0, -52), 36, 170);
        }

        var panel = new PlayUpdatePanel
        {
            center = center,
            levelLabel = medal.Text("", new(0, -8), 88, 140),
            coinNum = Reward("coins", -116, 0.35f),
            diamondNum = Reward("diamonds", 116, 0.5f),
            fruitPic = frame.IconRow("pineapple", 3, new(0, -104), 36),
        };
        // Added last because it needs the panel's method. Enter and Escape both run panel.back, so
        // either key leaves by the same path as a click.
        frame.MainButton("领取", "check", panel.back).WithKeys(Key.Enter, Key.Escape);
        return panel;
    }
}
