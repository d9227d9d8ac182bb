namespace QuorUtils;

/// <summary>A list that announces additions and removals. Clearing, inserting and writing an element are silent.</summary>
public class EventList<T> : List<T>
{
    public Signal OnChangeEvent { get; } = new();

    public new void Add(T item)
    {
        base.Add(item);
        OnChangeEvent.Raise();
    }

    public new void AddRange(IEnumerable<T> items)
    {
        base.AddRange(items);
        OnChangeEvent.Raise();
    }

    public new void Remove(T item)
    {
        base.Remove(item);
        OnChangeEvent.Raise();
    }

    public new void RemoveAt(int index)
    {
        base.RemoveAt(index);
        OnChangeEvent.Raise();
    }

    public new void RemoveRange(int index, int count)
    {
        base.RemoveRange(index, count);
        OnChangeEvent.Raise();
    }
}
