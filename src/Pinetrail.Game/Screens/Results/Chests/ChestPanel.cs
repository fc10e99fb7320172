namespace Pinetrail.Game;

/// <summary>What the two screens that open a <see cref="BoxControl"/> share.</summary>
public abstract class ChestPanel : Component
{
    const float GrowSeconds = 0.2f;
    const float CloseSeconds = 0.2f;

    /// <summary>The opening's effect. Its parent holds the chest.</summary>
    public required Node BoxEff { get; init; }

    /// <summary>The open button, shown while the screen waits for the player.</summary>
    public required Node BuyOpen { get; init; }
    public required Node all { get; init; }

    protected BoxControl Chest => field ??= BoxEff.Parent!.Require<BoxControl>();

    /// <summary>Whether the player may open or leave: no opening runs, and the screen is not about to close.</summary>
    protected bool IsWaiting => Waiting.Active && Node.GetAbove<Sheet>() is not { IsLeaving: true };

    /// <summary>What shows only while no opening runs.</summary>
    protected virtual Node Waiting => BuyOpen;

    Animator animators => field ??= Chest.Node.GetBelow<Animator>(includeInactive: true)!;

    public abstract void OnClose();

    /// <summary>Runs when the chest has shut, opened or not.</summary>
    internal abstract void ChestClosed();

    protected abstract void Leave();

    protected void StartOpening()
    {
        animators.Set(BoxControl.Opening, true);
        animators.Set(BoxControl.Close, false);
        BuyOpen.Active = false;
    }

    /// <summary>
    /// Closes in a moment of game time; what the player presses meanwhile goes to the screen behind, and the screen takes
    /// nothing more.
    /// </summary>
    protected void CloseDelay()
    {
        if (Node.GetAbove<Sheet>() is not { IsLeaving: false } sheet)
            return;
        sheet.IsLeaving = true;
        Run(LeaveSoon());
    }

    protected override void Wake() => Chest.SetAni(BoxEff, animators, BoxControl.Opening, BoxControl.Close);

    protected override void Enabled()
    {
        all.GrowFrom(0.1f, GrowSeconds);
        BuyOpen.Active = true;
        animators.Set(BoxControl.Close, true);
    }

    IEnumerable<Wait> LeaveSoon()
    {
        yield return Wait.Seconds(CloseSeconds);
        Leave();
    }

    protected override void Frame()
    {
        if (this.BackPressed())
        {
            // Closing is refused while the chest opens.
            if (!IsWaiting)
                return;
            musicManager.self?.onClickBtn();
            OnClose();
        }
        else if (animators.NextState?.Is(BoxControl.Stand) == true)
            BoxEff.Active = false;
    }
}
