namespace QuillFramework.Kernel;

public interface IDisposableContainer
{
    CompositeDisposable Disposer { get; set; }
}

public static class DisposableContainerExtensions
{
    /// <summary>Ends a subscription when its container's life ends.</summary>
    public static IDisposable DisposeWith(this IDisposable disposable, IDisposableContainer container)
    {
        if (container.Disposer.IsDisposed)
        {
            // Nobody else holds the subscription, so it would go on calling a dead component.
            disposable.Dispose();
            throw new InvalidOperationException(
                $"DisposeWith on {container.GetType().Name} object is already disposed"
            );
        }
        container.Disposer.Add(disposable);
        return disposable;
    }
}
