namespace Pinetrail.Game;

/// <summary>A cage. Its pet either joins the hero for the run or counts as rescued.</summary>
public sealed class PetTrap : Component
{
    const string JoyClip = "idle";

    ClipPlayer? animObject;
    bool isDestory;

    /// <summary>The bars; the cage is open once they are inactive.</summary>
    public required Box box { get; init; }

    /// <summary>Where the pet stands.</summary>
    public required Node animal { get; init; }
    public required int PetID { get; init; }

    /// <summary>Whether it is a rescue cage, and not a gift.</summary>
    public bool isDynamicCreate { get; init; }

    public void DestorySelf()
    {
        // The hold may still be waiting for the hero to land.
        StopRoutines();
        Node.Destroy();
        if (isDynamicCreate)
        {
            TmpRecordMgr.Instance.RescuePet++;
            PlayerControl.self?.unstay();
            return;
        }
        PetControl.instance?.ChangePet(PetID, Pet_Manager.TopTier);
        UIManager.instance?.ShowPanel(UIPanelNames.PopPetPanel, 0, true);
    }

    protected override void Wake()
    {
        if (isDynamicCreate)
            DialogPanel.ForetellPicture(PetID);
        else
            PopPetTips.ForetellPicture();
        UIManager.instance?.Foretell(isDynamicCreate ? UIPanelNames.DialogPanel : UIPanelNames.PopPetPanel);
        var model = Pet_Manager.CreatPet(PetID, Pet_Manager.TopTier).Enter(animal);
        var form = Enumerable
            .Range(1, Pet_Manager.TopTier)
            .Select(n => model.Find($"level{n}"))
            .LastOrDefault(found => found != null);
        form?.Active = true;
        animObject = form?.Get<ClipPlayer>();
        animObject?.Play("stand");
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Node == PlayerControl.self?.Node)
            box.Node.Active = false;
    }

    protected override void Step()
    {
        if (isDestory || box.Node.Active)
            return;
        isDestory = true;
        animObject?.Play(JoyClip);
        var seconds = animObject?.Find(JoyClip)?.Length ?? 0;
        After(seconds, DestorySelf);
        Run(HoldHero());
        if (isDynamicCreate)
            DialogPanel.Create(PetID, seconds);
    }

    static IEnumerable<Wait> HoldHero()
    {
        yield return Wait.Until(() => PlayerControl.self is { isGrounded: true });
        PlayerControl.self?.stay();
    }
}
