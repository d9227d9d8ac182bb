namespace QuorUtils.Events;

/// <summary>An event that carries a flag.</summary>
public sealed class BoolEvent : Signal<bool>;
