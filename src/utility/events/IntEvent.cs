namespace QuorUtils.Events;

/// <summary>An event that carries an integer.</summary>
public sealed class IntEvent : Signal<int>;
