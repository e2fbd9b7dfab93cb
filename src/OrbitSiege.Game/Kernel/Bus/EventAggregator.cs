namespace QuillFramework.Kernel;

public interface IEventAggregator
{
    /// <summary>Every message published from now on whose run-time class is, or derives from, <typeparamref name="TEvent"/>.</summary>
    Observable<TEvent> GetEvent<TEvent>();

    /// <summary>
    /// Delivers a message inside the call, in the order of subscription. A handler's failure ends the delivery and
    /// reaches the caller; the handler stays subscribed.
    /// </summary>
    void Publish<TEvent>(TEvent evt)
        where TEvent : notnull;
}

/// <summary>The event bus: one stream through which every message passes, with no queue and no replay.</summary>
public class EventAggregator : IEventAggregator, IObserver<object>, IObservable<object>, IDisposable
{
    private readonly Subject<object> eventsSubject = new();
    private bool isDisposed;

    /// <summary>The subscriptions to <see cref="GetEvent{TEvent}"/> that have not been disposed.</summary>
    public int SubscriberCount { get; private set; }

    public Observable<TEvent> GetEvent<TEvent>() =>
        eventsSubject
            .OfType<object, TEvent>()
            .Do(onSubscribe: () => SubscriberCount++, onDispose: () => SubscriberCount--);

    public void Publish<TEvent>(TEvent evt)
        where TEvent : notnull => eventsSubject.OnNext(evt);

    public void OnNext(object value) => eventsSubject.OnNext(value);

    public void OnError(Exception error) => eventsSubject.OnCompleted(error);

    public void OnCompleted() => eventsSubject.OnCompleted();

    public IDisposable Subscribe(IObserver<object> observer) => eventsSubject.AsSystemObservable().Subscribe(observer);

    public void Dispose() => Dispose(true);

    protected virtual void Dispose(bool disposing)
    {
        if (disposing && !isDisposed)
            eventsSubject.Dispose();
        isDisposed = true;
    }
}
