namespace QuorUtils.Events;

/// <summary>An event that carries a double.</summary>
public sealed class DoubleEvent : Signal<double>;
