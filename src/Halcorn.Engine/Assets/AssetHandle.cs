namespace Halcorn.Engine;

public enum AssetStatus { None, Succeeded, Failed }

/// <summary>One load or instantiation, which completes on a later frame.</summary>
public sealed class AssetHandle<T> where T : class
{
    private readonly List<Action<AssetHandle<T>>> callbacks = [];

    internal AssetHandle(Func<T> work)
    {
        var scene = Scenes.Active;
        Runtime.Later(() =>
        {
            // What one main scene asked for must not turn up in the next.
            if (scene == Scenes.Active) Complete(work);
        });
    }

    public AssetStatus Status { get; private set; }

    public bool IsDone => Status != AssetStatus.None;

    public T? Result { get; private set; }

    /// <summary>Why it failed.</summary>
    public AssetException? Exception { get; private set; }

    /// <summary>Calls back on completion, whatever the outcome; on a later frame also when it is already done.</summary>
    public AssetHandle<T> Then(Action<AssetHandle<T>> callback)
    {
        if (IsDone) Runtime.Later(() => callback(this));
        else callbacks.Add(callback);
        return this;
    }

    private void Complete(Func<T> work)
    {
        try
        {
            (Result, Status) = (work(), AssetStatus.Succeeded);
        }
        catch (AssetException exception)
        {
            (Exception, Status) = (exception, AssetStatus.Failed);
        }
        foreach (var callback in callbacks) Log.Guard(this, callback);
        callbacks.Clear();
    }
}

/// <summary>An asset is missing or its source is bad. Unlike other exceptions it is an outcome, reported through the handle.</summary>
public class AssetException(string message, Exception? inner = null) : Exception(message, inner);
