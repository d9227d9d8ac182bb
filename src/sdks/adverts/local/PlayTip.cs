namespace Wallop.Sdks;

/// <summary>What a local advert advertises.</summary>
public sealed record PlayTip(string Headline, string Text, Picture Picture);
