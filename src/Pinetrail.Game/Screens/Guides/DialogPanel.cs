namespace Pinetrail.Game;

/// <summary>The thanks of a pet that has been freed.</summary>
public sealed class DialogPanel : Component
{
    public required Sprite roleSpr { get; init; }
    public required Label contextLbl { get; init; }

    /// <summary>Shows the pet's portrait for some game seconds.</summary>
    public static void Create(int petId, float delay)
    {
        if (UIManager.instance?.ShowPanel(UIPanelNames.DialogPanel, 0, true)?.Get<DialogPanel>() is not { } panel)
            return;
        panel.roleSpr.Picture = PictureOf(petId);
        panel.Run(HideAfter(delay));
    }

    /// <summary>
    /// Names the portrait of a pet that may be freed in this level, so that it is taken under the loading screen rather
    /// than in the frame that thanks the hero.
    /// </summary>
    public static void ForetellPicture(int petId) => Sprite.Foretell(PictureOf(petId));

    static string PictureOf(int petId) => Pet_Manager.ShortNames[petId - 1];

    static IEnumerable<Wait> HideAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        UIManager.instance.HidePanel(UIPanelNames.DialogPanel, false);
    }
}
