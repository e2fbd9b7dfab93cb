namespace OrbitSiege.Engine;

/// <summary>For each callback, the running components that override it, in the order in which they were enabled.</summary>
internal sealed class CallbackQueues
{
    private readonly Queue[] _queues = [.. Enum.GetValues<Callback>().Select(callback => new Queue(callback))];

    /// <summary>Scratch space for activations, which nest: each uses the end of the list and then trims it.</summary>
    public List<Node> Reconciling { get; } = [];

    public void Join(Component component, CallbackSet callbacks)
    {
        foreach (var queue in _queues)
        {
            if (callbacks.Contains(queue.Callback))
                queue.Add(component);
        }
    }

    public void Leave(Component component, CallbackSet callbacks)
    {
        foreach (var queue in _queues)
        {
            if (callbacks.Contains(queue.Callback))
                queue.Remove(component);
        }
    }

    public void Broadcast(Callback callback) => _queues[(int)callback].Broadcast();

    // Leaving makes a hole, so that it is cheap and safe in the middle of a broadcast; holes are closed between them.
    private sealed class Queue(Callback callback)
    {
        private readonly List<Component?> _members = [];
        private int _holes;
        private int _broadcasts;

        public Callback Callback => callback;

        public void Add(Component component)
        {
            CloseHoles();
            component.QueuePlaces[(int)callback] = _members.Count;
            _members.Add(component);
        }

        public void Remove(Component component)
        {
            _members[component.QueuePlaces[(int)callback]] = null;
            _holes++;
        }

        public void Broadcast()
        {
            var log = Run.Log;
            _broadcasts++;
            // Newcomers wait for the next broadcast, except that what a first frame makes has its own at once.
            var end = callback == Callback.FirstFrame ? int.MaxValue : _members.Count;
            for (var i = 0; i < end && i < _members.Count; i++)
            {
                if (_members[i] is { } member)
                    log.Guard((member, callback), static call => call.member.Receive(call.callback), member.Object);
            }
            _broadcasts--;
            CloseHoles();
        }

        private void CloseHoles()
        {
            // Closing visits every member, so it waits until it is worth it.
            if (_broadcasts > 0 || _holes * 2 <= _members.Count)
                return;
            _members.RemoveAll(static member => member is null);
            for (var i = 0; i < _members.Count; i++)
                _members[i]!.QueuePlaces[(int)callback] = i;
            _holes = 0;
        }
    }
}
