namespace Extensions.Strings;

/// <summary>The place for extensions of text; the library has none.</summary>
public static class StringExtension;
