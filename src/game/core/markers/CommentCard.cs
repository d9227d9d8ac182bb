namespace Wallop.Game.Core;

/// <summary>A marker with no behaviour, for an object that only carries a note.</summary>
public sealed class CommentCard : Behaviour;
