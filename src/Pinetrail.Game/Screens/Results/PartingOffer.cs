namespace Pinetrail.Game;

/// <summary>The offer that may come between the end of a run and the menus.</summary>
static class PartingOffer
{
    /// <summary>Sometimes puts the offer carousel in a panel's place, and says whether it did.</summary>
    /// <param name="then">Runs when the carousel closes.</param>
    public static bool Show(float chance, string insteadOf, SuggestsPanel.HideCallback then)
    {
        if (!KestrovaSDK.Instance.IsCanShowGift() || Chance.Value >= chance || GameRecordUtil.isHaveAllGift())
            return false;
        UIManager.instance.HidePanel(insteadOf);
        var carousel = UIManager.instance.ShowPanel<SuggestsPanel>(UIPanelNames.SuggestPanel);
        carousel?.SetHideCall(then);
        return carousel != null;
    }
}
