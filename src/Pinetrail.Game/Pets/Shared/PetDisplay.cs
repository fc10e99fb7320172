namespace Pinetrail.Game;

/// <summary>What the pets' screens show alike.</summary>
public static class PetDisplay
{
    public const string StandClip = "stand";

    static readonly Vector3 Hovering = new(0, 0.2f, 0);

    public static bool IsLargeModel(int pet) => pet is 1 or 2 or 7;

    public static Vector3 Scale(int pet) => new(IsLargeModel(pet) ? 600 : 60000);

    /// <summary>The Pet row of a pet's stored level.</summary>
    public static PetXmlData Row(int pet) => Row(pet, Pet_Manager.GetPetLevel(pet));

    public static PetXmlData Row(int pet, int level) =>
        ConfigManager.Instance.GetPetConfig(pet, level)
        ?? throw new ArgumentException($"The Pet table has no row for pet {pet} at level {level}.");

    /// <summary>The model for a stored level, as feeding counts the forms.</summary>
    public static Template Grown(this PetStruct forms, int level) =>
        forms.ForLevel(Math.Clamp(level, 1, Pet_Manager.TopTier))!;

    /// <summary>Stands a pet in a holder, in place of the one that was there.</summary>
    public static Node Show(Node holder, Template model, int pet)
    {
        foreach (var earlier in holder.Children.ToList())
            earlier.DestroyNow();
        holder.LocalScale = Scale(pet);
        var shown = model.Spawn(holder);
        shown.LocalPosition = pet is 2 or 7 ? Hovering : Vector3.Zero;
        shown.Active = true;
        Play(shown, StandClip);
        Scene.FindTagged(PetControl.EffectTag)?.Active = false;
        return shown;
    }

    public static void Play(Node? model, string clip) => model?.GetBelow<ClipPlayer>(includeInactive: true)?.Play(clip);

    public static void ShowExperience(Label text, Sprite bar, int pet)
    {
        var (has, needs) = (Pet_Manager.GetPetCurExp(pet), Pet_Manager.GetPetNeedExp(pet));
        (text.Text, bar.Fill) = ($"{has}/{needs}", (float)has / needs);
    }

    public static void ShowBalance(this Label label, UICurrencyType currency) =>
        label.Text = GameRecordUtil.GetCurrency(currency).ToString();
}
