/*
 * Builds three nodes around the red packet: the one that flies over the menus, the dialog that it
 * opens, and the popup for one found in a level. Flying gives its BezierHongBao the Caught
 * template, whose dialog BuildCaught lays out. That dialog runs two animations that find their
 * nodes by name: Excitement moves the prize, and Countdown shows one digit at a time. Both popups
 * start from the same Envelope.
 */
using static Pinetrail.Content.Motion;

namespace Pinetrail.Content;

/// <summary>The red packet that flies over the menus, its dialog, and the one that is picked up in a level.</summary>
public static class RedPackets
{
    /// <summary>
    /// Static initialisers run from top to bottom, so Excitement, Digits and Countdown are still
    /// unset at this point. Passing the method itself, and not its result, leaves their use for
    /// later.
    /// </summary>
    public static Template Caught { get; } = new("HongBaoDialog", BuildCaught);

    /// <summary>
    /// The phase moves the prize from a slow shake to a fast one, and from either to "over", which
    /// has no way out. The clips look for the node name "Prize", which the Prize helper gives.
    /// </summary>
    static readonly AnimatorGraph Excitement = new AnimatorGraph()
        .Add("calm", Shake(seconds: 2.4f, degrees: 3))
        .Add("hurrying", Shake(seconds: 0.35f, degrees: 7))
        .Add("over", Clip.Loop(1.1f, (pose, t) => pose["Prize"].Scale = new(1 + 0.1f * Hops(t))))
        .When("calm", "hurrying", animator => animator.Number(HongBaoDialog.Phase) == HongBaoDialog.Hurrying)
        .When("calm|hurrying", "over", animator => animator.Number(HongBaoDialog.Phase) == HongBaoDialog.Over);

    /// <summary>The digits' nodes, in the order in which they show.</summary>
    static readonly string[] Digits = [.. Enumerable.Range(1, HongBaoDialog.closeTime).Reverse().Select(n => $"{n}")];

    static readonly Clip Countdown = new(
        HongBaoDialog.closeTime,
        (pose, t) =>
        {
            // The clip gives each digit one second. With a closeTime of 5, t = 0.5 gives 2.5, so
            // index 2 shows, which is the digit 3. At t = 1 the index is past the end and no digit
            // shows.
            var seconds = t * Digits.Length;
            // The current digit starts at 1.4 and shrinks to 1 in the first 0.3 of its second; the
            // others are scaled to nothing.
            for (var i = 0; i < Digits.Length; i++)
                pose[Digits[i]].Scale = new(i == (int)seconds ? 1.4f - 0.4f * Ramp(seconds - i, 0, 0.3f) : 0);
        }
    );

    /// <summary>A root for the menu scene.</summary>
    public static Node Flying()
    {
        var root = new Node("Red packets").With(new Sheet(SheetKind.Notice));
        var packet = root.Group("Flying packet", size: new(120));
        packet.Rays(default, 190);
        packet.Picture("wings", new(0, 10), 170).Node.Pulses(1.15f);
        packet.Picture("red-packet", default, 104);
        // Made before it is attached, so that the packet's click can already refer to it. It goes
        // on the root and moves the packet through obj.
        var flights = new BezierHongBao { obj = packet, hongBaoDialog = Caught };
        packet.Clickable(flights.OnClick);
        return root.With(flights);
    }

    public static Node InLevel() =>
        Panels.Popup(root =>
        {
            var flash = root.Glow(default, 1100).Node.FadesIn().Hidden();
            var envelope = Envelope(root, "恭喜发财");
            envelope.Prize("coins", new(0, 54), 136);
            envelope.Text($"X{hongbaoPanel.Coins}", new(0, -38), 48, 300).Tinted(Inks.Gold);
            var panel = new hongbaoPanel
            {
                popBg = flash,
                popCoin = root.Shower("coin", new(0, 50), radius: 380).Sounding(Sounds.Reward),
            };
            envelope.MainButton("领取", "check", panel.OnButtonClick, new(0, -116), width: 300);
            envelope.Button("更多好礼", "gift-gold", panel.JumpToNextPanel, new(0, -204), Hue.Orange, 300, 76);
            envelope.CloseButton(panel.OnClose);
            return panel;
        });

    static Node BuildCaught() =>
        Panels.Popup(root =>
        {
            var envelope = Envelope(root, "天降红包").Sounding(Sounds.Notice);
            envelope.Prize("diamonds", new(0, 44), 160);
            var clock = envelope.Picture("medal", new(-142, -142), 72).Node;
            var digits = clock.Group("shuzi");
            // Every label is named after its digit because Countdown looks it up by that name.
            // They share one position, and scale alone decides which is seen.
            foreach (var digit in Digits)
                digits.Text(digit, default, 34, 50).Named(digit);
            // The dialog needs this button's caption and the button needs the dialog's method, so
            // the click is added afterwards.
            var take = envelope.MainButton("立即领取", "check", null, new(0, -240), Hue.Orange, 300).Named("Take");
            var dialog = new HongBaoDialog
            {
                rewardLabel = envelope.Text("", new(0, -68), 56, 300).Tinted(Inks.Gold),
                costLabel = take.Caption,
                costLabel2 = envelope.Sticker("付费礼包", new(112, 110)).Node.Parent!,
                progressBar = envelope.Bar(new(36, -142), 270, "gold"),
                animator = envelope.Add(new Animator(Excitement) { RealTime = true }),
                shuzi = digits.Add(new ClipPlayer(("animation_shuzi", Countdown)) { RealTime = true }),
                hongBaoObj = clock.Picture("red-packet", default, 50).Node.PopsIn(),
                paticleEffect = root.Shower("diamond", new(0, 50), radius: 380).Sounding(Sounds.Diamond),
            };
            take.OnClick(dialog.OnOkButtonClick);
            envelope.CloseButton(dialog.OnCancel);
            return dialog;
        });

    static Node Envelope(Node root, string greeting)
    {
        // The rays and sparkles belong to the root, so they stay out of the envelope's pop, while
        // what callers add to the envelope pops in with it.
        root.Rays(default, 900, Inks.Sunlight);
        root.Sparkles(default, 380, count: 10);
        var envelope = root.Picture("envelope", new(0, 10), new Vector2(420, 540)).Node.PopsIn();
        envelope.Text(greeting, new(0, 206), 52, 320).Tinted(Inks.Gold);
        return envelope;
    }

    static Clip Shake(float seconds, float degrees) =>
        Clip.Loop(seconds, (pose, t) => pose["Prize"].Turn.Z = degrees * Wave(t));
}
