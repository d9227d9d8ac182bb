namespace QuorUtils.Events;

/// <summary>An event that carries a float.</summary>
public sealed class FloatEvent : Signal<float>;
