/*
 * Sends random text to the game's message receivers and passes as long as nothing throws. The
 * generators build on one another, from keys and numbers to entries, JSON and whole replies, so
 * that much of the garbage looks real enough to get past the first checks. Each sample boots a
 * game, makes sure that the receivers exist, and sends its texts to them one after another with a
 * frame between.
 */
using CsCheck;

namespace Pinetrail.Tests;

public class ReceiverGarbageTests
{
    /// <summary>
    /// Names that the game's readers look for, since random keys would mostly be ignored and leave
    /// the code behind them untried.
    /// </summary>
    static readonly Gen<string> Keys = AnyOf(
        (
            "status data param probability chargeId state revert pool channel unit unitType code 21 9 19 IsShowGift deadCharge "
            + "deadChargeValue ShowGiftsbox isShowPayHint ShowBtUI coverParam site ad_detail pool_type batchSize"
        ).Split(' ')
    );

    /// <summary>
    /// Includes both ends of int, a number beyond it, a fraction and an exponent too large for a
    /// double. The doubled 1 is drawn twice as often.
    /// </summary>
    static readonly Gen<string> Numbers = AnyOf(
        "0 1 1 2 3 -1 21 38 44 2147483647 -2147483648 99999999999 1.5 1e999".Split(' ')
    );

    /// <summary>
    /// The underscore is listed twice, so two entries in three use it: 1, 2 and 38 become 1_2_38.
    /// </summary>
    static readonly Gen<string> Entries = Numbers
        .Array[1, 7]
        .Select(AnyOf('_', '_', '|'), (parts, mark) => string.Join(mark, parts));

    static readonly Gen<string> Json = Gen.Recursive<string>(
        (depth, inner) =>
        {
            // The last choices are a format placeholder and half of a surrogate pair, which is
            // legal as an escape but is no whole character.
            var scalars = Gen.OneOf(
                Numbers,
                Entries.Select(text => $"\"{text}\""),
                AnyOf("null", "true", "\"\"", "\"{0}\"", "\"\\ud800\"")
            );
            // The keys are drawn independently, so an object may hold the same key twice.
            var objects = Keys.Select(inner, (key, value) => $"\"{key}\":{value}")
                .Array[0, 5]
                .Select(members => $"{{{string.Join(',', members)}}}");
            var arrays = inner.Array[0, 4].Select(items => $"[{string.Join(',', items)}]");
            // Below the third level only scalars are left, which ends the recursion.
            return depth > 3 ? scalars : Gen.OneOf(scalars, objects, arrays);
        }
    );

    /// <summary>
    /// The last form wraps garbage in a well-formed reply with a status of 1, so that it reaches
    /// the handlers of successful answers.
    /// </summary>
    static readonly Gen<string> Garbage = Gen.OneOf(
        Gen.String,
        Entries,
        Json,
        Keys.Select(
            Json,
            Json,
            (key, data, value) =>
                $$"""{"status":1,"data":{{data}},"param":{"{{key}}":{{value}}},"chargeId":{{value}}}"""
        )
    );

    /// <summary>
    /// Samples run on a single thread because the game lives in static fields that parallel samples
    /// would share.
    /// </summary>
    [Theory]
    [InlineData("quiet")]
    [InlineData("none")]
    public void No_garbage_sent_to_any_receiver_faults_the_game(string profile) =>
        Garbage
            .Array[20]
            .Sample(
                texts =>
                {
                    using var game = TestGame.WithPublisher(profile);
                    foreach (var text in texts)
                    {
                        // Repeated for each text, since the text before it may have changed which
                        // components are in the scene.
                        AddMissingReceivers();
                        foreach (var receiver in Scene.FindAll<Component>())
                        foreach (var method in JavaBridge.ReceiversOf(receiver.GetType()))
                            game.App.Bridge.Send(receiver.Node.Name, method.Name, text);
                        game.Frames();
                    }
                    // Reports a failed payment on top of whatever the garbage started, then lets
                    // time pass so that delayed effects come up inside the test.
                    PaymentSDK.getInstance().failCallBack();
                    game.Seconds(2);
                },
                iter: 12,
                threads: 1
            );

    /// <summary>
    /// The upper bound is inclusive, hence the minus one; there must be at least one choice.
    /// </summary>
    static Gen<T> AnyOf<T>(params T[] choices) => Gen.Int[0, choices.Length - 1].Select(index => choices[index]);

    static void AddMissingReceivers()
    {
        var present = Scene.FindAll<Component>().Select(component => component.GetType());
        var receivers = typeof(SDKLinkUI).Assembly.GetTypes().Where(type => JavaBridge.ReceiversOf(type).Any());
        // Messages find their object by name, so the node is named after the type. The type needs
        // a constructor without parameters.
        foreach (var type in receivers.Except(present))
            new Node(type.Name).Enter().Add((Component)Activator.CreateInstance(type)!);
        // Reads the platform's advertisement configuration again, so that the next text meets
        // pools that garbage has not replaced.
        PlatManager.CurrentPlat.GetAdConfig(text =>
            Wire.ReadObject(text, config => AdHelper.Instance.ParseADConfig(config))
        );
    }
}
