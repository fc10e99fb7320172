/*
 * Parses each ad message of the Java side and passes it to the run's Subscribers, which raise the
 * matching event. The subscribers are kept apart from the component, so __InternalHelper.init can
 * subscribe before it creates the receiver, and in the editor without one. Success and failure
 * share an event and differ only in its bool.
 */
namespace Pinetrail.Game;

/// <summary>Turns the Java side's ad messages into events.</summary>
public sealed class LoadEvents : LastingComponent
{
    public const string ObjectName = "__dynamic_event__";

    static readonly PerRun<Subscribers> subscribers = new(() => new());

    /// <summary>The run's events, which can be subscribed to before the receiver exists.</summary>
    public static Subscribers Events => subscribers.Value;

    [Receiver]
    public void onLoadSuccess(string text) => Events.Loaded(true, EventData.Parse(text));

    [Receiver]
    public void onLoadFail(string text) => Events.Loaded(false, EventData.Parse(text));

    [Receiver]
    public void onStartShow(string text) => Events.Shown(EventData.Parse(text));

    [Receiver]
    public void onClose(string text) => Events.Closed(EventData.Parse(text));

    [Receiver]
    public void onPlaySuccess(string text) => Events.Played(true, EventData.Parse(text));

    [Receiver]
    public void onPlayFail(string text) => Events.Played(false, EventData.Parse(text));

    /// <summary>The four events. The number is the position at which the unit was last shown.</summary>
    public sealed class Subscribers
    {
        public event Action<bool, EventData>? LoadResultEvent;
        public event Action<int, EventData>? ShowEvent;
        public event Action<int, EventData>? CloseEvent;
        public event Action<bool, int, EventData>? PlayResultEvent;

        internal void Loaded(bool success, EventData data) => LoadResultEvent?.Invoke(success, data);

        internal void Shown(EventData data) => ShowEvent?.Invoke(PositionOf(data), data);

        internal void Closed(EventData data) => CloseEvent?.Invoke(PositionOf(data), data);

        internal void Played(bool success, EventData data) => PlayResultEvent?.Invoke(success, PositionOf(data), data);

        /// <summary>
        /// Reads what __InternalHelper.Show recorded under network and unit, so a unit not shown in
        /// this run gives 0. Showing the unit again elsewhere overwrites the entry, and a late
        /// event then carries the newer position.
        /// </summary>
        static int PositionOf(EventData data) => __InternalHelper.getPos(data.channel, data.unit);
    }
}
