namespace Wallop.Engine;

/// <summary>Marks a static cache that may outlive a launch. Every other static starts each launch afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LastingAttribute : Attribute;
