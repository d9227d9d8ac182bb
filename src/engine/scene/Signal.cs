namespace Wallop.Engine;

/// <summary>An event that scenes and code both listen to. <see cref="Clear"/> spares what the scene bound.</summary>
public class Signal
{
    private Action? bound;
    private Action? added;

    /// <summary>Adds a listener for good, as part of a scene's wiring.</summary>
    public void Bind(Action listener) => bound += listener;

    public void Add(Action listener) => added += listener;

    public void Remove(Action listener) => added -= listener;

    public void Clear() => added = null;

    public void Raise()
    {
        bound?.Invoke();
        added?.Invoke();
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T>
{
    private Action<T>? bound;
    private Action<T>? added;

    public void Bind(Action<T> listener) => bound += listener;

    public void Add(Action<T> listener) => added += listener;

    public void Remove(Action<T> listener) => added -= listener;

    public void Clear() => added = null;

    public void Raise(T value)
    {
        bound?.Invoke(value);
        added?.Invoke(value);
    }
}
