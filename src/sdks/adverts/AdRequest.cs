namespace Wallop.Sdks;

/// <summary>What goes to the network with one load.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras);
